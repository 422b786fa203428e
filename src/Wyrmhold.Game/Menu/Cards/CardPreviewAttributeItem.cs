// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Has only what UIMono gives it, under its own type.
/// </summary>
public class CardPreviewAttributeItem : UIMono;
