using static Menagerie.Tests.ZooDay;

namespace Menagerie.Tests;

public sealed class ZooFloorMarkTests
{
    /// <summary>A little less than a step of the keeper's.</summary>
    private const float Step = 0.1f;

    /// <summary>
    /// The camera looks down at a slant, so a keeper whose feet are short of a mark can have his figure drawn over it: he is
    /// then seen standing on it. So each mark takes him wherever he stands on it and wherever his figure, as the real camera
    /// draws it at 540 × 960, covers its middle; and not where his figure is drawn clear of it, in front or beyond.
    /// </summary>
    [Fact]
    public void EveryMarkOnTheFloorTakesTheKeeperWhereverHisFigureIsDrawnOverIt()
    {
        using var day = new ZooDay(PreparedSave.LateGame);
        day.Game.Run(1);
        Assert.Equal(new Vector2(540, 960), World.Current.ScreenSize);
        var owned = ZonesWithOwners(Map.Object);
        var marks = FloorMarks();
        Assert.NotEmpty(marks);

        var standable = 0;
        foreach (var mark in marks)
        {
            Assert.True(owned.Contains(mark.Zone), $"{mark} is painted with no zone that anyone listens to.");
            var hidden = Reveal(mark.Zone.Object);
            var figure = new DrawnFigure(Player.Object);
            var (middle, painted) = (mark.Painted.Center with { Y = 0 }, mark.Painted);
            var inFront = Enumerable.Range(1, 100).Select(step => middle.AddZ(-painted.Extents.Z - step * Step)).ToList();
            var beyond = Enumerable.Range(0, 100).Select(step => middle.AddZ(painted.Extents.Z + step * Step)).ToList();
            var drawnOver = inFront.TakeWhile(spot => figure.Covers(spot, middle)).ToList();
            Assert.True(drawnOver.Count > 1, $"Just short of {mark}, the keeper's figure is drawn clear of its middle.");
            var clear = (Vector3[])[
                inFront.First(spot => !figure.Touches(spot, painted)).AddZ(-Step),
                beyond.First(spot => !figure.Touches(spot, painted)).AddZ(Step)];

            foreach (var spot in OnTheMark(painted))
                Assert.True(Takes(mark, spot) ?? true, $"Standing at {spot} on {mark}, the keeper was not taken.");
            foreach (var spot in (Vector3[])[drawnOver[0], drawnOver[drawnOver.Count / 2], drawnOver[^1]])
            {
                var taken = Takes(mark, spot);
                standable += taken is null ? 0 : 1;
                Assert.True(taken ?? true, $"Standing at {spot}, drawn over the middle of {mark}, the keeper was not taken.");
            }

            foreach (var spot in clear)
                Assert.False(Takes(mark, spot) ?? false, $"Standing at {spot}, drawn clear of {mark}, the keeper was taken.");

            hidden.ForEach(part => part.IsActive = false);
        }

        Assert.True(standable > marks.Count, $"Only {standable} places in front of {marks.Count} marks could be stood on.");

        // Null where he cannot stand, as something is in the way. A booth must also be handed what he carries.
        bool? Takes(Mark mark, Vector3 spot)
        {
            var pile = mark.Zone.Object.Parent?.Find<ObjectStacker>();
            var booth = pile is { takeType: ObjectStacker.TakeType.PLACE } ? pile : null;
            var entered = false;
            mark.Zone.onTriggerEnter += Enter;
            Player.agent.Warp(ZooPlan.PlayerStart);
            day.Game.Run(0.2f);
            if (booth is not null)
                Player.AddStack(BoothItem(booth), ObjectPool.Instance.Take("Item Dummy"));
            entered = false;
            Player.agent.Warp(spot);
            day.Game.Run(booth is null ? 0.1f : 0.3f);
            mark.Zone.onTriggerEnter -= Enter;
            var handedOver = booth is null || Player.GetStackCount().Count == 0;
            var stands = Vector3.Distance(Player.Transform.Position.Flat(), spot) < Step / 2;
            while (Player.StackPop() is { } left)
                ObjectPool.Instance.AddPool(left);
            return stands ? entered && handedOver : null;

            void Enter(Collider other) => entered |= ZooPlayer.Owns(other);
        }
    }

    /// <summary>A mark that ran off the paving would be painted on the grass, or under a hedge, and half of it out of reach.</summary>
    [Fact]
    public void EveryMarkOnTheFloorLiesWhollyOnPaving()
    {
        using var day = new ZooDay(PreparedSave.LateGame);
        day.Game.Run(1);
        var paving = ZooPlan.Sections.SelectMany(section => section.Paving).ToList();
        foreach (var mark in FloorMarks())
        {
            var (min, max) = (mark.Painted.Min.ToPlan(), mark.Painted.Max.ToPlan());
            var (columns, rows) = (Steps(min.X, max.X), Steps(min.Y, max.Y));
            var off = columns.SelectMany(x => rows.Select(z => new Vector2(x, z)))
                .FirstOrDefault(point => !paving.Exists(area => area.Contains(point)), new Vector2(float.NaN));
            Assert.True(float.IsNaN(off.X), $"{mark} runs off the paving at {off}.");
        }
    }

    /// <summary>At no step of the zoo's quests do two zones that take the keeper reach each other.</summary>
    [Fact]
    public void NoTwoLiveZonesOnTheFloorReachEachOther()
    {
        foreach (var save in ZooQuestChain.Steps.Select(step => new PreparedSave(step.Guid)).Append(PreparedSave.LateGame))
        {
            using var day = new ZooDay(save);
            day.Game.Run(1);
            var paid = Map.Object.AllInTree<MoneyUnlocker>().Where(pad => pad.IsUnlock).Select(pad => pad.unlockTrigger)
                .ToHashSet();
            var live = ZonesWithOwners(Map.Object).Where(zone => zone.Object.IsActiveInWorld && !paid.Contains(zone))
                .Select(zone => (Zone: zone, Floor: Floor(zone))).ToList();
            foreach (var (one, i) in live.Select((zone, i) => (zone, i)))
            {
                var other = live.Skip(i + 1).FirstOrDefault(other => one.Floor.Overlaps(other.Floor));
                var says = $"At {save.Quest}, the zones of {Owner(one.Zone)} and {Owner(other.Zone)} reach each other.";
                Assert.True(other.Zone is null, says);
            }
        }

        static Bounds Floor(TriggerEvent zone)
        {
            var box = zone.Object.Get<BoxCollider>().WorldBounds;
            return new Bounds(box.Center.Flat(), box.Size with { Y = 1 });
        }

        static string Owner(TriggerEvent? zone) => $"{zone?.Object.Parent?.Parent?.Name}/{zone?.Object.Parent?.Name}";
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

    /// <summary>Every mark painted on the floor, and the free money's ring.</summary>
    private static List<Mark> FloorMarks()
    {
        var painted = Map.Object.AllInTree<UICanvas>().FindAll(IsOnTheFloor).Select(face =>
        {
            var place = face.Object.Parent?.Parent ?? throw new InvalidOperationException();
            var rect = ((UIRect)face.Transform).Rect;
            var (a, b) = (face.Transform.ToWorld(new Vector3(rect.Min, 0)), face.Transform.ToWorld(new Vector3(rect.Max, 0)));
            return new Mark(place.Get<TriggerEvent>() ?? throw new InvalidOperationException($"{place} has no zone."),
                Bounds.Between(Vector3.Min(a, b), Vector3.Max(a, b)));
        });
        var ring = new Vector3(Grounds.MedallionRadius, 0, Grounds.MedallionRadius);
        var freeMoney = new Mark(
            Map.tutorialMoneyStacker.GetTriggerObject(), Bounds.Between(ZooPlan.FreeMoney - ring, ZooPlan.FreeMoney + ring));
        return [.. painted, freeMoney];
    }

    /// <summary>From one end to the other, a tenth of a unit apart.</summary>
    private static float[] Steps(float from, float to) =>
        [.. Enumerable.Range(0, (int)MathF.Ceiling((to - from) / 0.1f) + 1).Select(step => MathF.Min(from + step * 0.1f, to))];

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

    /// <summary>The middle of a mark, and the middle of each of its edges, a little inside it.</summary>
    private static IEnumerable<Vector3> OnTheMark(Bounds painted)
    {
        var (center, extents) = (painted.Center with { Y = 0 }, painted.Extents with { Y = 0 } * 0.9f);
        return [center, center + extents * Vector3.UnitX, center - extents * Vector3.UnitX, center + extents * Vector3.UnitZ,
            center - extents * Vector3.UnitZ];
    }

    private static string BoothItem(ObjectStacker pile) =>
        Map.Object.AllInTree<ZooCashierBooth>().Single(booth => booth.GetItemStacker() == pile).GetBoothItem()?.Guid ?? "";

    /// <param name="Painted">Lying flat on the floor.</param>
    private sealed record Mark(TriggerEvent Zone, Bounds Painted)
    {
        public override string ToString() => $"the mark at {Painted.Center.Flat()}, of {Zone.Object.Parent?.Parent?.Name}";
    }
}
