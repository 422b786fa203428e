namespace TowerDefense.Cameras;

/// <summary>Shakes the view by bobbing its object up and down, at full strength for a while and then ever less.</summary>
public class CameraShakingHandler : SceneService<CameraShakingHandler>
{
    /// <summary>Shakes once whenever it is enabled.</summary>
    public bool debugMode;

    /// <summary>The height of a bob, in world units.</summary>
    public float shakeAmount;

    /// <summary>Seconds at full strength.</summary>
    public float shakeDuration;

    /// <summary>Seconds of dying down.</summary>
    public float returnToNormalDuration = 0.5f;

    Routine? shakingRoutine;
    float durationRemained;
    bool willGoDown;

    /// <summary>Replaces a running shake, unless that one has not yet used any of its strength.</summary>
    public void ShakeCamera(float tmpDelay)
    {
        if (shakeDuration <= durationRemained)
            return;

        durationRemained = shakeDuration;
        StopRoutine(shakingRoutine);
        shakingRoutine = StartRoutine(Shaking(tmpDelay));
    }

    /// <summary>Shakes only for longer than ever before, and makes that the length of all later shakes.</summary>
    public void ShakeCamera(float tmpDelay, float tmpDuration)
    {
        if (tmpDuration <= shakeDuration)
            return;

        shakeDuration = tmpDuration;
        ShakeCamera(tmpDelay);
    }

    protected override void OnEnable()
    {
        if (debugMode)
            ShakeCamera(0);
    }

    IEnumerator Shaking(float delay)
    {
        yield return Wait.Seconds(delay);
        while (durationRemained > 0)
        {
            durationRemained -= Time.Delta;
            Bob(1);
            yield return null;
        }

        for (var secondsLeft = returnToNormalDuration; secondsLeft > 0;)
        {
            secondsLeft -= Time.Delta;
            Bob(secondsLeft / returnToNormalDuration);
            yield return null;
        }
    }

    void Bob(float strength)
    {
        // The shake does not wear off while time stands still, so it would go on behind the pause menu.
        if (Time.Delta == 0)
            return;

        Transform.Position += (willGoDown ? Vector3.Down : Vector3.Up) * (shakeAmount * strength);
        willGoDown = !willGoDown;
    }
}
