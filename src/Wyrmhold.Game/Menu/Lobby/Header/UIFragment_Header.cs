// SHELL

namespace Corvane.Wyrmhold.UI;

/// <summary>The bar of currencies and shortcuts that every screen shares.</summary>
public sealed class UIFragment_Header : UIMono
{
    public SceneObject profileObj;

    public void Setup(FragmentID fragmentID) { }
}
