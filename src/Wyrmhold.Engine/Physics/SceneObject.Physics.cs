/*
 * Works out which physics callbacks an object's components listen for and keeps the answer until
 * the component array is replaced or the cache is dropped. Reading PhysicsCallbacks refreshes both
 * the mask and the listener array, so it must come before PhysicsListeners, as in
 * PhysicsReports.Tell. Overrides are looked up once per component type, declined callbacks per
 * component.
 */
namespace Wyrmhold.Engine;

public sealed partial class SceneObject
{
    static readonly Dictionary<Type, PhysicsCallback> PhysicsCallbacksByType = [];

    /// <summary>
    /// Compared by reference: a different array brings a new survey, a change inside the same one
    /// does not. Null forces one.
    /// </summary>
    Component[]? surveyed;
    Component[] physicsListeners = [];
    PhysicsCallback physicsCallbacks;

    /// <summary>The physics callbacks that any of the components overrides and has not declined.</summary>
    internal PhysicsCallback PhysicsCallbacks
    {
        get
        {
            if (surveyed != components) FindPhysicsListeners();
            return physicsCallbacks;
        }
    }

    /// <summary>The components that override any, as of the last look at <see cref="PhysicsCallbacks"/>.</summary>
    internal Component[] PhysicsListeners => physicsListeners;

    /// <summary>Makes the next look at <see cref="PhysicsCallbacks"/> survey the components again.</summary>
    internal void ForgetPhysicsListeners()
    {
        surveyed = null;
        foreach (var component in components)
            if (component is Collider collider) collider.KnowsListeners = false;
    }

    void FindPhysicsListeners()
    {
        surveyed = components;
        // Components that declined everything stay listed, so delivery must still check Declined
        // on each.
        physicsListeners = Array.FindAll(components, static component => PhysicsCallbacksOf(component) != PhysicsCallback.None);
        physicsCallbacks = PhysicsCallback.None;
        foreach (var listener in physicsListeners) physicsCallbacks |= PhysicsCallbacksOf(listener) & ~listener.Declined;
    }

    void RefileColliders()
    {
        foreach (var component in components)
        {
            if (component is not Collider collider) continue;
            ColliderIndex.Forget(collider);
            collider.Invalidate();
        }
    }

    static PhysicsCallback PhysicsCallbacksOf(Component component)
    {
        var type = component.GetType();
        if (PhysicsCallbacksByType.TryGetValue(type, out var callbacks)) return callbacks;
        // A failed lookup left the mask at None. Overriding OnTriggerEnter (1) and OnContact (8)
        // gives 9; None itself adds no bit.
        foreach (var callback in Enum.GetValues<PhysicsCallback>())
            if (Scheduler.Overrides(type, $"On{callback}")) callbacks |= callback;
        return PhysicsCallbacksByType[type] = callbacks;
    }
}
