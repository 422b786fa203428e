/*
 * Carries the settings between memory and the save. The initial values serve a new player, and
 * Load overwrites them all.
 */
namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The player's choices in the settings.</summary>
public sealed class GameSettingData : ISerializable<JsonObject>
{
    public const string KEY = "GAME_SETTING_DATA";

    public bool music = true;
    public bool sound = true;
    public GameQuality gameQuality = GameQuality.NORMAL;
    public int localeId = DeviceLocaleId();

    /// <summary>The battle speed last chosen: 0 is normal, 1 half as fast again, 2 double.</summary>
    public int speedUp = 1;

    public bool notification;

    /// <summary>Whether the chest screen has asked about notifications.</summary>
    public bool isShowNotification;

    public void Load(JsonObject fromData)
    {
        var row = new Row(fromData);
        music = row.Bool("music");
        sound = row.Bool("sound");
        // Stored by name under "quality", so renaming a GameQuality member makes saves that hold
        // the old name fail to parse.
        gameQuality = row.Enum<GameQuality>("quality");
        localeId = row.Int("localeId");
        speedUp = row.Int("speedUp");
        // This and the next member may be absent and then read as false; those above are required
        // and throw.
        notification = row.Or("notification", false);
        isShowNotification = row.Or("isShowNotification", false);
    }

    public JsonObject Save() => new()
    {
        ["music"] = music,
        ["sound"] = sound,
        ["quality"] = gameQuality.ToString(),
        ["localeId"] = localeId,
        ["speedUp"] = speedUp,
        ["notification"] = notification,
        ["isShowNotification"] = isShowNotification,
    };

    /// <summary>
    /// Takes the first configured language that lists the device's. Only a failed search gives null
    /// and so the default; a localeId of 0 is kept.
    /// </summary>
    static int DeviceLocaleId() =>
        Core.config.languages.Find(language => language.systemLanguages.Contains(Device.SystemLanguage))?.localeId
        ?? Core.config.defaultLocaleId;
}
