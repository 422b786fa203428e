namespace TowerDefense.Affectors;

/// <summary>Turns an order to attack into a live attack object.</summary>
/// <remarks>
/// With one firing point the attack object is a live copy. With several it is a template, of which the launcher takes
/// pooled copies, unless <c>tmpIsAttackObjFromPool</c> says that it is a copy already.
/// </remarks>
public interface ILauncher
{
    void Launch(Targetable enemy, SceneObject attack, Transform firingPoint, in Shot shot);

    void Launch(Targetable enemy, SceneObject attack, Transform[] firingPoints, in Shot shot, bool tmpIsAttackObjFromPool);

    void Launch(
        List<Targetable> enemies, SceneObject attack, Transform[] firingPoints, in Shot shot, bool tmpIsAttackObjFromPool);

    void Launch(Vector3 pos, SceneObject attack, Transform firingPoint, in Shot shot);

    void Launch(Vector3 pos, SceneObject attack, Transform[] firingPoints, in Shot shot, bool tmpIsAttackObjFromPool);
}
