using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>
/// The cards that come out of chests, with a living model on the face of each tower and hero, and their flights.
/// </summary>
sealed class DealtCards : IContentModule
{
    const float Width = 160, Height = 212;
    const string LayerName = "Drawn cards";

    /// <summary>Seconds into a card's clip at which it shows its face, at which it waits, and at which it has arrived.</summary>
    const float TurnsOver = 0.62f, Waits = 0.95f, Arrives = 1.3f;

    /// <summary>Where a card waits, from the middle of the screen.</summary>
    static readonly Vector3 Spotlight = new(0, 16, 0);

    public void Register()
    {
        MenuTemplates.Add(nameof(GameCoreTemplates.chestDrawCard), () => Card(isSpell: false));
        MenuTemplates.Add(nameof(GameCoreTemplates.chestDrawMagicCard), () => Card(isSpell: true));
    }

    /// <summary>The front of a card, 160 by 212, with the frames of all four grades switched off.</summary>
    /// <param name="subject">Lies inside the frame, or reaches out over it.</param>
    public static LayoutRect Face(Component subject, bool reachesOut, List<SceneObject> borders, out UIText nameText)
    {
        var face = Node("Face", Enum.GetValues<Grade>().Select(grade => Border(grade, reachesOut).Hidden().Into(borders)));
        face.With(subject, Image(Skin.Plate, Blank(16).Fill(new Insets(8, 2)).As(out nameText)).Sized(Width + 12, 44)
            .At(0, 16 - Height / 2));
        if (!reachesOut)
            subject.Transform.SetAsFirstSibling();
        return face.Sized(Width, Height);
    }

    /// <summary>A camera with a place for a model before it. It must not hang from anything that is scaled.</summary>
    public static CardModelView ModelView(out RawPicture picture)
    {
        var studio = new SceneObject("Model view");
        var camera = new SceneObject("Camera", studio.Transform).Add(new Camera
        {
            FieldOfView = 22,
            Near = 1,
            Far = 12,
            Layers = LayerMask.Of(LayerName),
            Background = CameraBackground.None,
            Enabled = false,
        });
        camera.Transform.LocalPosition = new(0, 1.25f, 4);
        camera.Transform.LocalEulerAngles = new(11, 180, 0);
        var stand = new SceneObject("Stand", studio.Transform) { Layer = Layers.Named(LayerName) }.Transform;
        stand.LocalScale = new Vector3(0.405f);
        picture = Node<RawPicture>("Model").Sized(216, 256).At(0, 18);
        return studio.Add(new CardModelView { camera = camera, modelParent = stand, picture = picture });
    }

    /// <summary>The light behind a card of a grade; the better the card, the more of it.</summary>
    public static LayoutRect Aura(Grade grade, float delay)
    {
        var (color, rank) = (Palette.Of(grade).Lighter(0.15f), (int)grade);
        var swell = new Clip("swell", delay + 0.4f).Scale("Glory", (delay, 0), (delay + 0.4f, 1, Ease.Back));
        return Node(
            $"Aura {grade}",
            ChestEffects.Glory(color, 320 + 70 * rank).Scaled(0),
            ChestEffects.Shockwave(color, 420 + 110 * rank, delay),
            ChestEffects.Sparks(color, 14 + 22 * rank, 700 + 160 * rank, delay)).Having(new ClipPlayer().With(swell)).Hidden();
    }

    static UIChestCard Card(bool isSpell)
    {
        var card = Node<UIChestCard>("Dealt card");
        Component subject;
        if (isSpell)
        {
            subject = Layer("Emblem", Icon(null, Height - 12).As(out card.magicImage)).Clipped(8);
        }
        else
        {
            card.With(card.modelView = ModelView(out var picture));
            subject = picture;
        }

        var face = Face(subject, reachesOut: !isSpell, card.cardBorder, out card.nameText).Hidden();
        var leaf = Node("Leaf", Back(), face).Sized(Width, Height).Sends("card-project").Still().Sounding(AudioId.SoundFX.NONE)
            .Named("Leaf");
        card.With(Node("Flight", Enum.GetValues<Grade>().Select(grade => Aura(grade, TurnsOver).Into(card.cardVfx)))
            .With(leaf.As(out card.holdArea)));

        var places = Resources.Require<DrawCardSetting>(DrawCardSetting.PATH);
        Vector3[][] deals = [[Vector3.Zero], places.draw5CardPos, places.draw10CardPos];
        var flights = deals.SelectMany(deal =>
            deal.Select((place, index) => Flight(UIChestCard.ClipName(deal.Length, index + 1), place)));
        card.animation = card.Object.Add(new ClipPlayer { PlayAutomatically = false }.With(flights));
        return card;
    }

    static LayoutRect Border(Grade grade, bool withBackdrop)
    {
        var color = Palette.Of(grade);
        var backdrop = Block(color.Darker(0.42f)).Fill(8).Clipped().With(
            Glow(color.Lighter(0.35f), 280).At(0, 10),
            Rays(Color.White.WithAlpha(0.3f), 300).At(0, 10),
            Glow(Palette.Ink.WithAlpha(0.7f), 0).Set(shadow => shadow.PreserveAspect = false).Sized(150, 44).At(0, -54));
        return Layer(
            $"Grade {grade}",
            backdrop.Set(it => it.Object.SetActive(withBackdrop)),
            Image(Skin.CardFrame(grade)).Fill().Shining(grade == Grade.S),
            Image(Skin.GradeTag(grade)).At(Align.TopLeft, -10, -10));
    }

    static LayoutRect Back() => Layer(
        "Back",
        Block(Palette.Danger.Darker(0.45f)).Fill(8).Clipped().With(Icon(Skin.Rays, 300).Tinted(Palette.Gold.WithAlpha(0.35f))),
        Image(Skin.CardFrame(Grade.S)).Fill(),
        Icon(Icons.Crown, 88));

    /// <summary>Up from where the chest stood, spinning; face on in the spotlight; and then to its place.</summary>
    static Clip Flight(string name, Vector3 place)
    {
        const float Rest = Waits + 0.06f, Large = UIChestCard.Magnification;
        var centre = Spotlight - place;
        return new Clip(name, Arrives)
            .Move("Flight", (0, centre - Vector3.UnitY * 220), (0.4f, centre, Ease.Out), (Rest, centre), (Arrives, Vector3.Zero))
            .Scale("Flight", (0, 0.1f), (0.4f, Large * 0.8f, Ease.Out), (TurnsOver, Large * 0.85f),
                (0.76f, Large * 1.12f, Ease.Out), (Waits, Large), (Rest, Large), (Arrives, 1))
            .Roll("Flight/Leaf", (0, 200), (0.42f, -6, Ease.Out), (TurnsOver, 5), (Waits, 0))
            .Stretch("Flight/Leaf", (0.46f, Vector3.One), (TurnsOver, new(0.02f, 1.08f, 1), Ease.In),
                (0.78f, Vector3.One, Ease.Out))
            .Show("Flight/Leaf/Back", (0, true), (TurnsOver, false))
            .Show("Flight/Leaf/Face", (0, false), (TurnsOver, true))
            .Event(Waits, nameof(UIChestCard.DisableVfx));
    }
}
