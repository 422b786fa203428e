using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content.Battle;

/// <summary>
/// What the battle's screens add to the interface kit: their buttons call components, and move while time stands.
/// </summary>
public static class HudKit
{
    // The canvases of a battle, back to front. The tutorials and the roulette lie between the panels and the pause menu.
    public const int HintOrder = 1, DeselecterOrder = 8, ControlsOrder = 10, TowerPanelOrder = 12;
    public const int PauseOrder = 40, ResultOrder = 50;

    const float NoticeWidth = 520, NoticeHeight = 300;

    /// <summary>Has a button click audibly and call a component. The call must capture nothing.</summary>
    public static Button Calls<T>(this Button button, T target, Action<T> call)
        where T : class
    {
        button.Clicking().Clicked.Bind(target, call);
        return button;
    }

    /// <summary>Has a button click audibly.</summary>
    public static Button Clicking(this Button button)
    {
        if (button.Get<GameplayButtonSound>() is null)
            button.Clicked.Bind(button.Object.Add<GameplayButtonSound>(),
                static it => it.PlayButtonSound((int)AudioId.SoundFX.CLICK));
        return button;
    }

    /// <summary>Wraps a control in an object of its own size, by which code shows and hides it.</summary>
    public static LayoutRect Holder(string name, Component control) =>
        Node(name, control).Sized(control.Box().Width, control.Box().Height);

    /// <summary>Keeps the clips of the subject's player running while the battle is held.</summary>
    public static T Unpausable<T>(this T subject)
        where T : Component => subject.Having(new AnimationComponentController { ignoreTimeScale = true });

    /// <summary>A panel that pops up over a cover. It starts hidden.</summary>
    public static LayoutRect Modal(string name, Component cover, Component panel) =>
        Layer(name, cover, panel.Named("Panel")).Popping().Unpausable().Hidden();

    /// <summary>Says that something is short.</summary>
    public static LayoutRect Notice(string messageKey, Sprite icon, Button ok) => Modal("Notice", Dim(), Dialog(
        Phrase("menu.notice", 26), NoticeWidth, NoticeHeight,
        Row(Icon(icon, 72), Phrase(messageKey, 24, Lettering.Prose).Sized(320, 120)).Gap(16).At(0, 28),
        ok.At(Align.Bottom, 0, 36)));

    public static Button OkButton() => PushButton("OK", Tone.Primary, Phrase("u017", 24)).Wide(208);

    /// <summary>Asks a question with two answers. It is large enough to hide the pause dialog.</summary>
    public static Picture Question(UIText question, Button no, Button yes) => Dialog(
        Phrase("menu.question", 26), NoticeWidth + 40, NoticeHeight + 36,
        question.Fill(new Insets(48, 56, 48, 108)),
        Row(no.Wide(208), yes.Wide(208)).Gap(24).At(Align.Bottom, 0, 36));

    /// <summary>Stars that fly apart once, when they are switched on.</summary>
    public static LayoutRect Sparkles(int count, float speed) => Node("Sparkles").Having(new ParticleSystem
    {
        InCanvas = true,
        SharedMaterial = Material.Transparent(Color.White, StockTextures.Star),
        Bursts = [new Burst(count)],
        Shape = EmitterShape.Circle,
        Radius = 16,
        Lifetime = (0.5f, 1),
        Speed = (speed / 2, speed),
        Drag = 3,
        Size = (18, 36),
        SizeOverLife = [1, 0.3f],
        Spin = (-200, 200),
        Color = Palette.Gold,
        OtherColor = Palette.Cream,
    }).Having(new ParticleComponentController { ignoreTimeScale = true });
}
