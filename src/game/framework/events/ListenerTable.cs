/*
 * Nests dictionaries so that each event, owner and class has one slot, which Set fills and
 * Broadcast reads.
 */
namespace Menagerie.Game;

/// <summary>Listeners by event, owner and the class that registered them.</summary>
internal sealed class ListenerTable<TListener> where TListener : Delegate
{
    private readonly Dictionary<Enum, Dictionary<SceneObject, Dictionary<Type, TListener?>>> events = [];

    public void Set(Enum eventType, TListener? listener, SceneObject owner, Type listenerType)
    {
        if (!events.TryGetValue(eventType, out var owners))
            events[eventType] = owners = [];
        if (!owners.TryGetValue(owner, out var listeners))
            owners[owner] = listeners = [];
        // Passing null keeps the slot but silences it, since Broadcast skips null listeners.
        listeners[listenerType] = listener;

        // Prunes destroyed owners of this event only; Dictionary allows Remove during enumeration,
        // whereas adding a key here would throw.
        foreach (var other in owners.Keys)
        {
            if (other.IsDestroyed)
                owners.Remove(other);
        }
    }

    /// <summary>Works on snapshots, so a listener may register others.</summary>
    public void Broadcast(Enum eventType, object? argument, Action<TListener, object?> call)
    {
        if (!events.TryGetValue(eventType, out var owners))
            return;

        foreach (var (owner, listeners) in owners.ToArray())
        {
            // Checked as each owner's turn comes, so one destroyed or switched off by an earlier
            // owner's listener is still skipped.
            if (owner.IsDestroyed || !owner.IsActive)
                continue;

            foreach (var listener in listeners.Values.ToArray())
            {
                if (listener is not null)
                    call(listener, argument);
            }
        }
    }
}
