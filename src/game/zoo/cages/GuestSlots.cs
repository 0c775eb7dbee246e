namespace Menagerie.Game;

/// <summary>Places for one guest each.</summary>
internal sealed class GuestSlots
{
    private readonly Dictionary<Transform, ZooGuest?> occupants = [];

    public int Taken { get; private set; }

    /// <summary>Enters a place with its guest; free if there is none.</summary>
    public void Set(Transform slot, ZooGuest? guest)
    {
        Taken += (guest is null ? 0 : 1) - (occupants.GetValueOrDefault(slot) is null ? 0 : 1);
        occupants[slot] = guest;
    }

    /// <summary>Any of the free places, each as likely as the next.</summary>
    public Transform? PickFree()
    {
        var toSkip = World.Current.Random.Integer(0, occupants.Count - Taken);
        foreach (var (slot, guest) in occupants)
        {
            if (guest is null && toSkip-- == 0)
                return slot;
        }

        return null;
    }

    public ZooGuest? Find(Func<ZooGuest, bool> matches) =>
        occupants.Values.FirstOrDefault(guest => guest is not null && matches(guest));
}
