namespace Wyrmhold.Engine;

/// <summary>
/// An overlap query of solid colliders that keeps its last answer. Asked about the same volume and layers again before any
/// collider has been filed anew, it gives that answer again without a search: an answer depends on nothing but the filed
/// colliders and the question, and every filing, move between cells, switching on or off and change of layer or size
/// advances <see cref="ColliderIndex.Clock"/>. An area that sweeps at each arrival asks the same many times in one step.
/// </summary>
public sealed class KeptOverlap
{
    Volume asked;
    LayerMask askedLayers;
    Collider[] answer = [];

    /// <summary>The <see cref="ColliderIndex.Clock"/> when the answer was found; none is kept before the first.</summary>
    long foundAt = -1;

    /// <summary>As <see cref="Physics.OverlapSphere(Vector3, float, LayerMask, bool)"/> without triggers.</summary>
    /// <returns>An array that repeated answers share: read it, never change it.</returns>
    public Collider[] Sphere(Vector3 centre, float radius, LayerMask layers) => Answer(Volume.Sphere(centre, radius), layers);

    /// <summary>As <see cref="Physics.OverlapCapsule"/> without triggers.</summary>
    /// <returns>An array that repeated answers share: read it, never change it.</returns>
    public Collider[] Capsule(Vector3 from, Vector3 to, float radius, LayerMask layers) =>
        Answer(Volume.Capsule(from, to, radius), layers);

    /// <summary>As <see cref="Physics.OverlapBox"/> without triggers.</summary>
    /// <returns>An array that repeated answers share: read it, never change it.</returns>
    public Collider[] Box(Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask layers) =>
        Answer(Volume.Box(centre, halfSize, rotation), layers);

    Collider[] Answer(in Volume volume, LayerMask layers)
    {
        // Filing what moved first, as the search would, so that the clock tells of every change up to now.
        ColliderIndex.Refresh(LayerMask.None);
        if (foundAt == ColliderIndex.Clock && layers == askedLayers && volume.IsSameAs(asked)) return answer;

        answer = Physics.OverlapSolids(volume, layers);
        (asked, askedLayers, foundAt) = (volume, layers, ColliderIndex.Clock);
        return answer;
    }
}
