// SHELL
namespace TowerDefense.Input;

public class MouseCursorInfo : PointerInfo;
