// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Declares only the type; state and behaviour are inherited from UIMono.
/// </summary>
public class UIChestGoldMaterial : UIMono;
