namespace Wyrmhold.Content.Battle;

// The ways of putting a timed effect on a unit. None of them deals damage by itself.
public static partial class Weapons
{
    /// <summary>Lays the effect on its unit without anything flying.</summary>
    public static Weapon Touch(this Side side, SceneObject effect, BurstLook? impact = null)
    {
        var shot = NewShot("Touch", side.Damager(0, impact is { } look ? Bursts.Pooled(look) : null));
        shot.Add(new InstantAttacher { objectBeAttached = effect });
        return new Weapon(side, shot, new HitscanLauncher());
    }

    /// <summary>A homing shot that carries the effect.</summary>
    public static Weapon Carrier(this Side side, MissileLook look, float speed, SceneObject effect)
    {
        var shot = Missile(look, side.Damager(0), Seeker(speed), side.Foes);
        shot.Add(new FixedAttacher { objectBeAttached = effect });
        return new Weapon(side, shot, new HomingLauncher());
    }

    /// <summary>Makes every hidden foe in range a target again.</summary>
    public static Weapon Revealing(this Side side)
    {
        var shot = NewShot("Reveal", side.Damager(0));
        shot.Add(new AttacheRemover { targetAttacheTypeNames = [typeof(Hider).FullName!] });
        return new Weapon(side, shot, new HitscanLauncher()) { AtAll = true, FindsHidden = true };
    }

    /// <summary>Makes a lobbed shot also leave the effect on whoever it comes down on.</summary>
    public static Weapon Leaving(this Weapon lobbed, SceneObject effect)
    {
        // The effect goes a moment ahead of the blow, because the blow is the end of the shot.
        lobbed.Shot.GetInChildren<TargetFinder>()!.Object.Require<Collider>().Meets = lobbed.Side.Foes;
        lobbed.Shot.Add(new FixedAttacher
        {
            objectBeAttached = effect,
            attackWhenTargetEntersTargetFinder = true,
            poolWhenCollideIntoObjectWithSetLayerMask = LayerMask.None,
        });
        return lobbed;
    }

    /// <summary>Makes a pulse also leave the effect on everyone in it, under a burst that plays to its end.</summary>
    public static Weapon Spreading(this Weapon pulse, SceneObject effect, ParticleSystem burst)
    {
        pulse.Shot.Add(new Attacher { objectBeAttached = effect, attackInstantly = true });
        pulse.Shot.Add(new SelfDestroyTimer { time = Bursts.LengthOf(burst) });
        burst.Object.Under(pulse.Shot.Transform);
        return pulse;
    }

    /// <summary>An object that, wherever it appears, puts the effect on the friend who stands there.</summary>
    public static SceneObject Gift(this Side side, SceneObject effect) =>
        Unfired(side, new FixedAttacher { objectBeAttached = effect, isHelpTeammate = true }, radius: 0.05f);

    /// <summary>An object that puts the effect on every unit round it. The effect itself has to tell friend from foe.</summary>
    public static SceneObject Cloud(this Side side, SceneObject effect, float radius, BurstLook look)
    {
        var cloud = Unfired(side, new Attacher { objectBeAttached = effect }, radius);
        cloud.Add(new CustomDestroyer { collisionParticles = Bursts.Pooled(look, radius) });
        return cloud;
    }

    /// <summary>Sets such a cloud down round its target.</summary>
    public static Weapon Ripple(this Side side, SceneObject effect, float radius, BurstLook look)
    {
        var cloud = side.Cloud(effect, radius, look);
        cloud.Add(new Poolable { initialPoolCapacity = 1 });
        return new Weapon(side, cloud, new CustomHitscanLauncher { setFirePointToEnemyTransform = true });
    }

    static SceneObject Unfired(Side side, Attacker attacker, float radius)
    {
        var holder = new SceneObject("Delivery");
        holder.Add(side.Damager(0));
        holder.Add(attacker).attackInstantly = true;
        holder.Finder(radius, LayerMask.None).Center = Vector3.Up / 2;
        return holder;
    }
}
