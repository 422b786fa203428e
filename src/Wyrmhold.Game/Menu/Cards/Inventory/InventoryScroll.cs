namespace Corvane.Wyrmhold.UI;

/// <summary>One page of the inventory.</summary>
public sealed class InventoryScroll
{
    public SceneObject scrollViewObj;
    public LayoutRect contentRt;
    public List<InventoryItem> items = [];
}
