using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

/// <summary>A short spell of random play, as a new player and as a veteran. <c>./dev monkey</c> plays for longer.</summary>
public sealed class MonkeyTests
{
    [Theory, InlineData(1, 500), InlineData(2, 300)]
    public void Random_play_meets_no_error_debt_or_dead_end(int seed, int steps)
    {
        using var game = GameDriver.Start(Monkey.OptionsFor(seed));

        new Monkey(game, seed).Run(steps);
    }
}
