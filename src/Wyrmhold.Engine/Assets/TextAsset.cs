namespace Wyrmhold.Engine;

/// <summary>A named text, such as a table's JSON.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
