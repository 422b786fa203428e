namespace TowerDefense.Input;

/// <summary>The two fingers of a pinch, in the order in which they came down.</summary>
public readonly record struct PinchInfo(TouchInfo touch1, TouchInfo touch2);
