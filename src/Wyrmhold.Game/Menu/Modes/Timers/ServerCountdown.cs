namespace Corvane.Wyrmhold.UI;

/// <summary>A countdown to a moment that the server sets. At zero it asks for the next one, and waits for the reply.</summary>
public abstract class ServerCountdown<T> : Singleton<T>
    where T : ServerCountdown<T>, new()
{
    FrameSeconds frames;

    /// <summary>Zero has been announced, and the server has not named a later moment since.</summary>
    bool isReach;

    bool hasAsked;

    protected abstract ref float SecondsLeft { get; }

    /// <summary>The moment is announced once, however often the request has to be repeated.</summary>
    public void Reach()
    {
        hasAsked = true;
        if (!isReach)
        {
            isReach = true;
            OnZero();
            Announce(0);
        }

        AskServer(() => hasAsked = false);
    }

    protected abstract void Announce(float secondsLeft);

    protected abstract void AskServer(Action onAnswered);

    protected virtual void OnZero() { }

    protected override void OnFrame()
    {
        if (SecondsLeft <= 0)
        {
            if (!hasAsked)
                Reach();
            return;
        }

        isReach = hasAsked = false;
        if (frames.TryTake(out var seconds) && (SecondsLeft -= seconds) > 0)
            Announce(SecondsLeft);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && isReach)
            Reach();
    }
}
