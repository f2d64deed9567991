namespace Grubkin.Engine;

/// <summary>Finds which bodies touch which triggers, and reports each contact's beginning, course and end.</summary>
static class Contacts
{
    /// <summary>
    /// Room for the contacts of a busy fight, coins strewn about the fighters' feet among them, so that the sets
    /// don't grow in the middle of one.
    /// </summary>
    const int CONTACTS_ROOM = 512;

    static readonly List<Rect> bounds = new(CONTACTS_ROOM);

    static HashSet<Contact> current = new(CONTACTS_ROOM);
    static HashSet<Contact> previous = new(CONTACTS_ROOM);

    public static void step()
    {
        (current, previous) = (previous, current);
        findContacts();
        foreach (var contact in previous)
        {
            if (!current.Contains(contact))
                report(contact, static (handler, other) => handler.onTriggerExit(other));
        }

        foreach (var contact in current)
        {
            // An earlier report may have removed one of the two.
            if (!contact.body.bActiveAndEnabled || !contact.other.bActiveAndEnabled)
                continue;

            if (previous.Contains(contact))
                report(contact, static (handler, other) => handler.onTriggerStay(other));
            else
                report(contact, static (handler, other) => handler.onTriggerEnter(other));
        }
        // Told once; kept, the bodies of a scene that has gone would live on in them.
        previous.Clear();
    }

    static void findContacts()
    {
        var colliders = Colliders.enabled;
        current.Clear();
        bounds.Clear();
        foreach (var collider in colliders)
            bounds.Add(collider.bounds);

        for (int i = 0; i < colliders.Count; i++)
        {
            var body = colliders[i];
            for (int k = 0; body.bBody && k < colliders.Count; k++)
            {
                if (!bounds[i].overlaps(bounds[k]))
                    continue;

                var other = colliders[k];
                bool bCountedAlready = other.bBody && k <= i;
                if (
                    !bCountedAlready
                    && (body.bTrigger || other.bTrigger)
                    && body.node != other.node
                    && body.overlaps(other)
                )
                    current.Add(new(body, other));
            }
        }
    }

    static void report(Contact contact, Action<ITriggerHandler, Collider> call)
    {
        tell(contact.other, contact.body, call);
        tell(contact.body, contact.other, call);
    }

    static void tell(Collider listener, Collider about, Action<ITriggerHandler, Collider> call)
    {
        var components = listener.node.components;
        for (int i = 0; i < components.Count && listener.node.bActiveInHierarchy; i++)
        {
            try
            {
                if (components[i] is ITriggerHandler handler)
                    call(handler, about);
            }
            catch (Exception exception)
            {
                Log.exception(exception);
            }
        }
    }

    [OnNewRun]
    static void reset() => current.Clear();

    readonly record struct Contact(Collider body, Collider other);
}
