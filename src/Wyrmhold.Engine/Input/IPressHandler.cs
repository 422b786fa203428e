namespace Wyrmhold.Engine;

/// <summary>A component that wants to know when the pointer goes down on its object, or on anything inside it.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The press is over: the finger lifted, wherever it was, or a list took it for a drag.</summary>
    void OnRelease(PointerEvent pointer);

    /// <summary>Follows the release when the finger lifted over the object that it pressed.</summary>
    void OnClick(PointerEvent pointer)
    {
    }
}
