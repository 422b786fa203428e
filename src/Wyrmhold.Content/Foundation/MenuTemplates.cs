namespace Wyrmhold.Content;

/// <summary>
/// How an area puts its screens and templates into <see cref="Core.coreTemplates"/>. None is built until it is used.
/// </summary>
public static class MenuTemplates
{
    /// <summary>Fills one property: <c>Add(nameof(GameCoreTemplates.tapEffect), TapEffect)</c>.</summary>
    public static void Add(string property, Func<ISceneMember> build) =>
        Resources.Register(GameCoreTemplates.PathOf(property), build);

    /// <summary>Adds a screen. It appears and goes at once unless it is given an animation.</summary>
    public static void AddScreen(
        FragmentID id,
        Func<ISceneMember> build,
        FragmentBgID background = FragmentBgID.NONE,
        FragmentAnimationType animation = FragmentAnimationType.NONE)
    {
        var isInstant = animation == FragmentAnimationType.NONE;
        Resources.Register(UIFragmentSetting.TemplatePath(id), build);
        Resources.Register($"{UIFragmentSetting.Folder}/{id}", () => new UIFragmentSetting
        {
            fragmentID = id,
            backgroundID = background,
            animationType = animation,
            isInstantShow = isInstant,
            isInstantDismiss = isInstant,
        });
    }
}
