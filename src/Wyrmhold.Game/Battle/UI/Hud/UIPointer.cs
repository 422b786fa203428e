namespace TowerDefense.UI;

/// <summary>A pointer as the battlefield sees it: its ray, what that ray hit, and whether the interface is in the way.</summary>
public readonly record struct UIPointer(PointerInfo pointer, Ray ray, Hit? raycast, bool overUI);
