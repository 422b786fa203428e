namespace TowerDefense.Targetting;

/// <summary>Treats the sphere or capsule of a sensor as a range.</summary>
public static class RangeVolumes
{
    extension(Collider? volume)
    {
        /// <summary>The radius. Other shapes read 0 and ignore a new value.</summary>
        public float Range
        {
            get => volume switch
            {
                SphereCollider sphere => sphere.Radius,
                CapsuleCollider capsule => capsule.Radius,
                _ => 0,
            };
            set
            {
                (volume as SphereCollider)?.Radius = value;
                (volume as CapsuleCollider)?.Radius = value;
            }
        }
    }
}
