namespace Corvane.Wyrmhold;

/// <summary>How one menu screen is made and shown.</summary>
public sealed class UIFragmentSetting : Settings
{
    public const string Folder = "Settings/Fragments";

    public FragmentID fragmentID;
    public FragmentBgID backgroundID = FragmentBgID.NONE;
    public FragmentAnimationType animationType;
    public bool isInstantShow = true;
    public bool isInstantDismiss = true;

    /// <summary>A resource of its own, so that a screen is not built until it is opened.</summary>
    public SceneObject fragmentTemplate => Resources.Load<SceneObject>(TemplatePath(fragmentID))
        ?? throw new InvalidOperationException($"The screen {fragmentID} has no template.");

    public static string TemplatePath(FragmentID id) => $"Templates/Screens/{id}";

    public BaseFragment GetFragment() => iMono.InstantiateAt<BaseFragment>(fragmentTemplate, null, false);

    public override string ToString() => fragmentID.ToString();
}
