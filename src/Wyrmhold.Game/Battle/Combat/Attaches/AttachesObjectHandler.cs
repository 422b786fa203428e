namespace TowerDefense.Towers.Projectiles;

/// <summary>A unit's register of the timed effects on it. A unit without one cannot carry any.</summary>
public sealed class AttachesObjectHandler : Component
{
    /// <summary>
    /// In order of arrival. A unit carries a handful at most, so one list serves every question. A bare array rather
    /// than a list: every sensor asks the register of every unit in its range, most of which carry nothing, and the
    /// answer then comes from this object alone.
    /// </summary>
    Attache[] attaches = [];

    int count;

    public bool IsHidden => GetAttachesContainType(typeof(Hider));

    public void AddAttache(Attache attache)
    {
        if (count == attaches.Length) Array.Resize(ref attaches, Math.Max(4, count * 2));
        attaches[count++] = attache;
    }

    /// <summary>Unregisters the effect and lets it hand over to the newest one of its class.</summary>
    public void RemoveAttache(Attache attache)
    {
        if (!RemoveSame(attache)) return;

        var last = LastOfType(attache.GetType());
        attache.AfterRemoveAttache(last);
        if (last is null) attache.ResumeNormal();
    }

    /// <summary>Only unregisters: the effects run on until their own end.</summary>
    public void RemoveAttachesOfType(Type type)
    {
        for (var i = 0; i < count; i++)
            if (attaches[i].GetType() == type) RemoveAttache(attaches[i--]);
    }

    /// <summary>Asks for exactly that class: a stun does not count as a slow.</summary>
    public bool GetAttachesContainType(Type type) => LastOfType(type) is not null;

    public bool GetTargetedByTargettersContainTargetter(Targetter? targetter)
    {
        if (targetter is null) return false;

        for (var i = 0; i < count; i++)
            if (attaches[i].targetedByTargetter == targetter) return true;
        return false;
    }

    Attache? LastOfType(Type type)
    {
        for (var i = count - 1; i >= 0; i--)
            if (attaches[i].GetType() == type) return attaches[i];
        return null;
    }

    // By reference, keeping the order of the rest: a comparison through Equals would fetch each entry that it passes.
    bool RemoveSame(Attache attache)
    {
        var place = 0;
        while (place < count && !ReferenceEquals(attaches[place], attache)) place++;
        if (place == count) return false;

        count--;
        Array.Copy(attaches, place + 1, attaches, place, count - place);
        attaches[count] = null!;
        return true;
    }
}
