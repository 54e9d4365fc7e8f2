/*
 * Turns the overlaps found in each physics step into enter, stay and exit calls. PhysicsWorld
 * first passes every contact of the step to Touch, then calls Report once, which compares them
 * with those kept from the step before. Touch must not run during Report, since Report is
 * enumerating the list that Touch adds to.
 */
namespace Blokkar.Platform;

/// <summary>Remembers what one collider touches, and tells the listeners on its object how that changes.</summary>
sealed class ContactTracker
{
    readonly Collider collider;
    readonly Component[] listeners;
    List<Contact> previous = [];
    List<Contact> current = [];

    ContactTracker(Collider collider, Component[] listeners)
    {
        this.collider = collider;
        this.listeners = listeners;
    }

    enum Phase { Enter, Stay, Exit }

    /// <summary>A tracker for the collider, or null when nobody would listen to it.</summary>
    public static ContactTracker? For(Collider collider)
    {
        // The listeners are gathered once, when the collider is attached; a component added later
        // is not heard until the collider is attached again.
        Component[] listeners = [.. collider.Object.Components.Where(component => component is ITriggerListener or ICollisionListener)];
        return listeners.Length > 0 ? new ContactTracker(collider, listeners) : null;
    }

    public void Touch(Collider? other, bool trigger) => current.Add(new Contact(other, trigger));

    /// <summary>Reports the contacts of this step against those of the last.</summary>
    public void Report()
    {
        foreach (var contact in previous)
        {
            // Contacts compare by value, flag included: if a touching collider becomes a trigger,
            // its solid contact exits and a trigger contact enters in the same step.
            if (!current.Contains(contact))
                Tell(contact, Phase.Exit);
        }

        foreach (var contact in current)
            Tell(contact, previous.Contains(contact) ? Phase.Stay : Phase.Enter);

        (previous, current) = (current, previous);
        current.Clear();
    }

    void Tell(Contact contact, Phase phase)
    {
        foreach (var listener in listeners)
        {
            // An earlier contact of this step may have put the object away.
            if (!collider.IsLive || !listener.IsAlive())
                continue;

            // Caught per listener, so one that throws does not keep the others from hearing of the
            // contact.
            try
            {
                if (contact.IsTrigger && listener is ITriggerListener trigger)
                    Tell(trigger, contact.Other!, phase);
                else if (!contact.IsTrigger && listener is ICollisionListener solid)
                    Tell(solid, new Collision(contact.Other), phase);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    static void Tell(ITriggerListener listener, Collider other, Phase phase)
    {
        if (phase == Phase.Enter)
            listener.OnTriggerEnter(other);
        else if (phase == Phase.Stay)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerExit(other);
    }

    static void Tell(ICollisionListener listener, Collision collision, Phase phase)
    {
        if (phase == Phase.Enter)
            listener.OnCollisionEnter(collision);
        else if (phase == Phase.Stay)
            listener.OnCollisionStay(collision);
        else
            listener.OnCollisionExit(collision);
    }

    readonly record struct Contact(Collider? Other, bool IsTrigger);
}
