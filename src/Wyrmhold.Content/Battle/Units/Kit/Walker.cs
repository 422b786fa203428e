/*
 * Builds the object tree of a unit that walks. The constructor puts the agent, its navigation,
 * collider, damage handlers and death effect on one holder, taking sizes from the figure and
 * health and speed from the body attributes. A subclass can then call Arm for its main attack and
 * AddHealthBar for the bar. The death effect and the bar are both bound to the same Unit.
 */
using Wyrmhold.Content.Models;

namespace Wyrmhold.Content.Battle;

/// <summary>An enemy or hero being built: a fighter with a body that walks, is hit, carries effects and dies.</summary>
public abstract class Walker : Fighter
{
    const float StoppingDistance = 0.4f;

    protected Walker(Agent unit, string id, Figure figure, Side side, BasicAttr body, AtkAttr attack)
        : base(new SceneObject(id), figure, attack)
    {
        Unit = Holder.Add(unit);
        unit.agentID = id;
        unit.targetTransform = Anchor;
        unit.configuration.alignment = side.Alignment();
        unit.configuration.SetMaxHealth(body.hp);

        // Long legs take fewer steps.
        unit.walkingAnimationSpeedMultiplier = Math.Clamp(1.6f / figure.Height, 0.6f, 1.4f);

        // Acceleration is this speed times the frame rate, so a unit of any speed is at full pace
        // after one default frame.
        var speed = body.speed * UnitTables.SpeedScale;
        Holder.Add(new NavAgent
        {
            Speed = speed,
            Acceleration = speed * Time.DefaultFrameRate,
            StoppingDistance = StoppingDistance,
            Radius = Girth,
        });
        // The centre is raised by half the height so that the capsule stands on the ground: a
        // figure 2 high fills 0 to 2.
        Holder.Add(new CapsuleCollider { Radius = Girth, Height = figure.Height, Center = Vector3.Up * figure.Height / 2 });
        // A kinematic body is not pushed about by forces, which leaves the walking to the
        // NavAgent.
        Holder.Add(new Body { IsKinematic = true });
        Holder.Add(side.Damager());
        Holder.Add<AttachesObjectHandler>();
        Holder.Add<DamageEffectHandler>();
        Death = Holder.Add(new DeathEffect { damageableBehaviour = unit, deathEffectOffset = Anchor.LocalPosition });
    }

    public Agent Unit { get; }

    protected DeathEffect Death { get; }

    protected void Arm(Weapon weapon)
    {
        // The whole unit turns to its opponent, and only ever turns for a reason.
        AddMainAttack(weapon, Holder.Transform);
        // An endless wait never runs out, so the unit does not start turning out of idleness.
        MainAttack.targetter.idleWaitTime = float.PositiveInfinity;
        MainAttack.canStopCurrentAttack = true;
    }

    /// <summary>A thin bar above the head.</summary>
    protected void AddHealthBar(Color color, bool showWhenFull)
    {
        const float height = 0.18f, border = 0.04f;
        // With a Girth of 0.5 the bar is 1.2 wide: the frame runs from -0.64 to 0.64, and the
        // coloured strip from 0.6 back to -0.6.
        var width = Girth * 2.4f;
        var bar = Holder.Child("HealthBar", Vector3.Up * (Figure.Height + 0.3f));
        Strip("Frame", Palette.Ink, -width / 2 - border, width + 2 * border, height + 2 * border, order: 0);

        // The bar faces the camera, so its +x is the viewer's left.
        var left = Strip("Left", color, width / 2, -width, height, order: 1);
        bar.Add(new HealthVisualizer { damageableBehaviour = Unit, healthBar = left, showWhenFull = showWhenFull });

        Transform Strip(string name, Color tint, float from, float length, float thickness, int order)
        {
            var material = Material.Transparent(tint);
            (material.AlwaysOnTop, material.Fogged) = (true, false);
            // Strips on top of everything can't be sorted by depth, so the queue puts the colour
            // (101) over the frame (100).
            material.RenderQueue += 100 + order;
            var (top, bottom) = (thickness / 2, -thickness / 2);
            // The mesh starts at x = 0, so scaling a strip along x shrinks it towards its starting
            // end and not its middle.
            var mesh = Solids.Flat(Color.White, (0, bottom), (length, bottom), (length, top), (0, top)).ToMesh();
            var strip = bar.Child(name, Vector3.Right * from);
            strip.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastsShadows = false });
            return strip.Transform;
        }
    }
}
