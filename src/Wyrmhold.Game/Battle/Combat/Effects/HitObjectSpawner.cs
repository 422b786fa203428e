namespace TowerDefense.Effects;

/// <summary>Makes an object where a blow lands. A template binds it to a <see cref="DamageableListener"/>.</summary>
public abstract class HitObjectSpawner : Component
{
    public virtual void InstantiateHitObject(HitInfo hitInfo)
    {
        if (GetObjectToInstantiate() is not { } template) return;

        var spawned = Template.Copy(template, hitInfo.damagePoint, Quaternion.Identity);
        foreach (var hitObject in spawned.GetAllInChildren<HitObject>()) hitObject.SetHitInfo(hitInfo);
    }

    protected abstract SceneObject? GetObjectToInstantiate();
}
