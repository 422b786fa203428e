namespace Wyrmhold.Content.Models;

/// <summary>A freshly built object tree of a unit, with the parts of it that a template has to wire up.</summary>
/// <param name="Object">The root, which carries the clip player and the <see cref="Skeleton"/>.</param>
/// <param name="Muzzle">Where shots leave. It does not move with the clips, so a battle never depends on a pose.</param>
public sealed record UnitModel(Figure Figure, SceneObject Object, ClipPlayer Player, Transform Muzzle)
{
    public UnitClips Clips => Figure.Clips;

    public Transform this[Bone bone] => Object.Transform.Find(Figure.PathOf(bone))!;
}
