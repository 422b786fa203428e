namespace Corvane.Wyrmhold;

/// <summary>A table of records keyed by the members of an enumeration.</summary>
public abstract class EnumBaseCollection<T, EnumType> : BaseCollection<T, EnumType>
    where T : EnumBaseData<EnumType>
    where EnumType : struct, Enum;
