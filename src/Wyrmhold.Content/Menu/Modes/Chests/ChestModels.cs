/*
 * Registers a builder for each chest design and builds the stage that chests are filmed on. Build
 * makes a tree of named objects, and the clips move those objects by path, so names, paths and
 * pivots must agree. An opening clip rocks the hull, throws off the clasp, swings the lid and
 * finally switches on the treasure, whose particle fountains are inactive until then. Chest and
 * dais are both put on the "Chests" layer, the only one that the dais camera draws.
 */
using Wyrmhold.Content.Models;
using static Wyrmhold.Content.Solids;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The chests in 3D: their clips, the treasure that bursts from them, and the dais that they are filmed on.</summary>
sealed class ChestModels : IContentModule
{
    /// <summary>Seconds into the short opening at which the lock springs, and at which the lid flies open.</summary>
    public const float QuickUnlock = 0.5f, QuickBurst = 1.4f;

    const string LayerName = "Chests";
    /// <summary>
    /// Paths from the chest's root, where the player sits. They must match the names and the
    /// nesting made in Build.
    /// </summary>
    const string Hull = "Hull", Lid = "Hull/Lid", Clasp = "Hull/Clasp";

    /// <summary>
    /// The top edge at the back, about which the lid turns. Seam is the same edge at the front,
    /// where the clasp hangs.
    /// </summary>
    static readonly Vector3 Hinge = new(0, Joinery.Height, -Joinery.Front);
    static readonly Vector3 Seam = new(0, Joinery.Height, Joinery.Front);

    /// <summary>
    /// The chest drops 0.9 in 0.18 seconds, slightly stretched, is squashed flat just after it
    /// lands and springs back to its own shape.
    /// </summary>
    static readonly Clip Arrive = new Clip("arrive", 0.5f)
        .Move(Hull, (0, new(0, 0.9f, 0)), (0.18f, Vector3.Zero, Ease.In))
        .Stretch(Hull, (0, Squashed(-0.1f)), (0.18f, Squashed(-0.1f)), (0.26f, Squashed(0.16f)), (0.5f, Vector3.One, Ease.Back));

    /// <summary>
    /// Takes its times from the fragment's own constants, so that the clip and the screen keep the
    /// same beat.
    /// </summary>
    static readonly Clip LongOpening = Opening(UIFragment_Chest.OPEN_CLIP, UIFragment_Chest.UnlockSeconds,
        UIFragment_Chest.BurstSeconds);
    static readonly Clip QuickOpening = Opening(ChestStage.OPEN_CLIP, QuickUnlock, QuickBurst);

    public void Register()
    {
        foreach (var id in ChestDesigns.All.Keys)
            Resources.Register($"{UIChest.MODEL_PREFIX}/{id}", () => Build(id));
    }

    public static SceneObject Build(string id, Transform? parent = null)
    {
        var look = ChestDesigns.All[id]();
        var chest = new SceneObject(id, parent);
        var hull = look.Body.ToObject(Hull, chest.Transform).Transform;
        // The shape is shifted by -Hinge and its object placed at Hinge. The lid looks unmoved,
        // but its origin is now on the hinge, so a plain turn opens it. The clasp gets the same
        // treatment at the seam.
        look.Lid.At(-Hinge).ToObject("Lid", hull).Transform.LocalPosition = Hinge;
        look.Clasp.At(-Seam).ToObject("Clasp", hull).Transform.LocalPosition = Seam;

        // A child of the chest and not of the hull, so the hull's hops and squashes don't distort
        // it.
        var treasure = new SceneObject("Treasure", chest.Transform);
        treasure.Transform.LocalPosition = new(0, Joinery.Height, 0);
        Fountain(treasure, Lathe(Dyes.Gold, 8, (0.8f, -0.14f), (1, 0), (0.8f, 0.14f)), 56);
        Fountain(treasure, Joinery.Jewel(Dyes.Scarlet, 0.8f), 7);
        Fountain(treasure, Joinery.Jewel(Dyes.Sky, 0.8f), 7);
        Fountain(treasure, Joinery.Jewel(Dyes.Leaf, 0.8f), 7);
        // The opening clip makes it active at the burst, and that starts the fountains.
        treasure.SetActive(false);

        chest.Add(new ClipPlayer().With(Arrive, LongOpening, QuickOpening));
        // Comes last, so that it reaches every object added above.
        chest.SetLayerOfTree(Layers.Named(LayerName));
        return chest;
    }

    /// <summary>A dais with a camera on it, and the picture of that camera, which is as large as the screen.</summary>
    /// <param name="holder">Where the chest goes.</param>
    public static (Transform Scene, RawPicture View) Dais(out Transform holder)
    {
        var scene = new SceneObject("Dais");
        holder = new SceneObject("Chest holder", scene.Transform).Transform;
        (holder.LocalEulerAngles, holder.LocalScale) = (new(0, -20, 0), new(1.15f));
        Shape.Merge(
            Lathe(Color.Hex("#5B5078"), 16, (2.25f, -0.5f), (2.25f, -0.32f), (2.15f, -0.26f)).Jitter(),
            Lathe(Color.Hex("#7D719C"), 16, (1.85f, -0.26f), (1.85f, -0.1f), (1.78f, -0.05f)).Jitter(),
            Ring(Dyes.Gold, 1.62f, 0.12f, 16).At(0, -0.04f, 0),
            Cylinder(Dyes.Wine, 1.6f, 0.04f, 16).At(0, -0.05f, 0)).ToObject("Stone", scene.Transform);

        var camera = new SceneObject("Camera", scene.Transform)
            .Add(new Camera { FieldOfView = 28, Near = 2, Far = 30, Layers = LayerMask.Of(LayerName) });
        // From a height of 4.7 and a distance of 12.4, a tilt of 15 degrees aims at a point about
        // 1.4 above the middle of the dais. The turn of 180 makes the camera look back at the
        // chest's front, which faces positive Z.
        camera.Transform.LocalPosition = new(0, 4.7f, 12.4f);
        camera.Transform.LocalEulerAngles = new(15, 180, 0);
        scene.SetLayerOfTree(Layers.Named(LayerName));
        return (scene.Transform, CameraView(camera, (int)Screen.Width, (int)Screen.Height));
    }

    /// <summary>
    /// Widens by the amount and flattens by 1.4 times as much, which roughly keeps the volume: 0.16
    /// gives 1.16 wide and 0.776 high. A negative amount stretches.
    /// </summary>
    static Vector3 Squashed(float amount) => new(1 + amount, 1 - amount * 1.4f, 1 + amount);

    /// <summary>
    /// Half the count bursts out at once, rounded down, and the rest flows at that count per second
    /// for 0.8 seconds: 56 gives 28 and then about 45.
    /// </summary>
    static void Fountain(SceneObject parent, Shape piece, int count) =>
        new SceneObject("Fountain", parent.Transform).Add(new ParticleSystem
        {
            Mesh = piece.ToMesh(),
            Duration = 0.8f,
            Bursts = [new Burst(count / 2)],
            Rate = count,
            Shape = EmitterShape.Cone,
            Radius = 0.5f,
            ConeAngle = 42,
            Speed = (6, 11),
            Gravity = 13,
            Lifetime = 1.6f,
            Size = (0.13f, 0.21f),
            Spin = (300, 700),
        });

    /// <summary>It hops until its lock flies off, rattles ever harder with its lid ajar, ducks, and bursts open.</summary>
    static Clip Opening(string name, float unlock, float burst)
    {
        var duck = burst - 0.22f;
        List<Key<Vector3>> height = [], squash = [];
        Hop(unlock, 0.7f);
        // A smaller hop comes first if there is time. It ends 0.53 seconds before the unlock, just
        // before the main hop's first key at 0.49.
        if (unlock > 1)
            Hop(unlock - 0.75f, 0.35f);
        height.AddRange([(burst, Vector3.Zero), (burst + 0.16f, new(0, 0.5f, 0), Ease.Out),
            (burst + 0.4f, Vector3.Zero, Ease.In)]);
        squash.AddRange(
        [
            (duck, Squashed(-0.05f)), (burst - 0.03f, Squashed(0.24f)), (burst + 0.08f, Squashed(-0.18f)),
            (burst + 0.42f, Squashed(0.08f)), (burst + 0.6f, Vector3.One),
        ]);

        List<Key<float>> rock = [(unlock + 0.2f, 0)];
        List<Key<Vector3>> lid = [(0, Vector3.Zero), (unlock, Vector3.Zero)];
        // Each step swings to the other side, harder and sooner than the last. In the quick
        // opening the first is at 0.8 seconds, with a strain of 0.44, a roll of 3.9 degrees and
        // the lid at -13.3. The lid's angle never rises above 0, because the swing of 4 is no more
        // than the least opening, so it can't sink into the hull.
        for (var (time, side) = (unlock + 0.3f, 1); time < duck; side = -side)
        {
            var strain = (time - unlock) / (duck - unlock);
            rock.Add((time, side * float.Lerp(1.5f, 7, strain)));
            lid.Add((time, new(-float.Lerp(4, 16, strain) - side * 4, 0, 0)));
            time += float.Lerp(0.15f, 0.05f, strain);
        }

        // Keys are sorted because the small hop is added after the main one but happens earlier.
        // The length leaves 0.2 seconds after the last squash key.
        return new Clip(name, burst + 0.8f)
            .Move(Hull, [.. height.OrderBy(key => key.Time)])
            .Stretch(Hull, [.. squash.OrderBy(key => key.Time)])
            .Roll(Hull, [.. rock, (duck + 0.05f, 0)])
            .Turn(Lid, [.. lid, (burst - 0.02f, Vector3.Zero), (burst + 0.12f, new(-125, 0, 0), Ease.Out),
                (burst + 0.5f, new(-105, 0, 0))])
            .Move(Clasp, (unlock, Seam), (unlock + 0.25f, Seam + new Vector3(-0.9f, 1.1f, 1), Ease.Out),
                (unlock + 0.75f, Seam + new Vector3(-2.4f, -4, 2), Ease.In))
            .Roll(Clasp, (unlock, 0), (unlock + 0.75f, 620, Ease.Linear))
            .Show(Clasp, (0, true), (unlock + 0.75f, false))
            .Show("Treasure", (0, false), (burst, true));

        // Crouches, leaves the ground 0.36 seconds before landing and is flattened just after it.
        // The first key is 0.49 before landing, so the quick unlock at 0.5 only just fits after
        // the clip's start.
        void Hop(float landing, float rise)
        {
            height.AddRange([(landing - 0.36f, Vector3.Zero), (landing - 0.17f, new(0, rise, 0), Ease.Out),
                (landing, Vector3.Zero, Ease.In)]);
            squash.AddRange(
            [
                (landing - 0.49f, Vector3.One), (landing - 0.38f, Squashed(0.14f)), (landing - 0.24f, Squashed(-0.1f)),
                (landing - 0.02f, Squashed(-0.04f)), (landing + 0.05f, Squashed(0.16f)), (landing + 0.22f, Vector3.One),
            ]);
        }
    }
}
