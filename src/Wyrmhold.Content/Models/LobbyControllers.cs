namespace Wyrmhold.Content.Models;

/// <summary>
/// The controllers that animate units in the camp and on the loading screen. "Speed" picks idle (0), attack (0.2 or 1.1)
/// or walk (0.6); Varek's "Sit" overrides it while he sits down (0.05), is seated (0.2) and gets up (0.4).
/// </summary>
public static class LobbyControllers
{
    /// <summary>A breath between blows, which in battle the fire interval provides.</summary>
    const float PauseSeconds = 0.45f;

    /// <summary>Named by the id and "_Main". Varek's fits every body that he can wear.</summary>
    public static AnimatorController For(string id)
    {
        var figure = UnitModels.FigureOf(id);
        var stance = figure.Attack.Stance;
        var idle = figure.ClipOf("idle", figure.Gait.Idle(stance));
        var blows = new Motion(Wrap.Loop, [.. figure.Attack.Motion.Keys, (figure.Attack.Seconds + PauseSeconds, stance)]);
        var attack = figure.ClipOf("attack", blows);
        var controller = new AnimatorController($"{id}_Main", idle.Event(idle.Length, "Idle"));
        if (id == UnitModels.Varek)
            AddTraining(controller, figure, attack);

        return controller
            .When("Speed", 0.1f, 0.4f, attack.Event(attack.Length, "Attack"))
            .When("Speed", 0.4f, 1, figure.Clips.Walk)
            .When("Speed", 1, float.MaxValue, attack);
    }

    static void AddTraining(AnimatorController controller, Figure varek, Clip attack)
    {
        attack.Event(varek.Attack.Release, "Hit").Event(attack.Length * 0.9f, "Disablehit").Event(attack.Length, "StopAttack");

        var sitting = Gait.Sitting(varek.Attack.Stance);
        var (standing, seated) = (varek.Attack.Stance, sitting.Keys[0].Value);
        var down = varek.ClipOf("sit-down", Gait.Hop(standing, seated));
        var up = varek.ClipOf("sit-up", Gait.Hop(seated, standing));
        controller
            .When("Sit", 0.01f, 0.1f, down.Event(down.Length, "SitDownFinish"))
            .When("Sit", 0.1f, 0.3f, varek.ClipOf("seated", sitting))
            .When("Sit", 0.3f, 0.5f, up.Event(up.Length, "SitUpFinish"));
    }
}
