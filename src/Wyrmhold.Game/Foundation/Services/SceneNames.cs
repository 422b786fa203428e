namespace Corvane.Wyrmhold;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Loading = "loading";
    public const string Menu = "ui";
    public const string Gameplay = "Gameplay";
    public const string Endless = "GameplayEndless";
    public const string Tutorial = "Tutorial";
    public const string FirstDraw = "firstdraw";

    /// <summary>Says why the game cannot start on its data folder, and nothing else.</summary>
    public const string Unusable = "unusable";

    public static bool IsLoadingActive => Scenes.Active.Name == Loading;

    public static bool IsMenuActive => Scenes.Active.Name == Menu;
}
