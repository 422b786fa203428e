// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Has only what UIMono gives it, with no state added.
/// </summary>
public class AchGoldItem : UIMono;
