// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Adds no members of its own to those of UIMono.
/// </summary>
public class UIChestEquipment : UIMono;
