namespace Corvane.Wyrmhold;

/// <summary>A record with a 64-bit key.</summary>
public abstract class LBaseData(long longKey) : BaseData<long>(longKey);
