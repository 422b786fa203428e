using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

/// <summary>
/// A short spell of random play, as a new player and as a veteran, and with a server that comes and goes.
/// <c>./dev monkey</c> plays for longer.
/// </summary>
public sealed class MonkeyTests
{
    [Theory, InlineData(1, 500, false), InlineData(2, 300, false), InlineData(4, 500, true)]
    public void Random_play_meets_no_error_debt_or_dead_end(int seed, int steps, bool hasOutages)
    {
        using var game = GameDriver.Start(Monkey.OptionsFor(seed));

        new Monkey(game, seed) { HasOutages = hasOutages }.Run(steps);
    }
}
