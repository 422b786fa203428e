// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Has no state of its own beyond what UIMono holds.
/// </summary>
public class UIChestOpen : UIMono;
