namespace Corvane.Wyrmhold;

/// <summary>A table of records with text keys.</summary>
public abstract class SBaseCollection<T> : BaseCollection<T, string> where T : SBaseData;
