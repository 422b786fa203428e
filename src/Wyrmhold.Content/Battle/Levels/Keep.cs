/*
 * Models the castle as one merged shape, built on the first read of Shape and then reused, and
 * flies a flag from its mast. Walls and corner turrets are laid out once and repeated round the
 * middle, while the gatehouse is added on the +z side only. AddMotion hangs the flag by the same
 * MastTop that sets the mast's height.
 */
using static Wyrmhold.Content.Buildings;
using static Wyrmhold.Content.SceneryColors;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Battle.Levels;

/// <summary>The castle that the player defends, with its gate towards +z.</summary>
public static class Keep
{
    public const float Radius = 3.1f;

    /// <summary>From the end of the road to the middle of the castle.</summary>
    public const float Setback = 2.3f;

    const float HalfSide = 1.85f;
    const float TowerHeight = 4.3f, TowerRadius = 1.05f;
    /// <summary>
    /// 4.3 + 2.73 + 1 = 8.03, so the mast grows with the tower.
    /// </summary>
    const float MastTop = TowerHeight + TowerRadius * 2.6f + 1;

    /// <summary>
    /// Each rampart is 2.7 long on a side of 3.7; the corner turrets, 0.68 in radius, cover the
    /// gaps of 0.5.
    /// </summary>
    public static Shape Shape => field ??= Shape.Merge(
        Box(Slate.Lighter(0.2f), HalfSide * 2, 1.6f, HalfSide * 2).At(0, 0.7f, 0),
        Rampart(HalfSide * 2 - 1, 1.8f).At(0, 0, HalfSide).Around(4),
        Turret(Heraldic, 0.68f, 2.6f).At(HalfSide, 0, HalfSide).Around(4),
        Turret(Heraldic, TowerRadius, TowerHeight).At(0, 0, -0.3f),
        Cylinder(Timber, 0.05f, MastTop, 4).At(0, 0, -0.3f),
        CampGear.Banner(Heraldic, Gilt).At(0, 1.75f, HalfSide + 0.45f).Turn(0, 90, 0).Paired(),
        Gatehouse().At(0, 0, HalfSide + 0.15f),
        CampGear.Standard(Heraldic, Gilt).Scale(0.75f).At(2.1f, 0, HalfSide + 1.75f).Paired());

    public static void AddMotion(Transform keep) => Motions.AddFlag(keep, new Vector3(0, MastTop - 0.4f, -0.3f), Gilt, 1.15f);

    /// <summary>
    /// The layers step outwards, slate at 0.52, timber at 0.56 and iron at 0.61, so the wider slate
    /// door shows as a frame.
    /// </summary>
    static Shape Gatehouse() => Shape.Merge(
        Rampart(2.3f, 2.4f).Scale(1, 1, 1.25f),
        Door(Slate).Scale(1.6f, 1.3f, 1).At(0, 0, 0.52f),
        Door(Timber).Scale(1.25f, 1.15f, 1).At(0, 0, 0.56f),
        Shape.Repeat(2, band => Box(Iron, 1.25f, 0.09f, 0.05f).At(0, 0.4f + band * 0.6f, 0.61f)),
        Star(Gilt, 0.26f, 0.16f).At(0, 2.15f, 0.47f));
}
