namespace Wyrmhold.Engine;

/// <summary>What <see cref="ClipPlayer"/> and <see cref="Animator"/> share: one running clip, faded in over the last.</summary>
public abstract class ClipDriver : Component
{
    static readonly List<ClipDriver> AwaitingPose = [];

    ClipState? fadingOut;
    float fadeSeconds;
    float fadeElapsed;
    bool poseIsStale;
    bool listed;

    static ClipDriver() => World.OnReset(AwaitingPose.Clear);

    /// <summary>
    /// Time and events always run. With this off the objects are only moved when a frame is really drawn, which makes
    /// a crowd nearly free in a headless run; nothing but the picture may then depend on where they are.
    /// </summary>
    [field: Authored]
    public bool PoseWhenUnseen { get; set; } = true;

    /// <summary>The clip that was started last, until it is stopped; one that ran to its end stays.</summary>
    private protected ClipState? Running
    {
        get;
        private set => StepPartner = field = value;
    }

    /// <summary>Catches up on the poses that were put off. Called before a frame is drawn.</summary>
    public static void PoseForDrawing()
    {
        for (var i = 0; i < AwaitingPose.Count; i++)
        {
            var driver = AwaitingPose[i];
            driver.listed = false;
            if (driver.poseIsStale && driver.Exists())
                driver.Pose();
        }

        AwaitingPose.Clear();
    }

    internal void Moved(ClipState state)
    {
        if (state == Running)
            MarkStale();
    }

    private protected void Begin(ClipState state, float fade)
    {
        if (state != Running)
        {
            fadingOut?.Stop();
            fadingOut = fade > 0 ? Running : null;
            if (fadingOut is null && Running is { IsPlaying: true })
                Running.Stop();
            (fadeSeconds, fadeElapsed) = (fade, 0);
            Running = state;
        }

        state.Start();
        MarkStale();
    }

    private protected void End(ClipState? state)
    {
        state?.Stop();
        if (state != Running && state != fadingOut)
            return;

        fadingOut?.Stop();
        fadingOut = null;
        if (state == Running)
            Running = null;
    }

    private protected void Advance(float seconds)
    {
        if (fadingOut is not null)
        {
            fadeElapsed += seconds;
            fadingOut.Advance(seconds, fireEvents: false);
            if (fadeElapsed >= fadeSeconds)
                End(fadingOut);
            MarkStale();
        }

        if (Running is { } running && running.Advance(seconds, fireEvents: true))
            MarkStale();
        if (poseIsStale && PoseWhenUnseen)
            Pose();
    }

    private protected void Pose()
    {
        poseIsStale = false;
        fadingOut?.Pose(1);
        Running?.Pose(fadingOut is null ? 1 : fadeElapsed / fadeSeconds);
    }

    protected override void OnDestroy()
    {
        if (listed)
            AwaitingPose.Remove(this);
    }

    void MarkStale()
    {
        poseIsStale = true;
        if (listed || !Object.ActiveInHierarchy)
            return;

        listed = true;
        AwaitingPose.Add(this);
    }
}
