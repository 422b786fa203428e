/*
 * Adds a pay flag to the "draw" api's "renew" action.
 */
namespace Server;

/// <summary>Refills the pool.</summary>
public sealed class RenewPoolRequest(bool pay) : Request<Result>("draw", "renew")
{
    public bool pay = pay;
}
