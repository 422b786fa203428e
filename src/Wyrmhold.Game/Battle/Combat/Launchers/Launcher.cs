/*
 * Turns an order with several firing points into launches from a single one. The array overloads
 * get a copy through Take, which also sets its owner, pick a firing point and call the abstract
 * overloads that subclasses supply. Those are expected to call Arm before the attack starts, and
 * PlayParticles for the flash.
 */
using System.Runtime.InteropServices;

namespace TowerDefense.Affectors;

/// <summary>What all launchers share: taking copies from the pools, choosing firing points and arming a shot.</summary>
public abstract class Launcher : Component, ILauncher
{
    /// <summary>
    /// Scratch list shared by all launchers, which spares a new list per shot. It holds damagers
    /// only while AssignOwnerOfDamagers runs.
    /// </summary>
    static readonly List<Damager> Damagers = [];

    /// <summary>The muzzle flash.</summary>
    public ParticleSystem? fireParticleSystem;

    public abstract void Launch(Targetable enemy, SceneObject attack, Transform firingPoint, in Shot shot);

    public abstract void Launch(Vector3 pos, SceneObject attack, Transform firingPoint, in Shot shot);

    /// <summary>A volley: one copy for each unit, from the firing points in turn.</summary>
    public virtual void Launch(
        List<Targetable> enemies, SceneObject attack, Transform[] firingPoints, in Shot shot, bool tmpIsAttackObjFromPool)
    {
        for (var i = 0; i < enemies.Count; i++)
        {
            // When no copy can be had, the rest of the volley is dropped.
            if (Take(attack, shot, tmpIsAttackObjFromPool) is not { } copy) return;
            // The remainder walks the firing points in a circle: five units and two points give 0,
            // 1, 0, 1, 0. The array must not be empty, as the remainder would then divide by zero.
            Launch(enemies[i], copy, firingPoints[i % firingPoints.Length], shot);
        }
    }

    public virtual void Launch(
        Targetable enemy, SceneObject attack, Transform[] firingPoints, in Shot shot, bool tmpIsAttackObjFromPool)
    {
        if (Take(attack, shot, tmpIsAttackObjFromPool) is { } copy) Launch(enemy, copy, GetRandomTransform(firingPoints), shot);
    }

    public virtual void Launch(
        Vector3 pos, SceneObject attack, Transform[] firingPoints, in Shot shot, bool tmpIsAttackObjFromPool)
    {
        if (Take(attack, shot, tmpIsAttackObjFromPool) is { } copy) Launch(pos, copy, GetRandomTransform(firingPoints), shot);
    }

    protected static Transform GetRandomTransform(Transform[] points) => points[Rng.Range(0, points.Length)];

    /// <summary>
    /// Writes the shooter's bonuses into the attack's damager. The attack must carry one, whereas
    /// an attacher is optional and only learns which targetter chose the target.
    /// </summary>
    protected static void Arm(SceneObject attack, in Shot shot)
    {
        var damager = attack.Require<Damager>();
        damager.SetCriticalDamageRate(shot.CriticalDamageRate);
        damager.SetAdditionalDamageInfos(shot.AdditionalDamageInfos);
        damager.SetAdditionalDamageMultiplierInfos(shot.AdditionalDamageMultiplierInfos);
        // Going by reference through the list's own storage lets the setters act on the stored
        // entries, not on copies. The list must not grow or shrink during the loop.
        foreach (ref var entry in CollectionsMarshal.AsSpan(damager.damageInfos))
        {
            entry.SetAdditionalDamage(shot.AdditionalDamage);
            entry.SetMultiplier(shot.DamageMultiplier);
        }

        attack.Get<IAttacher>()?.SetTargetedByTargetter(shot.Targetter);
    }

    protected void PlayParticles(Vector3 origin, Vector3 lookPosition)
    {
        if (!fireParticleSystem.Exists()) return;

        // The one particle system is moved to the muzzle in use, not copied, so it is placed and
        // turned before each play.
        fireParticleSystem.Transform.Position = origin;
        fireParticleSystem.Transform.LookAt(lookPosition);
        fireParticleSystem.Play();
    }

    /// <summary>
    /// Gives the object to launch: the attack itself if it is a copy already, otherwise one from
    /// the pool, or null if the pool yields none. The damage entries are overwritten here, before
    /// the launch calls Arm, because Arm adds its bonuses to those same entries.
    /// </summary>
    static SceneObject? Take(SceneObject attack, in Shot shot, bool isCopy)
    {
        var copy = isCopy ? attack : Poolable.TryGetPoolable<Poolable>(attack)?.Object;
        if (copy is null) return null;

        // The shooter has just written its damage into the template, but a pooled copy was made long before.
        if (!isCopy) copy.Require<Damager>().OverwriteDamageInfos(attack.Require<Damager>().damageInfos);
        // Set for ready copies too, since a reused object may still name the owner of an earlier
        // shot.
        AssignOwnerOfDamagers(copy, shot.Owner);
        return copy;
    }

    static void AssignOwnerOfDamagers(SceneObject tmpObj, DamageableBehaviour? tmpOwner)
    {
        // Damagers on child objects are covered as well, so that each of them names the same
        // owner.
        tmpObj.CollectInChildren(Damagers);
        foreach (var damager in Damagers) damager.SetOwner(tmpOwner);
        // Emptied so that the static list does not keep references to objects of a finished
        // launch.
        Damagers.Clear();
    }
}
