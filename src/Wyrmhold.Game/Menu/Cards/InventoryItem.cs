// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Declares a type that adds nothing to its UIMono base.
/// </summary>
public class InventoryItem : UIMono;
