/*
 * Drives the settings popup by tapping its controls by name, then reads the outcome from the live
 * objects: audio sources, quality, saved preferences and the texts on screen. Open has to come
 * before the first tap on a setting, since it is what puts the popup up. Restart lets the game
 * save, starts it again and waits for the main screen, so that what is asserted afterwards must
 * have outlasted the session. A control inside a choice popup can be addressed through the popup's
 * title, as in "Choose graphic/back".
 */
namespace Wyrmhold.Game.Tests;

/// <summary>The settings, worked with the pointer.</summary>
public sealed class SettingsTests : MenuTest
{
    /// <summary>
    /// Taken from the enum, so a locale added there gets a case of its own without a change here.
    /// </summary>
    public static TheoryData<Locale> Locales => [.. Enum.GetValues<Locale>().Where(locale => locale != Locale.NONE)];

    [Fact]
    public void Sound_music_and_quality_take_effect_and_outlast_a_restart()
    {
        Open();
        // One tap mutes the music alone. The sound effects have to stay on until their own button
        // is tapped.
        Tap("music");
        Assert.Equal((true, false), (Core.audio.GetIsMuteBGM(), Core.audio.GetIsMuteSFX()));
        Tap("sound");
        // Each tap steps the quality on: after the first the resolution factor is 1 with shadows,
        // after the second the level is LOW without them.
        Tap("graphic");
        Assert.Equal((1, true), (Quality.ResolutionFactor, Quality.Shadows));
        Tap("graphic");
        AssertQuietAndLow();

        Restart();

        // The same check as before the restart, because both the saved choice and what is derived
        // from it, the volumes and the shadows, have to come back.
        AssertQuietAndLow();

        static void AssertQuietAndLow()
        {
            Assert.Equal((0, 0), (Core.audio.bgmChannel.audioSource.Volume, Core.audio.soundFxChannel.audioSource.Volume));
            Assert.Equal((GameQuality.LOW, false), (Core.userPrefs.gameSetting.gameQuality, Quality.Shadows));
        }
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void Each_language_can_be_chosen_and_outlasts_a_restart(Locale locale)
    {
        var language = Core.config.GetLanguage((int)locale);
        // The expected title is read straight from the language's own texts, so it doesn't depend
        // on which language the game is showing.
        var title = Content.Languages.Read(language.androidLanguageCode).GetDictValue("menu.settings", "Settings");
        Open();
        Tap("language");
        Tap($"language:{(int)locale}");
        Assert.False(Popups.isPopupExising);
        Assert.EndsWith("main leaves, main idle 0", Heard);

        Restart();

        Open();
        Assert.Contains(language.localeName, Game.Texts);
        Assert.Contains(title, Game.Texts);
    }

    [Theory]
    [InlineData("back", true), InlineData("quit", false)]
    public void A_choice_returns_to_the_settings_or_closes_them_too(string button, bool returns)
    {
        // Both ways out keep the chosen level 1. "back" leaves the settings open and usable, while
        // "quit" leaves no popup at all.
        Open();
        Tap("graphic choices");
        Tap("quality:1");
        Tap($"Choose graphic/{button}");
        Assert.Equal((1, returns, returns), (Core.userPrefs.playerData.qualityLv, Popups.isPopupExising, Game.CanTap("music")));
    }

    [Fact]
    public void Switching_notifications_on_twice_leaves_them_on()
    {
        Open();
        Tap("notification choices");
        Tap("on");
        // The second tap tells a choice from a toggle: a toggle would be off again here.
        Tap("on");
        Assert.True(Core.userPrefs.gameSetting.notification);
        Tap("off");
        Assert.False(Core.userPrefs.gameSetting.notification);
    }

    // The graphics button steps the level on from what it shows, so it has to show the level that was chosen in the popup.
    [Theory]
    [InlineData("graphic", "quality:1", "Low", "Normal")]
    [InlineData("notification", "on", "On", "Off")]
    public void A_choice_made_in_its_popup_shows_on_the_settings_that_it_returns_to(
        string setting, string choice, string chosen, string stepped)
    {
        // Starts from off, so that choosing "on" in the popup is a real change and the later tap
        // has to step back to "Off".
        Core.userPrefs.gameSetting.notification = false;
        Open();
        Tap($"{setting} choices");
        Tap(choice);
        Tap($"Choose {setting}/back");
        Assert.Equal(chosen, Label());

        Tap(setting);
        Assert.Equal(stepped, Label());
        // The label could step on by itself, so the level held by the controller is checked as
        // well.
        if (setting == "graphic")
            Assert.Equal(GameQuality.NORMAL, (GameQuality)QualityController.GetInstance().currentLv);

        // Looks the button up afresh at each call and fails unless exactly one button has this
        // type.
        string Label() => Scenes.FindAll<UISettingButton>().Single(button => button.type == setting).buttonText.text;
    }

    [Fact]
    public void The_id_can_be_copied_and_the_tenth_press_on_the_sound_reloads_the_game()
    {
        Open();
        Tap("userid");
        Assert.Equal(Core.userPrefs.userData.ID, Device.Clipboard);

        for (var press = 0; press < 10; press++) Game.Tap("sound");
        Game.Until(() => SceneNames.IsLoadingActive, "the start-up scene", 1);
        AwaitScreen(FragmentID.MAIN);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_privacy_policy_opens_or_its_address_is_shown_over_the_settings(bool hasBrowser)
    {
        var opened = new List<Uri>();
        // Without a handler on this event nothing takes the address, and the game has to show it
        // as text instead.
        if (hasBrowser)
            Device.AddressOpened += opened.Add;
        Open();
        Tap("privacy");
        Game.Wait(1);

        var address = Core.config.privacyPolicyPath;
        Assert.Equal(hasBrowser ? [new Uri(address)] : [], opened);
        Assert.Equal(!hasBrowser, Game.Texts.Any(text => text.Contains(address, StringComparison.Ordinal)));
        if (hasBrowser)
            return;

        // Only the case without a browser has a message to dismiss, and the settings under it have
        // to be usable again.
        Tap("ok");
        Game.Wait(1);
        Assert.True(Game.CanTap("music"));
    }

    /// <summary>
    /// Both limits are exclusive: 4000 MB gives LOW even at 3000 MHz, 4001 MB at 2200 MHz gives
    /// NORMAL, and one megahertz more gives HIGH.
    /// </summary>
    [Theory]
    [InlineData(4000, 3000, GameQuality.LOW), InlineData(4001, 2200, GameQuality.NORMAL)]
    [InlineData(4001, 2201, GameQuality.HIGH)]
    public void The_first_quality_suits_the_machine(int megabytes, int megahertz, GameQuality quality)
    {
        (Device.MemoryMegabytes, Device.ProcessorMegahertz) = (megabytes, megahertz);
        // The machine's figures have to be set before this call, and a frame is run before the
        // chosen level is read.
        QualityController.GetInstance();
        Game.Step();
        Assert.Equal((int)quality, Core.userPrefs.playerData.qualityLv);
    }

    UIPopup_Setting Open()
    {
        var popup = Core.ui.popup.ShowPopup<UIPopup_Setting>(Core.coreTemplates.settingPopupTemplate, PopupType.DESTROY);
        Game.Wait(1);
        return popup;
    }

    void Restart()
    {
        // It saves when the game is closed. The real main screen would have made it.
        EnergyController.GetInstance();
        // Gives the controller a frame before the game is closed.
        Game.Step();
        Game.Restart();
        AwaitScreen(FragmentID.MAIN);
    }
}
