namespace Corvane.Wyrmhold;

/// <summary>A record keyed by a member of an enumeration.</summary>
public abstract class EnumBaseData<EnumType>(EnumType enumKey) : BaseData<EnumType>(enumKey) where EnumType : struct, Enum;
