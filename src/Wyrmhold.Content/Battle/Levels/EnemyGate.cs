/*
 * Models the arch as one merged shape and gives it drifting wisps. Shape joins the stonework from
 * Arch and the glowing discs from Portal with camp props, most of them placed on the +x side and
 * then paired. AddMotion is called apart from that, with the transform of a placed gate, because
 * the wisps are particles and not part of the shape.
 */
using static Wyrmhold.Content.SceneryColors;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Battle.Levels;

/// <summary>The horned arch that enemies come out of, facing +z.</summary>
public static class EnemyGate
{
    public const float Radius = 2.5f;

    /// <summary>From the beginning of the road back to the arch.</summary>
    public const float Setback = 1.1f;

    public static readonly Color Magic = Color.Hex("#B45CFF");

    static readonly Color Stone = Color.Hex("#5E566E");
    static readonly Color Rust = Color.Hex("#9C3F2C");

    /// <summary>
    /// Built on the first read and kept, so later reads get the same shape.
    /// </summary>
    public static Shape Shape => field ??= Shape.Merge(
        Arch(),
        Portal(),
        Stones.Skull(Magic.Lighter(0.3f)).Scale(1.15f).Turn(-18, 0, 0).At(0, 3.55f, 0.5f),
        Stones.Spire(Stone.Darker(0.1f), 1).Scale(1.25f, 1.1f, 1.1f).At(0.9f, 0, -1.3f).Paired(),
        CampGear.Palisade(Timber).Scale(0.85f).Turn(0, -25, 0).At(2.9f, 0, 0.3f).Paired(),
        CampGear.Banner(Rust, Ivory).Scale(0.8f).At(1.72f, 2.3f, 0.62f).Paired(),
        CampGear.Brazier(Magic).Scale(0.8f).At(2, 0, 1.45f).Paired());

    /// <summary>
    /// Positions are local to the gate. Their velocity alone carries the wisps 0.72 to 1.2 units
    /// out of the portal before they die.
    /// </summary>
    public static void AddMotion(Transform gate) => new SceneObject("Wisps", gate).Add(new ParticleSystem
    {
        Loops = true,
        Prewarmed = true,
        Rate = 9,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(2.2f, 2, 0.2f),
        Speed = 0.4f,
        Velocity = Vector3.Forward * 0.6f,
        Lifetime = (1.2f, 2),
        Size = (0.3f, 0.7f),
        Color = Magic,
        FadeIn = 0.2f,
        SharedMaterial = Material.Additive(Color.White, StockTextures.Glow),
    }).Transform.LocalPosition = new Vector3(0, 1.2f, 0.2f);

    /// <summary>
    /// The two upper blocks are moved out by 1.6 before they are turned, so they swing round a
    /// point 1.8 up, by 28 and 69 degrees, and close the curve.
    /// </summary>
    static Shape Arch() => Shape.Merge(
        Box(Stone.Darker(0.12f), 1.2f, 0.9f, 1.4f, 0.12f).At(1.75f, 0.3f, 0),
        Box(Stone, 0.9f, 1.7f, 1.1f, 0.1f).At(1.72f, 1.5f, 0),
        Shape.Repeat(2, i => Box(Stone.Lighter(i * 0.07f), 0.85f, 1.3f, 1.2f, 0.1f).At(1.6f, 0, 0).Turn(0, 0, 28 + i * 41)
            .At(0, 1.8f, 0)),
        Cone(Ivory, 0.25f, 1.1f, 5).Turn(0, 0, -35).At(1.7f, 2.8f, 0)).Roughen(0.04f).Paired().Jitter(0.06f);

    /// <summary>
    /// Each disc is smaller, darker and 0.03 further forward than the last, from 1.5 by 1.85 down
    /// to 0.63 by 0.77, so all four stay visible as rings.
    /// </summary>
    static Shape Portal() => Shape.Repeat(4, ring =>
        Disc(Color.Lerp(Magic.Lighter(0.25f), Color.Hex("#250A45"), ring / 3f), 1.5f - ring * 0.29f, 1.85f - ring * 0.36f, 10)
            .At(0, 1.4f, ring * 0.03f)).TwoSided().Glowing();
}
