namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The attributes that are listed for one kind of card, in display order.</summary>
public sealed class AttributeSetting : Settings
{
    public List<AttributeType> attributes = [];
}
