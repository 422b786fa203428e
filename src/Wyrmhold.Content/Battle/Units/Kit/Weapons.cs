namespace Wyrmhold.Content.Battle;

/// <summary>The ways of dealing damage. Amounts are left blank: each shooter writes in its own from the tables.</summary>
public static partial class Weapons
{
    const float ShotRadius = 0.2f;
    const float BeamSeconds = 0.12f;

    /// <summary>A blow that simply lands.</summary>
    public static Weapon Blow(this Side side, BurstLook impact, string? sound = null)
    {
        var shot = NewShot("Blow", side.Damager(impact: Bursts.Pooled(impact)));
        shot.Add(new HitscanAttack { delay = 0.02f });
        return new Weapon(side, shot, new HitscanLauncher()) { Sound = sound };
    }

    /// <summary>A line of light to the target that hits as it fades.</summary>
    public static Weapon Ray(this Side side, Color color, float width, float jitter, BurstLook impact)
    {
        var ray = side.Blow(impact);
        ray.Shot.Require<HitscanAttack>().delay = BeamSeconds;
        ray.Shot.Add(new Beam { jitter = jitter, lines = [Line(color, width * 2.5f), Line(color.Lighter(0.8f), width)] });
        return ray;

        LineRenderer Line(Color tint, float lineWidth) => ray.Shot.Child("Line").Add(new LineRenderer
        {
            SharedMaterial = Material.Transparent(tint, StockTextures.Band),
            StartWidth = lineWidth,
            EndWidth = lineWidth,
            WorldSpace = true,
        });
    }

    /// <summary>Follows one unit and hits only that.</summary>
    public static Weapon Homing(this Side side, MissileLook look, float speed, BurstLook impact)
    {
        var shot = Missile(look, side.Damager(impact: Bursts.Pooled(impact)), Seeker(speed), side.Foes);
        shot.Add<FixedAttacker>();
        return new Weapon(side, shot, new HomingLauncher());
    }

    /// <summary>Follows one unit and bursts over all who are near.</summary>
    public static Weapon HomingBlast(this Side side, MissileLook look, float speed, float radius)
    {
        var shot = Missile(look, side.Damager(), Seeker(speed), side.Foes);
        shot.Blast(side, radius, Bursts.Pooled(BurstLook.Explosion, radius, "explosion"));
        return new Weapon(side, shot, new HomingLauncher());
    }

    /// <summary>Buzzes about before it finds its unit.</summary>
    public static Weapon Swarming(this Side side, MissileLook look)
    {
        var shot = Missile(look, side.Damager(impact: Bursts.Pooled(BurstLook.Hit)), Wanderer(6, 0.25f, 14), side.Foes);
        shot.Add<FixedAttacker>();

        // A dip while wandering is not a crash.
        shot.Require<CustomDestroyer>().yDestroyPoint = -0.5f;
        return new Weapon(side, shot, new HomingLauncher());
    }

    /// <summary>Climbs into the sky, then dives on its unit or whoever gets in the way.</summary>
    public static Weapon Diving(this Side side, MissileLook look, BurstLook impact)
    {
        var shot = Missile(look, side.Damager(impact: Bursts.Pooled(impact)), Wanderer(11, 0.35f, 4), side.Foes);
        shot.Add<FixedAttacker>();
        shot.Finder(ShotRadius * 3, side.Foes);
        return new Weapon(side, shot, new SuperTowerLauncher { fireVectorXRotationAdjustment = 65 });
    }

    /// <summary>Flies a flat, fast arc at one unit.</summary>
    public static Weapon Aimed(this Side side, MissileLook look, float speed)
    {
        var shot = Missile(look, side.Damager(impact: Bursts.Pooled(BurstLook.Hit)), FlatArc(speed), side.Foes);
        shot.Add<FixedAttacker>();
        return new Weapon(side, shot, new CustomBallisticLauncher());
    }

    /// <summary>Flies a flat arc and cuts through everyone on its way.</summary>
    public static Weapon Piercing(this Side side, MissileLook look, float speed, float radius)
    {
        var shot = Missile(look, side.Damager(impact: Bursts.Pooled(BurstLook.Slash)), FlatArc(speed), null);
        shot.Add(new AreaAttacker { attackWhenTargetEntersTargetFinder = true });
        shot.Finder(radius, side.Foes);
        return new Weapon(side, shot, new BallisticLauncher());
    }

    /// <summary>Flies the lower arc that its speed allows, and hits all round the first unit or ground that it meets.</summary>
    public static Weapon Lobbed(this Side side, MissileLook look, float speed, float radius, ParticleSystem landing)
    {
        var shot = Missile(look, side.Damager(), FlatArc(speed), side.Foes);
        shot.Blast(side, radius, landing);
        return new Weapon(side, shot, new CustomBallisticLauncher());
    }

    /// <summary>Is lobbed, and goes off on the first solid thing that it meets.</summary>
    public static Weapon Bomb(this Side side, float radius)
    {
        var blast = Bursts.Pooled(BurstLook.Explosion, radius, "explosion");
        var shot = Flying(MissileLook.Bomb, side.Damager(impact: blast), Lob(40));
        shot.Add(new SphereCollider { Radius = ShotRadius, Meets = side.Foes | LayerMask.Of(BattleLayers.Ground) });
        shot.Add(new SplashDamager { attackRange = radius, mask = side.Foes, alignment = side.Alignment() });
        shot.Add(new ContactDestroyer { yDestroyPoint = -1 });
        return new Weapon(side, shot, new BallisticLauncher());
    }

    /// <summary>Is lobbed, and breaks into a puddle that burns everyone who steps in while it lasts.</summary>
    public static Weapon Flask(this Side side, float radius, float seconds)
    {
        var shot = Flying(MissileLook.Flask, side.Damager(impact: Bursts.Pooled(BurstLook.Acid)), Lob(45));
        var flask = shot.Transform.Child(0).Object;
        shot.Add(new AreaAttacker { attackWhenTargetEntersTargetFinder = true });
        shot.Add(new SelfDestroyTimer { time = seconds });
        shot.Add(new Shattering
        {
            whole = flask,
            spilt = BattleEffects.Area(AreaLook.AcidPuddle, radius).Under(shot.Transform),
            reach = shot.Finder(radius, side.Foes),
        });
        return new Weapon(side, shot, new BallisticLauncher());
    }

    /// <summary>Falls from the sky and shakes the ground.</summary>
    public static Weapon Meteor(this Side side, float radius)
    {
        var shot = Missile(MissileLook.Meteor, side.Damager(), FlatArc(20), null);
        shot.Blast(side, radius, Bursts.Pooled(BurstLook.Explosion, radius, "explosion"));
        shot.Require<CustomDestroyer>().shakeCamera = true;
        return new Weapon(side, shot, new CustomBallisticLauncher());
    }

    /// <summary>Hits everyone round the spot where it is set down.</summary>
    public static Weapon Pulse(this Side side, float radius, BurstLook impact, CustomHitscanLauncher launcher)
    {
        var shot = NewShot("Pulse", side.Damager(impact: Bursts.Pooled(impact)));
        shot.Add(new AreaAttacker { attackInstantly = true });
        shot.Finder(radius, side.Foes);
        return new Weapon(side, shot, launcher);
    }

    /// <summary>Adds a trail of smoke that hangs in the air after the shot has burst.</summary>
    public static Weapon Smoking(this Weapon weapon, float width)
    {
        const float seconds = 0.6f;
        var smoke = new SceneObject("Smoke");
        smoke.Add(new TrailRenderer
        {
            SharedMaterial = Material.Transparent(Color.Hex("#6E666080"), StockTextures.Band),
            StartWidth = width,
            EndWidth = width * 2,
            Lifetime = seconds,
        });
        smoke.Add(new PoolableEffect { initialPoolCapacity = 2 });
        smoke.Add(new SelfDestroyTimer { time = seconds });
        weapon.Shot.Add(new ProjectileEffect { effectTemplate = smoke });
        return weapon;
    }

    static HomingLinearProjectile Seeker(float speed) => new() { startSpeed = speed, leadTarget = true };

    static WobblingHomingProjectile Wanderer(float speed, float seconds, float degrees) => new()
    {
        startSpeed = speed,
        acceleration = 14,
        wobbleTimeRange = new Vector2(seconds / 2, seconds),
        wobbleMagnitude = degrees,
        turningTime = 0.25f,
    };

    // It reaches as far as its speed squared over gravity, which has to cover the range with skill and roulette.
    static BallisticProjectile FlatArc(float speed) => new() { startSpeed = speed, arcPreference = BallisticArcHeight.PreferLow };

    static BallisticProjectile Lob(float angle) => new() { fireMode = BallisticFireMode.UseLaunchAngle, firingAngle = angle };

    static SceneObject NewShot(string name, Damager damager)
    {
        var shot = new SceneObject(name) { Layer = Layers.Named(BattleLayers.Shots) };
        shot.Add(damager);
        shot.Add(new Poolable { initialPoolCapacity = 2 });
        return shot;
    }

    // Homing shots feel gravity too, so that one whose target has died comes down instead of flying on for ever.
    static SceneObject Flying(MissileLook look, Damager damager, Projectile mover)
    {
        var shot = NewShot($"{look}", damager);
        shot.Add<Body>();
        shot.Add(mover);
        var model = BattleEffects.Missile(look).Under(shot.Transform);
        foreach (var trail in model.GetAllInChildren<TrailRenderer>()) trail.Object.GetOrAdd<TrailRendererResetter>();
        return shot;
    }

    /// <summary>
    /// A shot that goes off on the ground at the latest, and on the units of <paramref name="touches"/> if given.
    /// </summary>
    static SceneObject Missile(MissileLook look, Damager damager, Projectile mover, LayerMask? touches)
    {
        var shot = Flying(look, damager, mover);
        if (touches is { } layers) shot.Trigger(ShotRadius, layers);
        shot.Add<CustomDestroyer>();
        return shot;
    }

    static void Blast(this SceneObject shot, Side side, float radius, ParticleSystem burst)
    {
        shot.Add<AreaAttacker>();
        shot.Require<CustomDestroyer>().collisionParticles = burst;

        // It meets nothing in flight: only the sweep at the moment of the blast counts.
        shot.Finder(radius, LayerMask.None);
    }

    static SphereCollider Finder(this SceneObject shot, float radius, LayerMask meets)
    {
        var finder = shot.Child("TargetFinder");
        finder.Add<TargetFinder>();
        return finder.Trigger(radius, meets);
    }
}
