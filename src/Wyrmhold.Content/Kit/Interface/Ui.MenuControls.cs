namespace Wyrmhold.Content;

// The menu's own texts and buttons. Make every UIText and UIButton with these: a bare one has no size, sound or press events.
public static partial class Ui
{
    const int SmallestLetters = 14;

    /// <summary>
    /// Times the end of a press, which is when "ok", "back" and their like act. It moves nothing, because the button squashes
    /// by itself and so keeps whatever scale a screen gives it.
    /// </summary>
    static readonly Clip PressClip = new(UIButton.PRESS_CLIP, 0.14f);

    /// <summary>One line in the player's language, by its key.</summary>
    public static UIText Phrase(string key, int size = 22, Lettering lettering = Lettering.Light) =>
        Blank(size, lettering).Set(text => (text.useTranslation, text.translationId) = (true, key));

    /// <summary>One line that code fills in.</summary>
    public static UIText Blank(int size = 22, Lettering lettering = Lettering.Light, string text = "")
    {
        var label = Words<UIText>(text, size, lettering);
        label.englishFontSize = label.otherLangFontSize = label.textSize = size;
        label.fittingType = TextFittingType.BEST_FIT;
        label.textMinSize = Math.Min(size, SmallestLetters);
        label.isDescFont = lettering == Lettering.Prose;

        // The lettering has brought its own outline, or needs none.
        label.doNotUseShadow = true;
        return label;
    }

    /// <summary>Makes a text wrap at a width and grow as tall as it needs.</summary>
    public static UIText Wrapped(this UIText text, float width) => text.Wide(width).Fitting(height: true);

    /// <summary>A <see cref="PushButton"/> that sends a menu event.</summary>
    public static UIButton MenuButton(string eventName, Tone tone, params IEnumerable<Component> content) =>
        PushButton<UIButton>(eventName, tone, content).Sends(eventName);

    /// <summary>A <see cref="RoundButton"/> that sends a menu event.</summary>
    public static UIButton RoundMenuButton(string eventName, Tone tone, Sprite? icon, float side = 56) =>
        RoundButton<UIButton>(eventName, tone, icon, side).Sends(eventName);

    /// <summary>A <see cref="TabButton"/> that sends a menu event with its number.</summary>
    public static UIButton MenuTab(string eventName, int value, bool chosen, params IEnumerable<Component> content) =>
        TabButton<UIButton>(eventName, chosen, content).Sends(eventName, value);

    /// <summary>
    /// Makes a menu button of anything, or changes what a menu button sends. A new button's object is named after the event.
    /// If it has a clip player, that player's default clip times the end of its press.
    /// </summary>
    public static UIButton Sends(this Component subject, string eventName, int value = 0, string message = "")
    {
        var button = subject.Get<UIButton>() ?? subject.Pressable<UIButton>(eventName);
        (button.eventName, button.eventValue, button.eventMessage) = (eventName, value, message);
        if (button.Get<HoldSource>() is not null)
            return button;

        button.animationType = ButtonAnimationType.HEARTBEAT;
        button.clickedSoundId = AudioId.SoundFX.CLICK;
        (button.Get<ClipPlayer>() ?? button.Object.Add(new ClipPlayer { PlayAutomatically = false })).With(PressClip);
        return button.Having(new HoldSource());
    }

    /// <summary>Makes a silent menu button that reports only its click, however slow the tap was.</summary>
    public static UIButton Clicks(this Component subject, string eventName, int value = 0) => subject.Pressable<UIButton>(eventName)
        .Set(it => (it.eventName, it.eventValue, it.animationType) = (eventName, value, ButtonAnimationType.HEARTBEAT));

    /// <summary>Changes the sound of the press; <see cref="AudioId.SoundFX.NONE"/> is silent.</summary>
    public static UIButton Sounding(this UIButton button, AudioId.SoundFX sound) => button.Set(it => it.clickedSoundId = sound);

    /// <summary>Keeps a button, such as a large touch area, from squashing. It still reports the end of its press.</summary>
    public static UIButton Still(this UIButton button) => button.Set(it => it.animationType = ButtonAnimationType.NONE);

    /// <summary>The red cross on the corner of a window. "cancel" closes any popup, at the touch.</summary>
    public static UIButton CloseButton(string eventName = "cancel") =>
        RoundMenuButton(eventName, Tone.Danger, Skin.Cross).At(Align.TopRight, -12, -12);

    /// <summary>Lets the menu tutorial show, hide and point at a control. It needs fixed anchors and a scale of 1.</summary>
    public static T Marked<T>(this T control, string tutorialName)
        where T : Component => control.Having(new TutorialButton { buttonName = tutorialName });

    /// <summary>The red count on the corner of a button; hidden until it is set up.</summary>
    public static T CountBadge<T>()
        where T : NotificationIcon, new()
    {
        var count = Blank(16);
        var badge = Badge(Tone.Danger, count).Named("notification").At(Align.TopRight, -2, -2).Faded().Hidden();
        return badge.Object.Add(new T { numText = count });
    }
}
