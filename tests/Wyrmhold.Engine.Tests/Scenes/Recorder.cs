/*
 * Every callback overridden here goes through one method, which adds an entry to the caller's list
 * and then runs the optional reaction. Instances given the same list reveal the order of callbacks
 * between objects. The public methods expose inherited calls so that a reaction can make them.
 */
namespace Wyrmhold.Engine.Tests;

/// <summary>Writes each callback into a shared journal as "name.callback", and lets a test react to it.</summary>
sealed class Recorder(List<string> journal, Action<Recorder, string>? react = null) : Component
{
    protected override void OnWake() => Note("wake");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnFixedStep() => Note("fixed");
    protected override void OnFrame() => Note("frame");
    protected override void OnAfterFrame() => Note("after");
    protected override void OnBeforeDraw() => Note("draw");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");
    protected override void OnQuit() => Note("quit");

    public void StopAfterFrames() => DeclineAfterFrames();

    public void TakeRest() => Rest();

    public void EndRest() => StopResting();

    void Note(string callback)
    {
        // Written before the reaction runs, so callbacks it sets off appear after their cause.
        journal.Add($"{Name}.{callback}");
        react?.Invoke(this, callback);
    }
}
