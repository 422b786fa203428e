/*
 * Builds the solid card preview and the models shown on it. Register gives Resources a factory for
 * each card id, which calls Emblem for spells and Unit for the rest. Build assembles card, camera
 * and layer, hands the parts to the panel through its fields, and returns the camera's picture
 * with the stage parented to it. Plinth, rune circle and model holder share Ledge as their origin,
 * so they have to move together. Face and its helpers make one card front per grade from simple
 * shapes.
 */
using Wyrmhold.Content.Models;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content;

/// <summary>The solid card of the preview, and the models that stand on it. It faces +z and is centred on its origin.</summary>
sealed class CardStage : IContentModule
{
    /// <summary>
    /// Rails lie inside the outline: each is centred at (3 - 0.24) / 2 = 1.38 and spans 1.26 to
    /// 1.5, which leaves an opening of 2.52 by 3.52.
    /// </summary>
    const float Width = 3, Height = 4, Rail = 0.24f;

    // The room on the ledge that a model is fitted into.
    const float ModelHeight = 2.7f, ModelReach = 1.35f;

    static readonly Vector3 Ledge = new(0, -1.3f, 0.95f);
    static readonly Color Steel = Color.Hex("#DCE8F2");

    /// <summary>What is painted on the card of each grade, lowest first. The rails must stand out against it.</summary>
    static readonly Color[] Skies = Array.ConvertAll(["#3F8F8A", "#2450A8", "#54268F", "#B8342A"], Color.Hex);

    public void Register()
    {
        foreach (var id in Battle.Roster.CardIds)
            Resources.Register($"{UICard.MODEL_FOLDER}/{id}/{id}", () => SpellModels.Ids.Contains(id) ? Emblem(id) : Unit(id));
    }

    /// <summary>A picture of the card, taken by a camera of its own.</summary>
    public static RawPicture Build(UIFragment_CardPreview panel)
    {
        var stage = new SceneObject("Stage");
        var card = new SceneObject("Card", stage.Transform);
        panel.cardAnimation = card.Add(new ClipPlayer().With(Clips()));
        panel.cardBorders.AddRange(Enum.GetValues<Grade>().Select(grade => Face(grade).ToObject($"{grade}", card.Transform)));
        panel.charCard = Plinth().At(Ledge).ToObject("Plinth", card.Transform);
        panel.magicCard = RuneCircle().At(Ledge).ToObject("Rune circle", card.Transform);
        panel.modelTransform = new SceneObject("Model", card.Transform).Transform;
        panel.modelTransform.LocalPosition = Ledge;

        var layer = Layers.Named("card-preview");
        var camera = new SceneObject("Camera", stage.Transform).Add<Camera>();
        (camera.FieldOfView, camera.Layers) = (26, LayerMask.Only(layer));
        camera.Transform.LocalPosition = new Vector3(0, 1.4f, 11.2f);
        // The camera stands in front of the card, so it turns by 180 to look back along -z. Tilted
        // down by 7 degrees from a height of 1.4, it meets the card's plane about 11.2 * tan 7 =
        // 1.38 lower, near the card's centre.
        camera.Transform.LocalEulerAngles = new Vector3(7, 180, 0);
        // This comes after the tree is built, because the camera renders only this layer and the
        // parts above must all be on it.
        stage.SetLayerOfTree(layer);

        var view = Ui.CameraView(camera, 456, 440);
        stage.Transform.SetParent(view.Transform, keepWorldPose: false);
        return view;
    }

    // All begin and end facing the camera, so that they follow each other without a jump.
    static Clip[] Clips() =>
    [
        new Clip(UIFragment_CardPreview.IdleClip, 4, Wrap.Loop)
            .Turn("", (0, Yaw(0)), (1, Yaw(13), Ease.Out), (3, Yaw(-13)), (4, Yaw(0), Ease.In))
            .Scale("", (0, 1)),
        new Clip(UIFragment_CardPreview.HopClip, 0.6f)
            .Turn("", (0, Yaw(0)))
            .Scale("", (0, 1), (0.15f, 0.9f), (0.32f, 1.06f), (0.6f, 1)),
        new Clip(UIFragment_CardPreview.TwirlClip, CardEffects.GatheringSeconds + 0.5f)
            .Turn("", (0, Yaw(0)), (CardEffects.GatheringSeconds + 0.5f, Yaw(1080)))
            .Scale("", (0, 1), (CardEffects.GatheringSeconds, 0.7f), (CardEffects.GatheringSeconds + 0.5f, 1, Ease.Back)),
    ];

    /// <summary>
    /// The twirl's 1080 degrees are three whole turns, so it still ends facing the camera.
    /// </summary>
    static Vector3 Yaw(float degrees) => Vector3.UnitY * degrees;

    static SceneObject Unit(string id)
    {
        var figure = UnitModels.FigureOf(id);
        // The reach is the greater of the half width and 1.3 times the depth behind the origin,
        // where the card is; depth in front doesn't count. Corners at x = 0.8 and z = -1 give
        // max(0.8, 1.3) = 1.3.
        var reach = figure.Standing.Corners.Max(corner => MathF.Max(MathF.Abs(corner.X), -corner.Z * 1.3f));
        // The smaller scale wins, so that both limits hold: a height of 2 and a reach of 1.3 give
        // min(1.35, 1.04) = 1.04.
        var model = UnitModels.Build(id, null, MathF.Min(ModelHeight / figure.Height, ModelReach / reach));

        // What is wider than tall only shows its shape from the side.
        model.Object.Transform.LocalEulerAngles = Yaw(2 * reach > 1.1f * figure.Height ? -48 : -28);
        model.Object.Add(new ShowingOff { idle = model.Clips.Idle, attack = model.Clips.Attack });
        return model.Object;
    }

    static SceneObject Emblem(string id)
    {
        var shape = SpellModels.EmblemOf(id);
        var (min, max) = shape.Extent;
        // Centred first, so that scaling keeps the middle at the origin. The larger of width and
        // height becomes 2.2; depth is not considered.
        var emblem = shape.At(-(min + max) / 2).Scale(2.2f / MathF.Max(max.X - min.X, max.Y - min.Y)).ToObject(id);
        // At its lowest, an emblem 2.2 tall has its bottom at 1.35 - 1.1 = 0.25, clear of the rune
        // circle.
        Vector3 low = Vector3.UnitY * 1.35f, high = Vector3.UnitY * 1.55f;
        emblem.Add(new ClipPlayer().With(new Clip("float", 2.6f, Wrap.Loop).Move("", (0, low), (1.3f, high), (2.6f, low))));
        return emblem;
    }

    /// <summary>The card itself. The higher the grade, the more it is adorned.</summary>
    static Shape Face(Grade grade)
    {
        var hue = Palette.Of(grade);
        var metal = grade >= Grade.A ? Palette.Gold : Steel;
        // Reaches the middle line of the rails rather than their inner edge, so no gap shows
        // between them.
        var back = Box(Palette.Night.Lighter(0.12f), Width - Rail, Height - Rail, 0.1f).At(0, 0, -0.07f)
            + Star(metal, 0.9f, 0.2f).At(0, 0, -0.12f);
        var rails = Box(hue, Rail, Height, 0.3f, 0.07f).At((Width - Rail) / 2, 0, 0).Paired()
            + BothEnds(Box(hue, Width - Rail, Rail, 0.28f, 0.07f).At(0, (Height - Rail) / 2, 0));

        // The outline is drawn around the card's outer corner at (0, 0): 0.06 sticks out, and
        // negative values run inwards along both edges.
        var corner = Extrude(metal, 0.38f, (0.06f, 0.06f), (-0.62f, 0.06f), (-0.72f, -0.12f), (-0.56f, -0.3f), (-0.34f, -0.34f),
            (-0.3f, -0.56f), (-0.12f, -0.72f), (0.06f, -0.62f));
        if (grade >= Grade.A)
            corner += Gem(grade == Grade.S ? Palette.Danger : hue.Lighter(0.3f), 0.13f).At(-0.16f, -0.16f, 0.19f);
        var corners = grade >= Grade.B ? BothEnds(corner.At(Width / 2, Height / 2, 0).Paired()) : Shape.Empty;

        var crest = Crest(grade, metal).At(0, (Height - Rail) / 2, 0.1f);
        return Shape.Merge(Sunburst(Skies[(int)grade]), back, Inlay(), rails, corners, crest);
    }

    /// <summary>A dark line between the rails and the painting.</summary>
    static Shape Inlay()
    {
        // The strips are twice this wide and centred on the rails' inner edges, so half of each is
        // hidden in the rail and 0.06 shows.
        const float Line = 0.06f;
        var (x, y) = (Width / 2 - Rail, Height / 2 - Rail);
        return Box(Palette.Ink, 2 * Line, 2 * y, 0.1f).At(x, 0, 0).Paired()
            + BothEnds(Box(Palette.Ink, 2 * x, 2 * Line, 0.1f).At(0, y, 0));
    }

    static Shape Crest(Grade grade, Color metal)
    {
        var boss = Star(metal, 0.36f, 0.3f, 4, 0.62f) + Gem(Palette.Of(grade).Lighter(0.15f), 0.19f).At(0, 0, 0.14f);
        // S gets three feathers a side, at scales 1, 0.8 and 0.6 and turned by 0, 19 and 38
        // degrees; A gets one, lower grades none.
        var feathers = Shape.Repeat(grade == Grade.S ? 3 : grade == Grade.A ? 1 : 0, i =>
            Blade(metal.Lighter(0.12f * i), 0.14f, (0.5f, 0.03f), (0.1f, -0.08f), (0.7f, -0.1f), (1.1f, 0.08f), (0.5f, 0.15f))
                .Scale(1 - 0.2f * i).Turn(0, 0, 19 * i).At(0, 0, 0.06f));
        return boss + feathers.Paired();
    }

    static Shape Gem(Color color, float radius) => Star(color, radius, radius * 1.2f, 4, 0.75f);

    /// <summary>
    /// Mirrors in y about the origin, so the shape must already be in its place at the top.
    /// </summary>
    static Shape BothEnds(Shape top) => top + top.Scale(1, -1, 1);

    /// <summary>Rays that light themselves, from a bright middle to the rails.</summary>
    static Shape Sunburst(Color hue)
    {
        // The outer ring lies 28 * 0.1 = 2.8 from the centre, beyond the farthest corner at about
        // 2.46, so clamping fills the whole rectangle. Rays must be even for the light and dark
        // rays to alternate across the seam.
        const int Rays = 28, Rings = 28;
        var (centre, half) = (new Vector2(0, 0.15f), new Vector2(Width - Rail, Height - Rail) / 2);
        var colorAt = Backdrops.Sunburst(hue);
        return Shape.Repeat(Rays * Rings, cell =>
        {
            // Cells are numbered ring by ring: cell 30 is ring 1, ray 2.
            var (ring, ray) = Math.DivRem(cell, Rays);
            var color = colorAt(new Vector2(0.62f + 0.02f * ring + 0.05f * (ray % 2), 0.44f));
            return Quad(color, Point(ray, ring), Point(ray, ring + 1), Point(ray + 1, ring + 1), Point(ray + 1, ring));
        }).TwoSided().Glowing();

        Vector3 Point(int ray, int ring)
        {
            var (sin, cos) = float.SinCosPi(2f * ray / Rays);
            return Vector2.Clamp(centre + new Vector2(cos, sin) * ring * 0.1f, -half, half).WithZ(0);
        }
    }

    /// <summary>
    /// The profile ends at height 0, so the top is level with the origin that the model shares.
    /// </summary>
    static Shape Plinth() =>
        Lathe(Color.Hex("#CFC6B4"), 12, (0, -0.55f), (0.7f, -0.5f), (1.12f, -0.22f), (1.12f, -0.05f), (1.04f, 0), (0, 0)).Jitter()
        + Ring(Palette.Gold, 1.12f, 0.05f, 12).At(0, -0.13f, 0);

    static Shape RuneCircle()
    {
        var light = Palette.Energy.Lighter(0.55f);
        return (Ring(light, 1.1f, 0.035f, 24) + Ring(light, 0.75f, 0.025f, 20)).Glowing()
            + Gem(light, 0.12f).At(0, 0.04f, 0.93f).Around(8);
    }
}
