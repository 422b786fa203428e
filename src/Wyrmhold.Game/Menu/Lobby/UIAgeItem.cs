// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Adds no members to UIMono, so all its behaviour is inherited.
/// </summary>
public class UIAgeItem : UIMono;
