namespace Wyrmhold.Engine;

/// <summary>Plays whichever clip its controller picks for the present parameters, fading from one to the next.</summary>
public sealed class Animator : ClipDriver
{
    const float FadeSeconds = 0.15f;

    readonly Dictionary<string, float> parameters = [];
    readonly Dictionary<Clip, ClipState> states = [];

    /// <summary>May be swapped at any time; without one the animator does nothing.</summary>
    [field: Authored]
    public AnimatorController? Controller { get; set; }

    /// <summary>Playback speed of all clips; 1 is normal.</summary>
    [field: Authored]
    public float Speed { get; set; } = 1;

    public Clip? CurrentClip => Running?.Clip;

    /// <summary>0 for a parameter that was never set.</summary>
    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    protected override void OnEnable() => FollowController();

    protected override void OnDisable() => End(Running);

    protected override void OnAfterFrame()
    {
        FollowController();
        Advance(Time.Delta * Speed);
    }

    void FollowController()
    {
        var wanted = Controller?.Choose(this);
        if (wanted == CurrentClip)
            return;

        if (wanted is null)
        {
            End(Running);
            return;
        }

        if (!states.TryGetValue(wanted, out var state))
            states[wanted] = state = new ClipState(this, wanted);
        Begin(state, FadeSeconds);
    }
}
