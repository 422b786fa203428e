namespace Corvane.Wyrmhold;

/// <summary>One choice in the language popup.</summary>
public sealed class LanguageButton
{
    public Picture buttonImage;
    public UIText buttonText;
}
