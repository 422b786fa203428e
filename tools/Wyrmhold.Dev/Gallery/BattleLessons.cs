using Wyrmhold.Content.Battle;

namespace Wyrmhold.Dev;

/// <summary>Every step of the five battle tutorials, as a new player meets it.</summary>
sealed class BattleLessons : IExhibit
{
    public void Photograph(Studio studio)
    {
        foreach (var stage in Lessons.Stages)
        {
            using var game = GameDriver.InBattle(BattleOrder.Lesson(stage), studio.Options(Profile.Beginner));
            var count = 0;
            game.FollowLesson(moment =>
            {
                studio.Shot($"{stage}-{++count:00}-{moment}");

                // The spell is only taught to a player whom an enemy gets past.
                if (moment == "lesson.start") Scenes.FindAll<Tower>().ForEach(tower => tower.KillTower());
            });
            game.Wait(6);
            studio.Shot($"{stage}-{++count:00}-won");
        }
    }
}
