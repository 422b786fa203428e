/*
 * Checks what a unit shows when it is tinted or hit: the colour of its model and the number that
 * floats up. The constructor builds a unit with 100 health, a skin-coloured model beneath it and
 * the effect handler, then runs one step. The colour tests read the result through Shown, and the
 * flash tests sample it frame by frame. The number test sets up its own camera, template and text
 * handler.
 */
namespace Wyrmhold.Game.Tests.Battle;

public sealed class HitFeedbackTests : GameTest
{
    static readonly Color Skin = new(0.8f, 0.6f, 0.4f, 0);

    /// <summary>
    /// The nested braces fill in the configuration that the behaviour already has; they do not
    /// assign a new one.
    /// </summary>
    readonly DamageableBehaviour unit = new() { configuration = { maxHealth = 100, startingHealth = 100 } };
    readonly MeshRenderer model;

    public HitFeedbackTests()
    {
        new SceneObject("Unit").Add(unit);
        model = new SceneObject("Visuals", unit.Transform).Add(new MeshRenderer { SharedMaterial = Material.Lit(Skin) });
        unit.Object.Add<DamageEffectHandler>();
        Step();
    }

    Color Shown => model.SharedMaterial.Color;

    [Fact]
    public void Tints_multiply_and_come_off_singly_even_with_an_empty_channel()
    {
        SceneObject frost = new("Frost"), poison = new("Poison");
        unit.ApplyNewColor(frost, new Color(0.5f, 0.5f, 1));
        unit.ApplyNewColor(frost, new Color(0.5f, 0.5f, 1));
        unit.ApplyNewColor(poison, new Color(0, 1, 0.5f));
        // Channel by channel: 0.8 × 0.5 × 0 = 0, 0.6 × 0.5 × 1 = 0.3 and 0.4 × 1 × 0.5 = 0.2.
        // Frost was applied twice but counts once, or green would be 0.15.
        Assert.Equal(new Color(0, 0.3f, 0.2f, 0), Shown);

        // Poison has made red zero, so dividing its tint out again could not bring back 0.4; the
        // colour has to come from the skin and the tints that remain.
        unit.RemoveAppliedColor(poison);
        Assert.Equal(new Color(0.4f, 0.3f, 0.4f, 0), Shown);

        // Frost is still applied here, so switching the unit off must itself clear the tints.
        unit.Object.SetActive(false);
        Assert.Equal(Skin, Shown);
    }

    [Fact]
    public void A_hit_flashes_three_times()
    {
        unit.TakeDamage(1, default, null, null);

        var flashes = 0;
        // Counts changes to white, not white frames, since one flash lasts several frames. The
        // first sample is taken before any step.
        for (var (frame, wasWhite) = (0, false); frame < 30; frame++, Step())
        {
            flashes += Shown == Color.White && !wasWhite ? 1 : 0;
            wasWhite = Shown == Color.White;
        }

        Assert.Equal((3, Skin), (flashes, Shown));
    }

    [Fact]
    public void A_hit_during_a_flash_starts_it_again_and_a_tint_meanwhile_shows_until_the_next_white()
    {
        var frost = new SceneObject("Frost");
        unit.TakeDamage(1, default, null, null);
        Step(3);
        unit.TakeDamage(1, default, null, null);
        unit.ApplyNewColor(frost, new Color(0.5f, 0.5f, 1));
        var tinted = new Color(0.4f, 0.3f, 0.4f, 0);
        Assert.Equal(tinted, Shown);

        unit.TakeDamage(1, default, null, null);
        var (flashes, lastWhite) = (0, -1);
        for (var (frame, wasWhite) = (0, false); frame < 30; frame++, Step())
        {
            flashes += Shown == Color.White && !wasWhite ? 1 : 0;
            wasWhite = Shown == Color.White;
            lastWhite = wasWhite ? frame : lastWhite;
        }

        // Each half waits 0.075 s, which at 30 frames a second runs to the third frame: the last white shows from the
        // twelfth frame after the last hit to the fourteenth.
        Assert.Equal((3, 14, tinted), (flashes, lastWhite, Shown));
    }

    /// <summary>
    /// The size of the change is rounded up, 0.4 to 1 and 12.3 to 13, and a critical hit doubles
    /// the template's font size from 16 to 32.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, false, "1", 16), InlineData(-12.3f, true, "13", 32)]
    public void A_number_rises_for_a_second_from_where_its_unit_fell(float change, bool isCritical, string shown, int size)
    {
        new SceneObject("Camera").Add(new Camera { IsMain = true }).Transform.Position = Vector3.Back * 10;
        var template = Template.Build(() => LayoutRect.Create("Number").Object.Add<DamageText>());
        template.text = template.Object.Add(new Text { FontSize = 16 });
        LayoutRect.Create("Numbers").Object.Add(new DamageTextsHandler { damageTextTemplate = template });

        DamageTextsHandler.instance!.ShowDamageText(unit.Transform, change, isCritical);
        var number = Scenes.Find<DamageText>()!;
        var start = number.Transform.Position;
        // The unit is hidden and moved aside, so a number that still followed it would fail the
        // check on X.
        unit.Object.SetActive(false);
        unit.Transform.Position = Vector3.Right * 5;
        Run(0.9);

        Assert.Equal((shown, size), (number.text.Value, number.text.FontSize));
        Assert.Equal(start.X, number.Transform.Position.X, 0.01f);
        Assert.True(number.Transform.Position.Y > start.Y + 20);
        Run(0.2);
        Assert.False(number.Exists());
    }
}
