namespace TowerDefense.UI;

/// <summary>Puts named moments into the clips of its object's player and passes them on as they are reached.</summary>
public class AnimationEventHandler : Component
{
    public AnimationEventData[] animationEventsData = [];

    public event Action<string>? animationEventTriggered;

    public void OnAnimationEventTriggered(string text) => animationEventTriggered?.Invoke(text);

    protected override void OnWake()
    {
        var animationComponent = Get<ClipPlayer>();
        foreach (var (clipName, time, str) in animationEventsData)
            animationComponent?[clipName]?.AddEvent(time, nameof(OnAnimationEventTriggered), str);
    }

    /// <summary>A moment of a clip, in seconds from its start, and the text to announce it with.</summary>
    public readonly record struct AnimationEventData(string clipName, float time, string str);
}
