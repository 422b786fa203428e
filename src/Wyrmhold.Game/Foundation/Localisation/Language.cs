namespace Corvane.Wyrmhold;

/// <summary>A language that the game offers.</summary>
public sealed class Language
{
    /// <summary>The number that the save stores.</summary>
    public int localeId;

    public Locale locale;
    public string localeName = "";

    // The codes that the support service knows the language by.
    public string iosLanguageCode = "";
    public string androidLanguageCode = "";

    /// <summary>Values of <see cref="Device.SystemLanguage"/> that choose this language for a new player.</summary>
    public List<string> systemLanguages = [];

    public string localeCapName => localeName.ToUpperInvariant();
}
