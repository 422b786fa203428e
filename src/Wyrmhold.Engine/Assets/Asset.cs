namespace Wyrmhold.Engine;

/// <summary>Something that lives outside the scenes and is shared, not duplicated, when a template is copied.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
