namespace Corvane.Wyrmhold;

/// <summary>One row of a downloaded translation table: a key and its text in every language.</summary>
public sealed class TranslateDlcData : JsonBase
{
    public string id = "";
    public string enus = "";
    public string zhtw = "";
    public string zhcn = "";
    public string ru = "";
    public string vi = "";
    public string ptbr = "";
    public string idn = "";

    /// <summary>Null for a locale that has no column.</summary>
    public string? TextFor(Enums.Locale locale) => locale switch
    {
        Enums.Locale.ZH_TW => zhtw,
        Enums.Locale.ZH_CN => zhcn,
        Enums.Locale.EN_US => enus,
        Enums.Locale.RU => ru,
        Enums.Locale.VI => vi,
        Enums.Locale.PTBR => ptbr,
        Enums.Locale.IDN => idn,
        _ => null,
    };
}
