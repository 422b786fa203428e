/*
 * Runs a timed value on a scene object from the engine's fixed step. The static methods build the
 * component, OnStart sets when stepping may begin, and Step eases the elapsed time into a value
 * for onUpdate. A single run ends in two stages: Step sends the end value and sets
 * finishInNextUpdate, and the following fixed step stops the tween and calls onComplete. The
 * repeating modes leave that flag unset, so they go on until they are stopped or an error is
 * logged.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Drives a value from 0 to 1 in fixed steps, so it stands still while the game is paused. It gives up when an error is
/// logged anywhere, because its callbacks may be what is failing.
/// </summary>
public sealed class Tween : Component
{
    public Mode mode;
    public EaseType easeType = EaseType.Linear;

    /// <summary>Seconds per run.</summary>
    public float intervalDuration;

    /// <summary>Seconds of game time before the first step.</summary>
    public float delayTime;

    /// <summary>
    /// Runs when the component starts, so before the delay has passed.
    /// </summary>
    public Action? onStart;
    public Action<float>? onUpdate;
    public Action? onComplete;

    /// <summary>Runs in place of <see cref="onComplete"/> when a logged error ends the tween.</summary>
    public Action? onAbort;

    float currentInterval;
    float startTime;
    bool isForward = true;
    bool finishInNextUpdate;

    // The log may be written from any thread.
    volatile bool sawError;

    public enum Mode
    {
        TWEEN,
        LOOP,
        PINGPONG,
    }

    public float currentValue { get; private set; }

    public static Tween Add(SceneObject target, float duration, Action<float> onUpdate, EaseType easeType) =>
        Add(target, 0, duration, null, onUpdate, null, easeType);

    public static Tween Add(SceneObject target, float duration, Action<float> onUpdate, Action? onComplete, EaseType easeType) =>
        Add(target, 0, duration, null, onUpdate, onComplete, easeType);

    public static Tween Add(SceneObject target, float duration, Action? onStart, Action<float> onUpdate, EaseType easeType) =>
        Add(target, 0, duration, onStart, onUpdate, null, easeType);

    public static Tween Add(
        SceneObject target, float duration, Action? onStart, Action<float> onUpdate, Action? onComplete, EaseType easeType) =>
        Add(target, 0, duration, onStart, onUpdate, onComplete, easeType);

    public static Tween Add(SceneObject target, float delayTime, float duration, Action<float> onUpdate, EaseType easeType) =>
        Add(target, delayTime, duration, null, onUpdate, null, easeType);

    public static Tween Add(
        SceneObject target, float delayTime, float duration, Action<float> onUpdate, Action? onComplete, EaseType easeType) =>
        Add(target, delayTime, duration, null, onUpdate, onComplete, easeType);

    public static Tween Add(
        SceneObject target, float delayTime, float duration, Action? onStart, Action<float> onUpdate, EaseType easeType) =>
        Add(target, delayTime, duration, onStart, onUpdate, null, easeType);

    public static Tween Add(
        SceneObject target, float delayTime, float duration, Action? onStart, Action<float> onUpdate, Action? onComplete,
        EaseType easeType) =>
        target.Add(new Tween
        {
            intervalDuration = duration,
            delayTime = delayTime,
            easeType = easeType,
            onStart = onStart,
            onUpdate = onUpdate,
            onComplete = onComplete,
        });

    public static Tween AddLoop(Component target, float duration, Action<float> onUpdate) =>
        AddRepeating(target, Mode.LOOP, duration, onUpdate);

    public static Tween AddPingPong(Component target, float duration, Action<float> onUpdate) =>
        AddRepeating(target, Mode.PINGPONG, duration, onUpdate);

    /// <summary>Ends the tween without any callback.</summary>
    public void Stop()
    {
        Enabled = false;
        DestroyComponent();
    }

    /// <summary>
    /// An error that is logged while the component is disabled goes unheard and does not end the
    /// tween.
    /// </summary>
    protected override void OnEnable() => Log.Written += OnLogged;

    protected override void OnDisable() => Log.Written -= OnLogged;

    protected override void OnStart()
    {
        // With a delay of 0.5 and a start at 10, stepping begins in the first fixed step at 10.5
        // or later. The value 0 is sent right away, so the target holds its first state through
        // the delay.
        startTime = Time.Now + delayTime;
        onStart?.Invoke();
        onUpdate?.Invoke(0);
    }

    protected override void OnFixedStep()
    {
        if (sawError || finishInNextUpdate)
        {
            // Stops before the callback, so the tween has already ended when that code runs. An
            // error outranks completion: one logged after the last step still leads to onAbort.
            Stop();
            (sawError ? onAbort : onComplete)?.Invoke();
        }
        else if (Time.Now >= startTime)
        {
            Step();
        }
    }

    static Tween AddRepeating(Component target, Mode mode, float duration, Action<float> onUpdate)
    {
        // Applies the first value at once instead of waiting for OnStart, which sends 0 again.
        onUpdate(0);
        return target.Object.Add(new Tween { mode = mode, intervalDuration = duration, onUpdate = onUpdate });
    }

    void Step()
    {
        var (from, to) = isForward ? (0, 1) : (1, 0);
        currentInterval += Time.Delta;
        // A duration of 0 goes straight to the other branch, so it is not used as a divisor.
        if (currentInterval < intervalDuration)
        {
            currentValue = easeType.Evaluate(from, to, currentInterval / intervalDuration);
        }
        else
        {
            currentValue = to;
            // Time past the end is dropped, not carried over. With steps of 0.02 and a duration of
            // 0.5, a linear loop goes from 1 to 0.04.
            currentInterval = 0;
            finishInNextUpdate = mode == Mode.TWEEN;
            // The way back eases from 1 to 0, so a quarter of the way through a linear return
            // gives 0.75.
            isForward ^= mode == Mode.PINGPONG;
        }

        onUpdate?.Invoke(currentValue);
    }

    /// <summary>
    /// Only raises the flag, which stays set; the next fixed step does the stopping and calls
    /// onAbort.
    /// </summary>
    void OnLogged(LogKind kind, string message) => sawError |= kind is LogKind.Error or LogKind.Exception;
}
