namespace Wyrmhold.Engine;

/// <summary>The states of an <see cref="Animator"/>: a resting clip, and others that ranges of a parameter call for.</summary>
public sealed class AnimatorController : Asset
{
    readonly List<(string Parameter, float From, float To, Clip Clip)> rules = [];
    readonly List<Clip> clips;

    public AnimatorController(string name, Clip resting)
    {
        Name = name;
        clips = [resting];
    }

    /// <summary>The resting clip, then the others in the order of their rules.</summary>
    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>Plays the clip while from &lt;= parameter &lt; to. Earlier rules win.</summary>
    public AnimatorController When(string parameter, float from, float to, Clip clip)
    {
        rules.Add((parameter, from, to, clip));
        if (!clips.Contains(clip))
            clips.Add(clip);
        return this;
    }

    internal Clip Choose(Animator animator)
    {
        foreach (var (parameter, from, to, clip) in rules)
        {
            var value = animator.GetFloat(parameter);
            if (value >= from && value < to)
                return clip;
        }

        return clips[0];
    }
}
