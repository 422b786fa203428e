namespace Corvane.Wyrmhold;

/// <summary>A table of records with integer keys.</summary>
public abstract class IBaseCollection<T> : BaseCollection<T, int> where T : IBaseData
{
    /// <summary>Puts the table's own list into key order.</summary>
    public virtual void Sort() => list.Sort(ByKey);
}
