namespace Wyrmhold.Dev;

/// <summary>Every panel and demonstration of the training battle, and its victory.</summary>
sealed class TrainingYard : IExhibit
{
    public void Photograph(Studio studio)
    {
        using var game = GameDriver.Start(studio.Options(Profile.Beginner));
        var tutorial = game.LoadTraining();
        var count = 0;
        game.FollowTraining(() => tutorial.currentIdx == tutorial.steps.Length, Shot);
        game.Wait(5);
        Shot("won");

        void Shot(string moment) => studio.Shot($"training-{++count:00}-{moment}");
    }
}
