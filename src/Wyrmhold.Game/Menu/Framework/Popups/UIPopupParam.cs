/*
 * Passes values to a popup through the inherited AddParam, as one unnamed value or one under a
 * key.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>The parameters of a popup.</summary>
public sealed class UIPopupParam : UIParamSet
{
    public UIPopupParam() { }

    public UIPopupParam(object? value) => AddParam(value);

    public UIPopupParam(string key, object? value) => AddParam(key, value);
}
