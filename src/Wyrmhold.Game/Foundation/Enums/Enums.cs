namespace Corvane.Wyrmhold;

/// <summary>The enumerations that the whole game shares. Their names and numbers appear in saves and server messages.</summary>
public static partial class Enums
{
    public enum EventType { USERINFO_UPDATE = 0 }

    /// <summary>The languages on offer; a language's <c>localeId</c> equals its number here.</summary>
    public enum Locale { NONE = 0, ZH_TW = 1, ZH_CN = 2, EN_US = 3, RU = 4, VI = 5, PTBR = 6, IDN = 7 }

    public enum GameQuality { LOW = 1, NORMAL = 2, HIGH = 3 }

    /// <summary>Every value of an enumeration, ascending; empty for any other type.</summary>
    public static List<T> GetValues<T>() => typeof(T).IsEnum ? [.. Enum.GetValues(typeof(T)).Cast<T>()] : [];
}
