namespace TowerDefense.Input;

/// <summary>A turn of the mouse's wheel; positive is away from the player.</summary>
public readonly record struct WheelInfo(float zoomAmount);
