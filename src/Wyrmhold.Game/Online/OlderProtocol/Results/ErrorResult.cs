namespace Server;

/// <summary>The answer to a call that was refused.</summary>
public sealed class ErrorResult : Result
{
    public Error? error;
}
