namespace Wyrmhold.Content;

/// <summary>The seven languages and their files in content/texts.</summary>
public static class Languages
{
    public const string SourceCode = "en";

    /// <summary>In menu order, which is that of <see cref="Locale"/>. A language's code is also the name of its file.</summary>
    public static List<Language> All() =>
    [
        Describe(Locale.ZH_TW, "zh-Hant", "繁體中文"),
        Describe(Locale.ZH_CN, "zh-Hans", "简体中文"),
        Describe(Locale.EN_US, SourceCode, "English"),
        Describe(Locale.RU, "ru", "Русский"),
        Describe(Locale.VI, "vi", "Tiếng Việt"),
        Describe(Locale.PTBR, "pt", "Português"),
        Describe(Locale.IDN, "id", "Indonesia"),
    ];

    /// <summary>The keys and texts in a language's file; none if it has no file.</summary>
    public static JsonObject Read(string code) =>
        Package.Has($"texts/{code}.json") ? Json.Parse(Package.ReadText($"texts/{code}.json")).RequireObject() : [];

    /// <summary>The packaged table. A key that a language lacks shows its marker; <c>./dev check</c> reports it.</summary>
    internal static TranslateData Texts() => new()
    {
        collections = All().ConvertAll(language => new TranslateData.TranslatedItemCollection
        {
            locale = language.locale,
            items = Items(Read(language.androidLanguageCode)),
        }),
    };

    static List<TranslateData.TranslatedItem> Items(JsonObject texts) =>
        [.. texts.Select(text => new TranslateData.TranslatedItem { id = text.Key, value = text.Value.AsString() })];

    static Language Describe(Locale locale, string code, string name) => new()
    {
        localeId = (int)locale,
        locale = locale,
        localeName = name,
        iosLanguageCode = code,
        androidLanguageCode = code,
        systemLanguages = [code],
    };
}
