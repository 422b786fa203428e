namespace TowerDefense.Towers.Projectiles;

/// <summary>A unit's register of the timed effects on it. A unit without one cannot carry any.</summary>
public sealed class AttachesObjectHandler : Component
{
    /// <summary>In order of arrival. A unit carries a handful at most, so one list serves every question.</summary>
    readonly List<Attache> attaches = [];

    public bool IsHidden => GetAttachesContainType(typeof(Hider));

    public void AddAttache(Attache attache) => attaches.Add(attache);

    /// <summary>Unregisters the effect and lets it hand over to the newest one of its class.</summary>
    public void RemoveAttache(Attache attache)
    {
        if (!attaches.RemoveSame(attache)) return;

        var last = LastOfType(attache.GetType());
        attache.AfterRemoveAttache(last);
        if (last is null) attache.ResumeNormal();
    }

    /// <summary>Only unregisters: the effects run on until their own end.</summary>
    public void RemoveAttachesOfType(Type type)
    {
        for (var i = 0; i < attaches.Count; i++)
            if (attaches[i].GetType() == type) RemoveAttache(attaches[i--]);
    }

    /// <summary>Asks for exactly that class: a stun does not count as a slow.</summary>
    public bool GetAttachesContainType(Type type) => LastOfType(type) is not null;

    public bool GetTargetedByTargettersContainTargetter(Targetter? targetter)
    {
        if (targetter is null) return false;

        foreach (var attache in attaches)
            if (attache.targetedByTargetter == targetter) return true;
        return false;
    }

    Attache? LastOfType(Type type)
    {
        for (var i = attaches.Count - 1; i >= 0; i--)
            if (attaches[i].GetType() == type) return attaches[i];
        return null;
    }
}
