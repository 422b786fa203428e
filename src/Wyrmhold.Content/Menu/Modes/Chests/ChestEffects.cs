using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The light and the sparks around opening chests and their rewards. All of it is drawn by the canvas.</summary>
static class ChestEffects
{
    /// <summary>The colour of a chest's light, unless it holds a legendary card.</summary>
    public static readonly Color Daylight = Color.Hex("#8FD8FF");

    public static readonly Color Legendary = Color.Hex("#FFC63A");

    /// <summary>How far the chest's mouth is below the middle of its picture.</summary>
    const float MouthY = -24;

    /// <summary>How long an opening's light lingers, under the flash that follows it.</summary>
    const float FadeSeconds = 0.3f;

    /// <summary>Darkens the room for a reveal, and takes the pointer.</summary>
    public static Picture Dusk() => Block(Color.Hex("#1A1440").WithAlpha(0.86f)).Named("Dusk").Blocking().Fill();

    /// <summary>Twinkles about something that waits to be opened or admired.</summary>
    public static LayoutRect Twinkles(Color color, float radius, float rate = 7) =>
        Emitting("Twinkles", StockTextures.Star, color, stars =>
    {
        (stars.Loops, stars.Prewarmed, stars.Rate, stars.Radius) = (true, true, rate, radius);
        (stars.Lifetime, stars.Speed, stars.Size, stars.SizeOverLife) = ((0.7f, 1.3f), (4, 20), (20, 46), [0, 1, 0]);
    });

    /// <summary>Stars that fly apart.</summary>
    public static LayoutRect Sparks(Color color, int count, float speed, float delay = 0) =>
        Emitting("Sparks", StockTextures.Star, color, stars =>
    {
        (stars.StartDelay, stars.Bursts, stars.Radius, stars.Drag, stars.Gravity) = (delay, [new Burst(count)], 24, 3.2f, 160);
        (stars.Lifetime, stars.Speed, stars.Size, stars.SizeOverLife) =
            ((0.6f, 1.2f), (speed * 0.35f, speed), (22, 56), [1, 0.2f]);
        stars.Spin = (-240, 240);
    });

    public static LayoutRect Shockwave(Color color, float size, float delay = 0) =>
        Emitting("Shockwave", StockTextures.Ring, color, ring =>
    {
        (ring.StartDelay, ring.Bursts, ring.Lifetime, ring.Speed) = (delay, [new Burst(1)], 0.5f, 0);
        (ring.Size, ring.SizeOverLife, ring.FadeOut) = (size, [0.1f, 0.6f, 0.86f, 1], 0.8f);
    });

    /// <summary>White light that swells over the whole screen within a fifth of its time, and ebbs.</summary>
    public static LayoutRect Flash(float seconds, float delay = 0) =>
        Emitting("Flash", StockTextures.Puff, Palette.Cream, light =>
    {
        (light.StartDelay, light.Bursts, light.Lifetime, light.Speed) = (delay, [new Burst(1)], seconds, 0);
        (light.Size, light.SizeOverLife, light.FadeIn, light.FadeOut) = (2800, [0.1f, 1, 1, 1, 1, 1], 0.15f, 0.6f);
    });

    /// <summary>
    /// What goes behind an opening chest: light is drawn in from when the lock springs, and let loose when the lid flies open.
    /// Its own particle system does the drawing in, and its duration is that of the whole opening.
    /// </summary>
    public static LayoutRect Opening(Color color, float unlock, float burst, float duration)
    {
        var swell = new Clip("swell", duration + FadeSeconds)
            .Scale("Halo", (0, 0), (unlock, 0.3f), (burst - 0.25f, 0.8f, Ease.In), (burst, 0.35f),
                (burst + 0.15f, 1.7f, Ease.Out))
            .Scale("Beams", (unlock, 0), (burst - 0.25f, 0.55f), (burst, 0.2f), (burst + 0.2f, 1.5f, Ease.Out))
            .Roll("Beams", (0, 0), (duration + FadeSeconds, -160, Ease.In))
            .Float<FadeGroup>("", static (group, alpha) => group.Alpha = alpha, (duration, 1), (duration + FadeSeconds, 0))
            .Float<ParticleSystem>("", static (motes, on) =>
                motes.EmissionEnabled = on > 0, (0, 0), (unlock, 1, Ease.Step), (burst - 0.5f, 0, Ease.Step));
        return Emitting("Opening", StockTextures.Glow, color, motes =>
            {
                (motes.Duration, motes.Rate, motes.Radius, motes.EmissionEnabled) = (duration, 130, 520, false);
                (motes.Lifetime, motes.Speed, motes.Size, motes.FadeIn) = (0.45f, (-820, -560), (10, 20), 0.4f);
                motes.Facing = ParticleFacing.Velocity;
            })
            .With(
                Glow(color, 900).Named("Halo").Scaled(0),
                Icon(Skin.Rays, 1000).Tinted(color.Lighter(0.2f)).Named("Beams").Scaled(0),
                Shockwave(color, 700, unlock),
                Sparks(color, 18, 900, unlock),
                Shockwave(Palette.Cream, 1700, burst),
                Shockwave(color, 1300, burst + 0.12f),
                Sparks(color, 110, 2200, burst))
            .Faded().Having(new ClipPlayer().With(swell)).At(0, MouthY);
    }

    /// <summary>A slowly turning sunburst with twinkles, to go behind a reward.</summary>
    public static LayoutRect Glory(Color color, float size) =>
        Node("Glory", Glow(color.WithAlpha(0.75f), size), Rays(color.Lighter(0.3f).WithAlpha(0.7f), size * 1.15f),
            Twinkles(color, size * 0.36f, 12));

    static LayoutRect Emitting(string name, Texture texture, Color color, Action<ParticleSystem> shape) =>
        Node(name).Having(new ParticleSystem
        {
            InCanvas = true,
            SharedMaterial = Material.Additive(Color.White, texture),
            Shape = EmitterShape.Circle,
            Color = color,
            OtherColor = Color.Lerp(color, Color.White, 0.6f),
        }.Set(shape));
}
