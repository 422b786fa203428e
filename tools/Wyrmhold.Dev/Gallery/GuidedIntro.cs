namespace Wyrmhold.Dev;

/// <summary>Every move of the menu tutorial, as a new player meets it.</summary>
sealed class GuidedIntro : IExhibit
{
    public void Photograph(Studio studio)
    {
        using var game = GameDriver.Start(studio.Options(Profile.New));
        var count = 0;
        new Newcomer(game) { Look = move => studio.Shot($"{++count:00}-step{(int)Newcomer.Step}-{move}") }.Finish();
        game.Wait(1);
        studio.Shot($"{++count:00}-complete");
    }
}
