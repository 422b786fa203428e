namespace Wyrmhold.Engine;

/// <summary>A fixed length, in screen units, for one side of a layout group.</summary>
public readonly record struct GuiOption(Axis Axis, float Length);
