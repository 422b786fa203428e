namespace Corvane.Wyrmhold.API;

/// <summary>Starts an endless battle, for an orb.</summary>
public sealed class Endless(Action<string>? onSuccess, Action? onFail) : StartAction("endless", onSuccess, onFail)
{
    protected override object Params => new PlayerParams();
}
