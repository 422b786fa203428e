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
    public string? TextFor(Locale locale) => locale switch
    {
        Locale.ZH_TW => zhtw,
        Locale.ZH_CN => zhcn,
        Locale.EN_US => enus,
        Locale.RU => ru,
        Locale.VI => vi,
        Locale.PTBR => ptbr,
        Locale.IDN => idn,
        _ => null,
    };
}
