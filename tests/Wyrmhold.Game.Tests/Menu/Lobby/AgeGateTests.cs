/*
 * Starts a new game with the country set to DE, turns the wheel step by step with a pause after
 * each, and reads the saved year and the kind of ads once the first battle is up.
 */
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

/// <summary>The wheel of birth years, in a country whose limit is 16.</summary>
public sealed class AgeGateTests
{
    /// <summary>
    /// Five steps reach 2011, a child's year, and four reach 2010. After 21 the wheel has wrapped
    /// round to 1927.
    /// </summary>
    [Theory]
    [InlineData(4, 2010, false), InlineData(5, 2011, true), InlineData(21, 1927, false)]
    public void The_chosen_year_is_kept_and_decides_the_kind_of_ads(int stepsRight, int year, bool isChild)
    {
        using var game = GameDriver.Start(new() { Country = "DE" });
        for (var step = 0; step < stepsRight; step++)
        {
            game.Tap("right");
            game.Wait(0.8f);
        }

        game.Tap("ok");
        game.Until(() => Scenes.Active.Name == SceneNames.Gameplay, "the first battle");
        Assert.Equal(year, Core.userPrefs.playerData.birthYear);
        Assert.Equal((isChild, !isChild), (Core.cache.contextualAds, Core.cache.behavioralAds));
    }
}
