// SHELL
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// A UIMono with no state or behaviour of its own.
/// </summary>
public class CardPreviewSkillItem : UIMono;
