namespace Corvane.Wyrmhold;

/// <summary>A record with an integer key.</summary>
public abstract class IBaseData(int intKey) : BaseData<int>(intKey)
{
    static int _instanceID;

    static IBaseData() => World.OnReset(() => _instanceID = 0);

    /// <summary>Takes the next free number, counted from 1.</summary>
    protected IBaseData() : this(++_instanceID)
    {
    }

    /// <summary>A table of any integer-keyed records.</summary>
    public new class Collection : IBaseCollection<IBaseData>;
}
