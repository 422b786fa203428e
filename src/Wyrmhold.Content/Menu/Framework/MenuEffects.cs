using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>What the menu adds around its screens: sparkles, the transition and its audio.</summary>
sealed class MenuEffects : IContentModule
{
    public void Register()
    {
        MenuTemplates.Add(nameof(GameCoreTemplates.tapEffect), TapEffect);
        MenuTemplates.Add(nameof(GameCoreTemplates.audioSystemTemplate), Audio);
    }

    /// <summary>Gold dust that drifts up behind the chests.</summary>
    public static LayoutRect Motes() => Node("Motes").Having(new ParticleSystem
    {
        InCanvas = true,
        SharedMaterial = Material.Additive(Color.White, StockTextures.Glow),
        Loops = true,
        Prewarmed = true,
        Rate = 9,
        Shape = EmitterShape.Box,
        BoxSize = Screen.Size.WithZ(0),
        Lifetime = (3, 6),
        Speed = (10, 34),
        Size = (8, 26),
        Color = Palette.Gold.WithAlpha(0.7f),
        FadeIn = 0.3f,
    });

    public static UITransition Transition()
    {
        // The controller stops the clip just short of the event, switches screens, and lets it run as long again.
        var night = Palette.Night.Darker(0.4f);
        var clip = new Clip(UITransition.CLIP, 0.36f)
            .Tint<Picture>(
                "",
                static (picture, color) => picture.Color = color,
                (0, night.WithAlpha(0)), (0.12f, night), (0.18f, night), (0.29f, night.WithAlpha(0)))
            .Event(0.18f, nameof(UITransition.CallEvent));
        var cover = Catcher().Named("Cover").Fill();
        var player = cover.Object.Add(new ClipPlayer { PlayAutomatically = false }).With(clip);
        return cover.Object.Add(new UITransition { image = cover, animation = player });
    }

    static LayoutRect TapEffect() => Node("Tap", Node("Ripple").Having(Ripple())).Having(new ParticleSystem
    {
        InCanvas = true,
        SharedMaterial = Material.Transparent(Color.White, StockTextures.Star),
        Duration = 0.45f,
        Bursts = [new Burst(6)],
        Shape = EmitterShape.Circle,
        Radius = 6,
        Lifetime = (0.28f, 0.42f),
        Speed = (90, 150),
        Drag = 5,
        Size = (12, 20),
        SizeOverLife = [1, 0.3f],
        Spin = (-200, 200),
        Color = Palette.Gold,
        OtherColor = Palette.Cream,
    });

    static ParticleSystem Ripple() => new()
    {
        InCanvas = true,
        SharedMaterial = Material.Transparent(Color.White, StockTextures.Ring),
        Bursts = [new Burst(1)],
        Lifetime = 0.3f,
        Speed = 0,
        Size = 64,
        SizeOverLife = [0.2f, 0.8f, 1],
        Color = Palette.Cream.WithAlpha(0.7f),
        FadeOut = 0.8f,
    };

    static AudioSystem Audio()
    {
        // It plays on being switched on, because the menu comes back from a battle without asking for its music again.
        var channel = Node<AudioChannel>("Channel");
        channel.audioSource = channel.Object.Add(new AudioSource { PlaysOnEnable = true });
        return Node<AudioSystem>("Menu audio").Set(audio => audio.channelTemplate = channel.Object);
    }
}
