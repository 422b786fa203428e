// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Gives UIMono a separate type without changing its behaviour.
/// </summary>
public class UIEndlessPersonalItem : UIMono;
