using System.Globalization;
using System.Text;

namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>
/// The game's door to the key-value store. Each value is stored with a digest, and reads as absent when the two disagree.
/// That finds damage and casual edits; it hides nothing. The store commits a frame's writes together, so a value never
/// reaches the disk without its digest.
/// </summary>
public static class EncryptedPlayerPrefs
{
    const string CheckSuffix = "_encryption_check";
    const string IntType = "int";
    const string FloatType = "float";
    const string StringType = "string";

    static string privateKey => Core.config.privateKey;

    public static void SetInt(string key, int value)
    {
        KeyValueStore.SetInt(key, value);
        SaveEncryption(key, IntType, TextOf(value));
    }

    public static void SetFloat(string key, float value)
    {
        KeyValueStore.SetFloat(key, value);
        SaveEncryption(key, FloatType, TextOf(value));
    }

    public static void SetString(string key, string value)
    {
        KeyValueStore.SetText(key, value);
        SaveEncryption(key, StringType, value);
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        var value = KeyValueStore.GetInt(key);
        return CheckEncryption(key, IntType, TextOf(value)) ? value : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue = 0)
    {
        var value = KeyValueStore.GetFloat(key);
        return CheckEncryption(key, FloatType, TextOf(value)) ? value : defaultValue;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        var value = KeyValueStore.GetText(key);
        return CheckEncryption(key, StringType, value) ? value : defaultValue;
    }

    /// <summary>The stored text whether or not its check holds, so that a rejected one can be set aside.</summary>
    public static string GetUncheckedString(string key) => KeyValueStore.GetText(key);

    public static bool HasKey(string key) => KeyValueStore.Has(key);

    public static void DeleteAll() => KeyValueStore.Clear();

    public static string Md5(string strToEncrypt) => Encoding.UTF8.GetBytes(strToEncrypt).CheckMD5Sum();

    public static void SaveEncryption(string key, string type, string value) =>
        KeyValueStore.SetText(key + CheckSuffix, CheckText(type, value));

    public static bool CheckEncryption(string key, string type, string value) =>
        KeyValueStore.GetText(key + CheckSuffix) == CheckText(type, value);

    static string CheckText(string type, string value) => Md5($"{type}_{privateKey}_{value}");

    static string TextOf(int value) => value.ToString(CultureInfo.InvariantCulture);

    static string TextOf(float value) => MathF.Floor(value * 1000).ToString(CultureInfo.InvariantCulture);
}
