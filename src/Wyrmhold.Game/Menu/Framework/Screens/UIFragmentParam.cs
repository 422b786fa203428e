namespace Corvane.Wyrmhold.UI;

/// <summary>A request to switch to a screen.</summary>
public sealed class UIFragmentParam(FragmentID fragmentID) : UIParamSet
{
    public FragmentID fragmentID { get; set; } = fragmentID;

    /// <summary>Empty until the controller has accepted the request.</summary>
    public string flowID { get; set; } = "";
}
