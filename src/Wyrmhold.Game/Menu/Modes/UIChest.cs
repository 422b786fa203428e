// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Adds no members of its own; its behaviour is UIMono's.
/// </summary>
public class UIChest : UIMono;
