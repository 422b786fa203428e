namespace Wyrmhold.Content.Battle;

/// <summary>A freshly built HUD, with the parts of it that a battle scene has to connect.</summary>
/// <param name="Root">Needs the level and the camera at its first frame.</param>
/// <param name="Controls">The counters, cards and buttons, without the dialogs.</param>
/// <param name="StartButton">The holder of the button that starts the waves.</param>
/// <param name="CallEarly">The holder of <paramref name="CallEarlyButton"/>.</param>
public sealed record HudParts(
    SceneObject Root,
    SceneObject Controls,
    SceneObject Deselecter,
    SceneObject StartButton,
    SceneObject CallEarly,
    Button CallEarlyButton,
    TimeScaleController Speed);
