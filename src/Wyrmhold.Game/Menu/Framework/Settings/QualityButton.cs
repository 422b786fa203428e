namespace Corvane.Wyrmhold.UI;

/// <summary>A choice of the quality popup.</summary>
public sealed class QualityButton : ChoiceButton;
