/*
 * Copies each listed template at this object's position and rotation, on waking if so set or when
 * called, and every call adds another set.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>Makes loose copies of templates where its object stands.</summary>
public sealed class ObjectsInstantiateCaller : Component
{
    public bool instantiateWhenAwake;
    public List<SceneObject> objects = [];

    public void InstantiateObjects() =>
        objects.ForEach(template => Template.Copy(template, Transform.Position, Transform.Rotation));

    protected override void OnWake()
    {
        if (instantiateWhenAwake)
            InstantiateObjects();
    }
}
