namespace Wyrmhold.Engine;

/// <summary>What a debug control shows.</summary>
public sealed class GuiContent
{
    public string Text { get; set; } = "";

    public Texture? Image { get; set; }

    public string Tooltip { get; set; } = "";
}
