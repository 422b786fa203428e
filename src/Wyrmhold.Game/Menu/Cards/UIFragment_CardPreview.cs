// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Derives from UIMono directly, not from BaseFragment, and adds no members.
/// </summary>
public class UIFragment_CardPreview : UIMono;
