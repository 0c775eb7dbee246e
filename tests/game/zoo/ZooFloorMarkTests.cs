using static Menagerie.Tests.ZooDay;

namespace Menagerie.Tests;

public sealed class ZooFloorMarkTests
{
    [Fact]
    public void EveryMarkOnTheFloorTakesTheKeeperWhereverHeIsSeenStandingOnIt()
    {
        using var day = new ZooDay(PreparedSave.LateGame);
        day.Game.Run(1);
        var owned = ZonesWithOwners(Map.Object);
        var marks = Map.Object.AllInTree<UICanvas>().FindAll(IsOnTheFloor);
        Assert.NotEmpty(marks);

        foreach (var face in marks)
        {
            var place = face.Object.Parent?.Parent ?? throw new InvalidOperationException();
            var zone = place.Get<TriggerEvent>();
            Assert.True(zone is not null && owned.Contains(zone), $"{place} is painted with no zone that anyone listens to.");
            var hidden = Reveal(place);
            var entered = false;
            zone.onTriggerEnter += other => entered |= ZooPlayer.Owns(other);

            foreach (var spot in Spots(face.Transform))
            {
                Player.agent.Warp(ZooPlan.PlayerStart);
                day.Game.Run(0.2f);
                entered = false;
                Player.agent.Warp(spot);
                day.Game.Run(0.1f);
                Assert.True(entered, $"Standing at {spot} on the mark of {place}, the keeper was not taken.");
            }

            hidden.ForEach(part => part.IsActive = false);
        }
    }

    [Fact]
    public void TheFreeMoneyIsTakenFromAnywhereOnTheRingAroundIt()
    {
        foreach (var side in (Vector3[])[Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX])
        {
            using var day = new ZooDay(new PreparedSave(ZooQuests.FreeMoney));
            day.Game.Run(2);
            Player.agent.Warp(ZooPlan.FreeMoney + side * Grounds.MedallionRadius * 0.95f);
            day.AwaitQuest(ZooQuests.Gate, seconds: 10);
            Assert.True(Money == 630, $"On the ring's {side} side, the keeper took only {Money}.");
        }
    }

    private static bool IsOnTheFloor(UICanvas canvas) => canvas is { Space: CanvasSpace.World, Object.Parent.Name: "Floor" };

    private static HashSet<TriggerEvent> ZonesWithOwners(SceneObject map) =>
    [
        .. map.AllInTree<MoneyUnlocker>().Select(pad => pad.unlockTrigger),
        .. map.AllInTree<UpgradePad>().Select(pad => pad.unlockTrigger),
        .. map.AllInTree<ObjectStacker>().Select(pile => pile.GetTriggerObject()),
        .. map.AllInTree<ZooCashier>().Select(desk => desk.cashierTrigger),
        .. map.AllInTree<ZooUITrigger>().Select(trigger => trigger.Object.Get<TriggerEvent>()).OfType<TriggerEvent>(),
    ];

    /// <summary>Shows a mark that is hidden now, such as the pad of something bought, and tells what had to be shown.</summary>
    private static List<SceneObject> Reveal(SceneObject place)
    {
        List<SceneObject> hidden = [];
        for (var part = place; part is not null && !part.IsActiveInWorld; part = part.Parent)
        {
            if (!part.IsActive)
                hidden.Add(part);
        }

        hidden.ForEach(part => part.IsActive = true);
        return hidden;
    }

    /// <summary>The middle of the picture on the floor, and the middle of each of its edges, a little inside it.</summary>
    private static IEnumerable<Vector3> Spots(Transform face)
    {
        var rect = ((UIRect)face).Rect;
        var (min, max, center) = (rect.Min, rect.Max, rect.Center);
        Vector2[] edges = [new(center.X, min.Y), new(center.X, max.Y), new(min.X, center.Y), new(max.X, center.Y)];
        Vector2[] spots = [center, .. edges.Select(edge => Vector2.Lerp(edge, center, 0.1f))];
        return spots.Select(spot => face.ToWorld(new Vector3(spot, 0)) with { Y = 0 });
    }
}
