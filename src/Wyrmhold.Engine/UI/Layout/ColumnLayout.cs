namespace Wyrmhold.Engine;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    protected override Axis Direction => Axis.Vertical;
}
