namespace Menagerie.Playtest;

/// <summary>Looks over a running game for what must never happen, and says what it found.</summary>
internal static class Inspector
{
    /// <summary>Every broken promise in the open scene; empty if there is none.</summary>
    public static IEnumerable<string> Faults(World world)
    {
        if (SaveManager.Instance.PlayController.GetMoney() is < 0 and var money)
            yield return $"The player has {money} money.";
        foreach (var (item, count) in SaveManager.Instance.PlayController.GetItems().Where(item => item.Count < 0))
            yield return $"The player has {count} of {item}.";

        foreach (var fault in PileFaults(world).Concat(PoolFaults(world)))
            yield return fault;
    }

    /// <summary>Each bill on a pile of money has the worth noted for it, and nothing else does.</summary>
    private static IEnumerable<string> PileFaults(World world)
    {
        var piles = world.Objects.All<ZooCage>().Select(cage => (cage.Object, cage.moneyStacker, cage.BillWorths))
            .Concat(world.Objects.All<ZooCashier>().Select(desk => (desk.Object, desk.moneyStacker, desk.BillWorths)));
        foreach (var (owner, pile, worths) in piles)
        {
            var bills = pile.Stacked.Count();
            if (bills != pile.GetStackCount())
                yield return $"The pool took {pile.GetStackCount() - bills} bills back from under the pile of {owner}.";
            if (bills != worths.Count)
                yield return $"The pile of {owner} holds {bills} bills and {worths.Count} worths.";
            if (worths.Any(worth => worth <= 0))
                yield return $"The pile of {owner} holds a bill worth {worths.Min()}.";
        }
    }

    /// <summary>A pooled object is with the pool or with one holder, never with two.</summary>
    private static IEnumerable<string> PoolFaults(World world)
    {
        var holders = new Dictionary<SceneObject, Component>();
        var held = world.Objects.All<ObjectStacker>().SelectMany(pile => pile.Stacked.Select(obj => (obj, (Component)pile)))
            .Concat(world.Objects.All<ZooStackUnit>().SelectMany(unit => unit.Carried.Select(obj => (obj, (Component)unit))));
        foreach (var (obj, holder) in held)
        {
            if (!holders.TryAdd(obj, holder))
                yield return $"{obj} is held by {holders[obj].Object} and by {holder.Object}.";
        }

        if (ObjectPool.Instance.HandedOut.FirstOrDefault(obj => obj.Find<ObjectPoolTag>()?.IsQueued == true) is { } both)
            yield return $"{both} is both handed out and waiting in the pool.";
        if (world.Objects.All<ObjectPoolTag>().FirstOrDefault(tag => tag.IsQueued) is { } awake)
            yield return $"{awake.Object} waits in the pool, but is active.";
    }
}
