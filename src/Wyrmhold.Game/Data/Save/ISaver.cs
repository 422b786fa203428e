namespace Corvane;

/// <summary>Something that can give its state as a document.</summary>
public interface ISaver<out T>
{
    T Save();
}
