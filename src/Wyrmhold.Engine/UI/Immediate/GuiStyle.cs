namespace Wyrmhold.Engine;

/// <summary>How a debug control looks.</summary>
public sealed class GuiStyle
{
    /// <summary>0 is the default size.</summary>
    public int FontSize { get; set; }
}
