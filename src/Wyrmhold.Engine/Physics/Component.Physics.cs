namespace Wyrmhold.Engine;

// Both parties of a meeting are told, each on the object that carries its collider. Disabled components are told too.
public abstract partial class Component
{
    /// <summary>
    /// A solid collider and a trigger have begun to overlap, one of them on this object. Reported by the next physics step,
    /// also when either was just made, switched on, moved or resized.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Runs at every step of an overlap, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two have moved apart. Switching either off ends the overlap without this call.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>A moving <see cref="Body"/> has run into a solid collider, one of them on this object.</summary>
    protected virtual void OnContact(Contact contact) { }

    /// <summary>The callbacks that this component has asked to hear no more of, for good.</summary>
    internal PhysicsCallback Declined { get; private set; }

    /// <summary>
    /// Stops the reports of lasting overlaps to this component. A trigger that a crowd stands in would otherwise be
    /// told of every one of them at every step.
    /// </summary>
    protected void DeclineTriggerStays()
    {
        if ((Declined & PhysicsCallback.TriggerStay) != 0) return;
        Declined |= PhysicsCallback.TriggerStay;
        Object.ForgetPhysicsListeners();
    }

    internal void Call(PhysicsCallback callback, in Contact contact)
    {
        try
        {
            switch (callback)
            {
                case PhysicsCallback.TriggerEnter: OnTriggerEnter(contact.Other); break;
                case PhysicsCallback.TriggerStay: OnTriggerStay(contact.Other); break;
                case PhysicsCallback.TriggerExit: OnTriggerExit(contact.Other); break;
                case PhysicsCallback.Contact: OnContact(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
