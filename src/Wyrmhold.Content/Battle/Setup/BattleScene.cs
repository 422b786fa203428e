using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content.Battle;

/// <summary>
/// The scenes of stages and dungeons, of the endless mode and of the training battle. They hold what all battles share; the
/// level, with its light and its camera, is copied in when the battle starts.
/// </summary>
public sealed class BattleScene : IContentModule
{
    /// <summary>Canvas orders, between those of the HUD and of its dialogs.</summary>
    public const int FieldOrder = 2, LessonOrder = 20, RouletteOrder = 30;

    const float ManaPerSecond = 3;

    public void Register()
    {
        Scenes.Register(SceneNames.Gameplay, () => [Build(new CustomWaveManager(), Sounds.BattleMusic)]);
        Scenes.Register(SceneNames.Endless, () => [Build(EndlessWaves.Build(), Sounds.EndlessMusic)]);
        Scenes.Register(SceneNames.Tutorial, () => [Build(new CustomWaveManager(), Sounds.BattleMusic, isTraining: true)]);
        Resources.Register(CharacterShadowHandler.ShadowPicture, () => BattleArt.Shade);
    }

    static SceneObject Build(CustomWaveManager waves, string music, bool isTraining = false)
    {
        var hud = BattleHud.Build();
        var level = Level(waves, hud);
        var hero = Heroes.MainHero(level);
        var alarm = Alarm();
        var opening = isTraining ? Opening.Flourish(hero.Transform, hud.Controls) : Opening.Build(hero.Transform, hud.Controls);
        Component lesson = isTraining ? TrainingBattle.Build(hud, hero, opening) : LessonOverlay.Build();

        // In waking order. The lesson comes after the HUD, whose cards it hides and locks.
        var core = new SceneObject("Core");
        core.Transform.With(level, hud.Root.Transform, DamageNumbers(), lesson);
        core.SetActive(false);

        var root = new SceneObject("Battle");
        root.Add(new GameplayInitializer
        {
            gameplayCoreComponents = core,
            heroObject = hero,
            waveManager = waves,
            levelManager = level,
            attackAnimation = alarm,
            towerDeselecter = hud.Deselecter,
        });
        root.Add<InputController>();
        return root.Transform.With(
            new SceneObject("Pools").Add<PoolManager>(),
            Audio(music),
            ScreenCanvas("Alarm", FieldOrder, alarm),
            opening,
            core.Transform,
            hero.Transform).Object;
    }

    static LevelManager Level(CustomWaveManager waves, HudParts hud)
    {
        waves.enemyIndicatorTemplate = EntranceMarker();
        waves.btnStartWaveEarly = hud.CallEarly;
        waves.btnStartWaveEarlyButtonComponent = hud.CallEarlyButton;
        return new SceneObject("Level")
            .Add(new LevelManager
            {
                towerLibrary = new TowerLibrary(),
                integrateHealth = true,
                currencyGainer = { constantCurrencyAddition = 1, constantCurrencyGainRate = ManaPerSecond },
            })
            .Having(waves)
            .Having(Heard(Sounds.WaveHorn))
            .Having(new WaveHorn());
    }

    /// <summary>A sound that is heard wherever the camera looks.</summary>
    internal static SoundLoader Heard(string sound, params IEnumerable<string> more) =>
        new() { defaultAudioClipName = sound, audioClipNames = [.. more], SFXIgnoreTransform = true };

    static Transform Audio(string music) => new SceneObject("Audio").Transform
        .Having(new GameplayAudioHandler())
        .Having(new AudioClipHandler())
        .With(new SceneObject("Music").Add<AudioSource>()
            .Having(new SoundLoader { isBGM = true, defaultAudioClipName = music })
            .Having(new GameplayBGMEnabler()));

    /// <summary>Reddens the edges of the screen when the keep is struck, which may well be out of sight.</summary>
    static ClipPlayer Alarm()
    {
        var flash = new Clip("heart-lost", 0.7f)
            .Tint<Picture>("", static (picture, color) => picture.Color = color, (0, Palette.Danger.WithAlpha(0)),
                (0.08f, Palette.Danger), (0.7f, Palette.Danger.WithAlpha(0)))
            .Float<Picture>("", static (picture, shown) => picture.Enabled = shown > 0, (0, 1), (0.7f, 0, Ease.Step))
            .Event(0, nameof(SoundLoader.AudioSourcePlay));
        return Image(BattleArt.Vignette).Fill().Set(picture => picture.Enabled = false).Having(Heard(Sounds.HeartLost))
            .Object.Add(new ClipPlayer { PlayAutomatically = false }).With(flash);
    }

    static Canvas DamageNumbers()
    {
        // Units are anchored at their feet, so the figures stand about a head above that.
        var figures = Label(size: 16).Sized(160, 48).At(0, 34).Set(text => text.BestFit = false);
        var number = Node<DamageText>("Damage", number => [figures.As(out number.text)]);
        return ScreenCanvas("Numbers", FieldOrder).Having(new DamageTextsHandler { damageTextTemplate = number });
    }

    /// <summary>A throbbing skull over each gate that the next wave will come through.</summary>
    static SceneObject EntranceMarker()
    {
        var sign = new SceneObject("Sign").Add(new SpriteRenderer
        {
            Sprite = BattleArt.Warning,
            Size = new Vector2(2.4f),
            FacesCamera = true,
            SharedMaterial = new Material(Shading.Transparent) { AlwaysOnTop = true, Fogged = false },
        });
        sign.Transform.LocalPosition = new Vector3(0, 4.4f, 0);
        var throb = new Clip("throb", 1, Wrap.Loop).Scale("Sign", (0, 0.88f), (0.5f, 1.06f), (1, 0.88f));
        var marker = new SceneObject("EntranceMarker").Transform.With(sign).Having(new ClipPlayer().With(throb));
        return marker.Hidden().Object;
    }
}
