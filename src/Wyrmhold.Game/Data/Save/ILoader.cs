namespace Corvane;

/// <summary>Something whose state can be replaced by that of a document.</summary>
public interface ILoader<in T>
{
    void Load(T fromData);
}
