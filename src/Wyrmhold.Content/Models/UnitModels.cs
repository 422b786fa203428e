using System.Collections.Concurrent;

namespace Wyrmhold.Content.Models;

/// <summary>Every character, machine and creature by its id. Meshes and clips are made once and shared.</summary>
public static class UnitModels
{
    /// <summary>The main hero as he first appears. To dress him otherwise, see <see cref="EquipmentModels"/>.</summary>
    public const string Varek = "c001";

    public const string Quill = "quill";

    static readonly OrderedDictionary<string, Func<Figure>> Designs = new()
    {
        [Varek] = () => EquipmentModels.VarekIn(0),
        ["c002"] = Towers.Wren,
        ["c003"] = Towers.Hazel,
        ["c004"] = Towers.Pip,
        ["c005"] = Machines.Ballista,
        ["c006"] = Towers.Kestrel,
        ["c007"] = Towers.Ember,
        ["c008"] = Machines.StormCoil,
        ["c009"] = Heroes.Aldric,
        ["c010"] = Towers.Nix,
        ["c011"] = Towers.Isolde,
        ["c012"] = Towers.Borin,
        ["c013"] = Towers.Lumen,
        ["c014"] = Towers.Tusk,
        ["c017"] = Heroes.Sylva,
        ["c018"] = Towers.Rook,
        ["c019"] = Towers.Fizz,
        ["c020"] = Towers.Marlin,
        ["c021"] = Towers.Orrin,
        ["c025"] = Towers.Bramble,
        ["c026"] = Machines.WyrmCannon,
        ["c061"] = Heroes.Brakka,
        ["c062"] = Heroes.Shade,
        ["c063"] = Heroes.Tam,
        ["c064"] = Dragons.Cinder,
        ["c065"] = Heroes.Mossback,
        ["c066"] = Heroes.Grimm,
        ["c067"] = Raiders.Bandit,
        ["e001"] = Raiders.Goblin,
        ["e002"] = Beasts.DireWolf,
        ["e003"] = Raiders.ShieldOrc,
        ["e004"] = Raiders.HexShaman,
        ["e005"] = Raiders.GoblinArcher,
        ["e006"] = Beasts.PlagueRat,
        ["e007"] = Beasts.CaveBat,
        ["e008"] = Raiders.Ogre,
        ["e009"] = Raiders.Skeleton,
        ["e010"] = Monsters.Shroomling,
        ["e011"] = Monsters.Yeti,
        ["e012"] = Monsters.Wraith,
        ["e013"] = Monsters.FireImp,
        ["e014"] = Monsters.MagmaGolem,
        ["e015"] = Dragons.Wyvern,
        ["e016"] = Beasts.IronBeetle,
        ["e008Boss"] = Raiders.OgreKing,
        ["e010Boss"] = Monsters.RotcapQueen,
        ["e011Boss"] = Monsters.FrostJarl,
        ["e015Boss"] = Dragons.ElderWyrm,
        [Quill] = Beasts.Quill,
    };

    static readonly ConcurrentDictionary<string, Figure> Figures = [];

    /// <summary>The same designs built coarsely, for the versions of their limbs that are drawn from afar.</summary>
    static readonly ConcurrentDictionary<string, Figure> FarFigures = [];

    static readonly ConcurrentDictionary<Limb, Mesh> Meshes = [];

    public static IEnumerable<string> Ids => Designs.Keys;

    /// <summary>A unit's measures, timing and clips, without building it.</summary>
    public static Figure FigureOf(string id) => Figures.GetOrAdd(id, static id => Designs[id]());

    /// <summary>Builds a unit, named by its id, that idles by itself. The scale is inside it: its root is left free.</summary>
    public static UnitModel Build(string id, Transform? parent = null, float scale = 1) =>
        Build(FigureOf(id), id, parent, scale, FarFigures.GetOrAdd(id, static id => Solids.Coarsely(Designs[id])));

    /// <param name="far">The same design built coarsely, whose limbs stand in where they are small in the picture.</param>
    internal static UnitModel Build(Figure figure, string name, Transform? parent, float scale, Figure? far = null)
    {
        var root = new SceneObject(name, parent);
        var rig = new SceneObject(Figure.RigName, root.Transform).Transform;
        rig.LocalScale = new Vector3(figure.Size * scale);

        var bones = new OrderedDictionary<Bone, Transform>();
        foreach (var limb in figure.Limbs)
        {
            var joint = new SceneObject($"{limb.Bone}", limb.Parent is { } carrier ? bones[carrier] : rig);
            joint.Transform.LocalPosition = figure.RestOf(limb.Bone);
            if (limb.Shape.Facets.Count > 0)
                joint.Add(new MeshRenderer { Mesh = Meshes.GetOrAdd(limb, MeshAboutPivot), FarMesh = FarMeshOf(limb, far) });
            bones[limb.Bone] = joint.Transform;
        }

        var muzzle = new SceneObject("Muzzle", root.Transform).Transform;
        muzzle.LocalPosition = figure.Muzzle * scale;
        root.Add(new Skeleton { Bones = [.. bones.Values] });

        var (idle, walk, attack, death) = figure.Clips;
        return new(figure, root, root.Add(new ClipPlayer { PoseWhenUnseen = false }.With(idle, walk, attack, death)), muzzle);
    }

    static Mesh MeshAboutPivot(Limb limb) => limb.Shape.At(-limb.Pivot).ToMesh($"{limb.Bone}");

    /// <summary>The coarse version of a limb, where it has fewer facets.</summary>
    static Mesh? FarMeshOf(Limb limb, Figure? far) =>
        far?.Limbs.FirstOrDefault(other => other.Bone == limb.Bone) is { } coarse
        && coarse.Shape.Facets.Count < limb.Shape.Facets.Count ? Meshes.GetOrAdd(coarse, MeshAboutPivot) : null;
}
