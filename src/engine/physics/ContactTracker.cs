/*
 * Compares the overlaps of each physics step with the remembered contacts and turns the difference
 * into enter, stay and exit calls. Update expects colliders that are already refreshed and placed
 * in the grid. It judges the old contacts, searches around the moved colliders for new ones, and
 * only then works through the queued news, so that listeners act after both lists are settled. The
 * set of known serial pairs mirrors the contacts.
 */
namespace Menagerie.Engine;

/// <summary>Keeps the trigger contacts and tells their listeners: the old ones first, oldest first, then the new.</summary>
internal sealed class ContactTracker(ColliderGrid grid, Log log)
{
    private readonly List<Contact> contacts = [];
    private readonly HashSet<(int, int)> known = [];
    private readonly List<(Contact Contact, Phase Phase)> news = [];
    private readonly List<Collider> nearby = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>Looks only at the pairs of which one has <paramref name="moved"/>, and empties that list.</summary>
    public void Update(List<Collider> moved)
    {
        // Comes before the loop, which clears the HasMoved flags read here and adds contacts that
        // must not also count as stays in this step.
        ReviewContacts();
        foreach (var collider in moved)
        {
            collider.HasMoved = false;
            if (collider.IsRunning)
                FindContacts(collider);
        }

        // Emptied before listeners run: a scene query made by one may add colliders to this same
        // list, and they must last until the next step.
        moved.Clear();
        foreach (var (contact, phase) in news)
        {
            Tell(contact, phase, contact.First, contact.Second);
            Tell(contact, phase, contact.Second, contact.First);
        }

        news.Clear();
    }

    private static bool Touch(Collider first, Collider second) =>
        (first.IsTrigger || second.IsTrigger) && (first.HasBody || second.HasBody) && first.Object != second.Object
        && first.Solid.Overlaps(second.Solid);

    private void ReviewContacts()
    {
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            var isUndisturbed = !contact.First.HasMoved && !contact.Second.HasMoved;
            var stays = contact.IsCurrent && (isUndisturbed || Touch(contact.First, contact.Second));
            // A contact with a collider switched off also gets an exit here, but Tell finds it no
            // longer current and delivers nothing.
            news.Add((contact, stays ? Phase.Stay : Phase.Exit));
            if (stays)
                contacts[kept++] = contact;
            else
                known.Remove(contact.Serials);
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    private void FindContacts(Collider collider)
    {
        grid.Query(collider.Bounds, nearby);
        foreach (var other in nearby)
        {
            // The lower serial goes first, so 3 finding 7 and 7 finding 3 both give the key (3,
            // 7).
            var (first, second) = collider.Serial < other.Serial ? (collider, other) : (other, collider);
            var contact = new Contact(first, second, (first.Serial, second.Serial));
            // Touch is asked first, so that only real contacts become known; it also turns away
            // the collider itself, which the query returns too.
            if (!Touch(first, second) || !known.Add(contact.Serials))
                continue;

            contacts.Add(contact);
            news.Add((contact, Phase.Enter));
        }
    }

    private void Tell(Contact contact, Phase phase, Collider own, Collider other)
    {
        // Any listener may switch either collider off, and then the rest hear nothing.
        var components = own.Object.Components;
        for (var i = 0; i < components.Count && contact.IsCurrent; i++)
        {
            if (components[i] is { IsRunning: true } and ITriggerListener listener)
                log.Guard((listener, phase, other), static call => Deliver(call.listener, call.phase, call.other));
        }
    }

    private static void Deliver(ITriggerListener listener, Phase phase, Collider other)
    {
        if (phase == Phase.Enter)
            listener.OnTriggerEnter(other);
        else if (phase == Phase.Stay)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerExit(other);
    }

    /// <summary>
    /// Serials are copied at the start; switching off sets a collider's serial to 0 and switching
    /// on gives a new one, so an old contact never matches again.
    /// </summary>
    private readonly record struct Contact(Collider First, Collider Second, (int, int) Serials)
    {
        /// <summary>Neither collider has been switched off since the contact began.</summary>
        public bool IsCurrent => (First.Serial, Second.Serial) == Serials;
    }
}
