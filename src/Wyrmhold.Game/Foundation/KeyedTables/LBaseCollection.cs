namespace Corvane.Wyrmhold;

/// <summary>A table of records with 64-bit keys.</summary>
public abstract class LBaseCollection<T> : BaseCollection<T, long> where T : LBaseData;
