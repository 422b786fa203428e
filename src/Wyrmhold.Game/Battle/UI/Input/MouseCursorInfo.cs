namespace TowerDefense.Input;

/// <summary>The cursor, whether or not it is pressed.</summary>
public class MouseCursorInfo : PointerInfo;
