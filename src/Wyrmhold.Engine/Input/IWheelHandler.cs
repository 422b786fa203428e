namespace Wyrmhold.Engine;

/// <summary>A component that answers the wheel while the pointer is over its object.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
