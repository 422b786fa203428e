using System.Diagnostics.CodeAnalysis;

namespace TowerDefense.Level;

/// <summary>Which battle this is, for the rules that bend in the tutorials and the endless mode.</summary>
public static class BattleContext
{
    /// <summary>The scripted first battle, in which units keep the values of their templates and ignore the tables.</summary>
    public static bool IsScriptedTutorial => Scenes.Active.Name == SceneNames.Tutorial;

    public static bool IsEndless => Core.gameData.playMode == PLAY_MODE.ENDLESS;

    /// <summary>The guide of an early stage, or none when this battle is not a lesson.</summary>
    public static GameplayTutorialController? Tutorial =>
        GameplayTutorialController.GetInstance() is { } guide && guide.Exists() && guide.gameplayTutorialConfiguration is not null
            ? guide
            : null;

    /// <summary>Whether this battle is the lesson of the given stage.</summary>
    public static bool IsLesson(string stage, [NotNullWhen(true)] out GameplayTutorialController? tutorial)
    {
        tutorial = Core.gameData.selectMap == stage ? Tutorial : null;
        return tutorial is not null;
    }

    public static bool IsLesson(string stage) => IsLesson(stage, out _);
}
