// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// A distinct component type whose behaviour all comes from UIMono.
/// </summary>
public class UIChestCard : UIMono;
