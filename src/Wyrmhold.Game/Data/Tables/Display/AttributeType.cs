namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A row of an attribute list.</summary>
public sealed class AttributeType
{
    /// <summary>The column, counted from 1.</summary>
    public int x;

    /// <summary>The place within the column.</summary>
    public int y;

    public ATTRIBUTE attributeType;
    public bool showOnPopup;
    public int popupX;
    public int popupY;
}
