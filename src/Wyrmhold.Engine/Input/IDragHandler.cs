namespace Wyrmhold.Engine;

/// <summary>A component that follows a drag which began on its object or inside it, wherever the pointer goes.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
