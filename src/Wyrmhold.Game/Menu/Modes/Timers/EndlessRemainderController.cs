using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

/// <summary>Counts down to the end of the endless mode's period.</summary>
public sealed class EndlessRemainderController : ServerCountdown<EndlessRemainderController>
{
    protected override ref float SecondsLeft => ref Core.cache.diffToEndlessDateTime;

    protected override void Announce(float secondsLeft) => Core.events.OnCountEndless.Invoke(secondsLeft);

    protected override void AskServer(Action onAnswered) => new EndlessTime(onAnswered, null).Request();
}
