namespace Corvane.Wyrmhold;

/// <summary>A record with a text key, in which case matters.</summary>
public abstract class SBaseData(string stringKey) : BaseData<string>(stringKey);
