using Microsoft.AspNetCore.Http;

namespace Wyrmhold.Server;

/// <summary>Turns a request down. Its transaction is dropped, and the player is shown the message.</summary>
sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status => status;

    public static Refusal Malformed(string member) =>
        new(StatusCodes.Status400BadRequest, $"The server could not make sense of that request ({member}).");

    public static Refusal Unknown(string what) => new(StatusCodes.Status404NotFound, $"The server does not know that {what}.");

    public static Refusal TooFew(string what) => NotNow($"You do not have enough {what}.");

    public static Refusal NotNow(string why) => new(StatusCodes.Status409Conflict, why);
}
