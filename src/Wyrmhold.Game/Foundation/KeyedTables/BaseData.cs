namespace Corvane.Wyrmhold;

/// <summary>A record with a key that never changes; records order by it.</summary>
public abstract class BaseData<T>(T key) : JsonBase, IComparable<BaseData<T>> where T : IComparable
{
    // Ordinal for texts, so that files written in key order are the same in every locale.
    static readonly IComparer<T> KeyOrder = StringComparer.Ordinal as IComparer<T> ?? Comparer<T>.Default;

    public T key { get; } = key;

    public int CompareTo(BaseData<T>? other) => other is null ? 1 : KeyOrder.Compare(key, other.key);

    /// <summary>A table of any records with this kind of key.</summary>
    public class Collection : BaseCollection<BaseData<T>, T>;
}
