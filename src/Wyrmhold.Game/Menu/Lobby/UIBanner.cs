// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Behaves just as UIMono does, since it declares nothing itself.
/// </summary>
public class UIBanner : UIMono;
