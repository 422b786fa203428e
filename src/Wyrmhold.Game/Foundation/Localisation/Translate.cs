using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.Wyrmhold;

/// <summary>Turns text keys into the player's language: the packaged texts, overlaid with any downloaded rows.</summary>
public sealed partial class Translate
{
    const int MaxReferenceDepth = 5;
    const float Minute = 60;
    const float Hour = 3600;
    const float Day = 86400;

    static Translate? instance;

    readonly Dictionary<string, string> translationDict = [];
    List<TranslateDlcData>? translateDlcDatas;

    static Translate() => World.OnReset(Clear);

    Translate() => LoadCurrentLanguage();

    static Locale CurrentLocale => Core.userPrefs.GetCurrentLanguage().locale;

    [GeneratedRegex(@"\(@([0-9]*)\)")]
    private static partial Regex Reference { get; }

    public static Translate GetInstance() => instance ??= new Translate();

    /// <summary>
    /// The text of a key, or "[#key]" when there is none. "(@123)" in it stands for the text of key 123, and "{0}" for
    /// an argument; null arguments are dropped.
    /// </summary>
    public static string T(string key, params object?[]? replacements)
    {
        var text = GetInstance().Lookup(key);
        if (replacements is null or [])
            return text;
        object[] arguments = [.. replacements.OfType<object>().Select(argument => argument.AsString())];
        return string.Format(CultureInfo.InvariantCulture, text, arguments);
    }

    public static bool IsAvailable(string? key) =>
        !string.IsNullOrEmpty(key) && !string.IsNullOrEmpty(GetInstance().translationDict.GetValueOrDefault(key));

    /// <summary>Call after the saved language has changed.</summary>
    public static void ChangeLanguage()
    {
        GetInstance().LoadCurrentLanguage();
        Text.ForgetGlyphs();
    }

    /// <summary>Lays rows over the present texts. Only the rows added last outlive a change of language.</summary>
    public static void AddExtraTranslation(List<TranslateDlcData> rows) => GetInstance().Overlay(rows);

    /// <summary>
    /// The text of a key in the device's language, for when there is no save to say which language the player chose.
    /// It reads only the packaged texts, and keeps nothing.
    /// </summary>
    public static string InDeviceLanguage(string key, params object[] replacements)
    {
        var config = Core.config;
        var localeId = config.languages.Find(language => language.systemLanguages.Contains(Device.SystemLanguage))?.localeId
            ?? config.defaultLocaleId;
        var locale = config.GetLanguage(localeId).locale;
        var text = config.translateData.collections.Find(collection => collection.locale == locale)?.items
            .Find(item => item.id == key)?.value ?? $"[#{key}]";
        return string.Format(CultureInfo.InvariantCulture, text, replacements);
    }

    /// <summary>The time left until a local moment, rounded up in its largest unit.</summary>
    public static string CountDown(DateTime dt)
    {
        var seconds = (float)(dt - Clock.Now).TotalSeconds;
        return seconds switch
        {
            <= 0 => T("10224"),
            < Minute => T("10225", MathF.Ceiling(seconds)),
            < Hour => T("10226", MathF.Ceiling(seconds / Minute)),
            < Day => T("10227", MathF.Ceiling(seconds / Hour)),
            _ => T("10228", MathF.Ceiling(seconds / Day)),
        };
    }

    /// <summary>Forgets everything, the downloaded rows included.</summary>
    public static void Clear() => instance = null;

    void LoadCurrentLanguage()
    {
        var locale = CurrentLocale;
        translationDict.Clear();
        foreach (var item in Core.config.translateData.collections.Find(collection => collection.locale == locale)?.items ?? [])
            translationDict[item.id] = item.value;
        if (translateDlcDatas is not null)
            Overlay(translateDlcDatas);
    }

    void Overlay(List<TranslateDlcData> rows)
    {
        translateDlcDatas = rows;
        var locale = CurrentLocale;
        foreach (var row in rows)
        {
            if (!string.IsNullOrEmpty(row.id) && row.TextFor(locale) is { } text)
                translationDict[row.id] = text;
        }
    }

    string Lookup(string key)
    {
        if (!translationDict.TryGetValue(key, out var text))
            return $"[#{key}]";
        for (var depth = 0; depth < MaxReferenceDepth && Reference.IsMatch(text); depth++)
            text = Reference.Replace(text, match => Referenced(match.Groups[1].Value));
        return text;
    }

    string Referenced(string key) => key != "" && translationDict.TryGetValue(key, out var text) ? text : $"[MISSING KEY: {key}]";
}
