namespace Corvane.Wyrmhold;

/// <summary>The player has chosen another language.</summary>
public sealed class OnLanguageChanged : GameEvent;
