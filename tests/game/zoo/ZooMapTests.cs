using static Menagerie.Tests.ZooDay;

namespace Menagerie.Tests;

public sealed class ZooMapTests
{
    /// <summary>How far from the barriers of its way a sign may stand.</summary>
    private const float SignReach = 2.5f;

    [Fact]
    public void EachStarLevelOpensTheWayToItsOwnCagesAndNoOthers()
    {
        using var day = new ZooDay(new PreparedSave(QuestManager.ReviewQuestGuid));
        for (var level = 0; level <= ZooPlan.Sections.Count; level++)
        {
            day.Game.Run(5);
            Assert.Equal(ZooPlan.Cages.Where(lot => lot.Section <= level), ZooPlan.Cages.Where(lot => CanReach(lot.PayPad)));
            Assert.Equal(ZooCamera.ViewSize, CameraManager.Current.mainCamera.OrthographicSize, tolerance: 0.01f);
            Assert.All(Map.levelParts.Take(level + 1), section =>
            {
                Assert.All(section.DeactiveWall.SelectMany(wall => wall.Children), piece => Assert.False(piece.IsActiveInWorld));
                Assert.All(section.Tile.Children, tile => Assert.Equal(Vector3.One, tile.Transform.Scale));
            });
            Save.ZooController.AddStarLevel(1);
        }
    }

    /// <summary>
    /// A way into the section that the next star level opens is a run of barriers with no gap that the keeper could pass
    /// through, such as one that turns a corner from the avenue into a lane. Each has one sign by it, and no two signs are
    /// drawn over each other, as the real camera draws them at 540 × 960.
    /// </summary>
    [Fact]
    public void EachWayIntoTheNextSectionHasOneSignAndNoTwoSignsAreDrawnOverEachOther()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.FreeMoney));
        var shown = 0;
        for (var level = 0; level < ZooPlan.Sections.Count; level++)
        {
            day.Game.Run(5);
            var signs = Map.levelParts.SelectMany(part => part.Lock).Where(sign => sign.IsActiveInWorld).ToList();
            var ways = level + 1 < Map.levelParts.Length ? WaysInto(Map.levelParts[level + 1]) : [];
            var byWay = ways.ConvertAll(_ => new List<SceneObject>());
            foreach (var sign in signs)
            {
                var (way, distance) = ways.Select((way, i) => (i, way.Min(piece => Gap(piece, sign.Transform.Position))))
                    .MinBy(nearest => nearest.Item2);
                Assert.True(distance <= SignReach, $"At level {level + 1}, the sign at {sign.Transform.Position} stands by no way.");
                byWay[way].Add(sign);
            }

            foreach (var (way, at) in byWay.Select((at, i) => (ways[i], at)))
            {
                var says = $"At level {level + 1}, the way barred at {way[0].Center} has {at.Count} signs: "
                    + string.Join(", ", at.Select(sign => sign.Transform.Position));
                Assert.True(at.Count == 1, says);
            }

            var drawn = signs.ConvertAll(DrawnAt);
            foreach (var (one, i) in drawn.Select((rect, i) => (rect, i)))
            {
                var over = drawn.Skip(i + 1).Where(other => Overlap(one, other)).Select(other => (Rect?)other).FirstOrDefault();
                Assert.True(over is null, $"At level {level + 1}, the signs drawn at {one} and {over} lie over each other.");
            }

            shown += signs.Count;
            Save.ZooController.AddStarLevel(1);
        }

        Assert.True(shown >= ZooPlan.Sections.Count, $"Only {shown} signs were shown in all.");

        static bool Overlap(Rect a, Rect b) =>
            Vector2.LessThanOrEqualAll(a.Min, b.Max) && Vector2.LessThanOrEqualAll(b.Min, a.Max);
    }

    /// <summary>
    /// The pens back onto lawn, so the lanes of a cage are the avenue beside it, the street in front and the nook by the
    /// upgrade pad. Each is walked with the stick held one way and let go on arrival, as a player would: mostly leaning
    /// 65° into the fence or the piles, so that the keeper has to glide along them and round their corners. The street is
    /// walked out and back, and the last drag brings him up the avenue to where he began.
    /// </summary>
    [Fact]
    public void OneHeldDragASideTakesTheKeeperRoundEachCageAndBackWithoutSlowingToHalfSpeed()
    {
        using var day = new ZooDay(PreparedSave.LateGame);
        var (alongFence, intoFence) = (MathF.Cos(float.DegreesToRadians(65)), MathF.Sin(float.DegreesToRadians(65)));
        List<(string Walk, float Speed)> paces = [];
        foreach (var lot in ZooPlan.Cages)
        {
            var (start, outwards) = (lot.Side.At(1, lot.Z + 3), (float)(int)lot.Side);
            (string Side, Vector2 Drag, Func<Vector3, bool> IsThere)[] legs =
            [
                ("down the avenue into the street", new(outwards * intoFence, -alongFence), at => at.X * outwards > 6.5f && at.Z < lot.Z - 7.5f),
                ("out along the street past the goods", new(outwards * alongFence, intoFence), at => at.X * outwards > 14.8f),
                ("into the nook", new(outwards * 0.2f, 1), at => at.Z > lot.Z - 4),
                ("out of the nook", new(-outwards * intoFence, -alongFence), at => at.X * outwards < 11 && at.Z < lot.Z - 7.5f),
                ("back along the street", new(-outwards, 0.45f), at => at.X * outwards < 2 && at.Z > lot.Z - 5.5f),
                ("up the avenue", new(outwards * intoFence, alongFence), at => at.Z > lot.Z + 2.5f),
            ];
            Player.agent.Warp(start);
            day.Game.Run(0.5f);
            foreach (var (side, drag, isThere) in legs)
            {
                Assert.True(day.Hands.Push(drag.Direction()));
                day.Game.Run(0.05f);
                for (var time = 0f; !isThere(Player.Transform.Position); time += HeadlessGame.FrameSeconds)
                {
                    Assert.True(time < 8, $"Walking {side} of the {lot.Species} cage, the keeper stuck at {Player.Transform.Position}.");
                    var before = Player.Transform.Position;
                    day.Game.Tick();
                    paces.Add(($"{side} of the {lot.Species} cage at {before}", Vector3.Distance(before, Player.Transform.Position)));
                }

                day.Hands.LetGo();
            }

            Assert.InRange(Vector3.Distance(start, Player.Transform.Position), 0, 2);
        }

        var (slowest, fastest) = (paces.MinBy(pace => pace.Speed), paces.Max(pace => pace.Speed));
        Assert.True(slowest.Speed >= fastest / 2, $"Walking {slowest.Walk}, the keeper slowed to {slowest.Speed / fastest:P0}.");
    }

    /// <summary>
    /// The money tray and the pallet stand out in the street with a walk behind them, so a drag that leans into the pen along
    /// the street glides the keeper past them to the avenue: from the foot of the lane behind them or from in front of them, as
    /// when he heads for a booth beyond the pen. Stood against the lawn, they caught him in the corner at either end. Coming
    /// down the lane, a push straight at the pen takes him round the lawn's corner into the street, even while he stands a
    /// body's width up the lane from it.
    /// </summary>
    [Fact]
    public void ALeanIntoThePenCarriesTheKeeperAlongTheStreetPastThePilesToTheAvenue()
    {
        using var day = new ZooDay(PreparedSave.LateGame);
        foreach (var lot in ZooPlan.Cages)
        {
            var outwards = (float)(int)lot.Side;
            (string Walk, Vector3 From, float Lean)[] walks =
            [
                ("from the foot of the lane, behind the piles", lot.Side.At(15, lot.Z - 9), 50),
                ("from the goods, in front of the piles", lot.CraftZone, 65),
                .. ((float[])[0, 0.1f, 0.25f]).Select(up =>
                    ($"from {up} up the lane, round the lawn's corner", lot.Side.At(14.5f, lot.Z - 5 + up), 0f)),
            ];
            foreach (var (walk, from, lean) in walks)
            {
                Player.agent.Warp(from);
                day.Game.Run(0.5f);
                var drag = new Vector2(-outwards * MathF.Cos(float.DegreesToRadians(lean)), MathF.Sin(float.DegreesToRadians(lean)));
                Assert.True(day.Hands.Push(drag));
                for (var time = 0f; Player.Transform.Position.X * outwards > ZooPlan.AvenueEdge; time += HeadlessGame.FrameSeconds)
                {
                    Assert.True(time < 8, $"Walking {walk} of the {lot.Species} cage, the keeper stuck at {Player.Transform.Position}.");
                    day.Game.Tick();
                }

                day.Hands.LetGo();
            }
        }
    }

    /// <summary>
    /// Each place that a quest points at, from where the keeper sets out for it: the places of the two quests before, between
    /// which the early quests have him go to and fro, or the avenue where a trip brings him back. He sets out from the side of a
    /// pile that faces his goal, as its zone reaches round it. With everything built, as the most that can stand in the way,
    /// the way is at most half again as long as the straight line.
    /// </summary>
    [Fact]
    public void NoPlaceThatTheQuestsPointAtIsMuchFurtherToWalkToThanItLooks()
    {
        const float Detour = 1.5f;
        using var day = new ZooDay(PreparedSave.LateGame);
        day.Game.Run(1);
        List<string> detours = [];
        (Vector3[] Before, Vector3[] Last) setOut = ([ZooPlan.PlayerStart], []);
        foreach (var quest in ZooQuestChain.Steps.Select(step => ResourceManager.Instance.GetQuest(step.Guid)).OfType<QuestScriptable>())
        {
            var places = quest.DisplayArrowPositions;
            foreach (var (from, to) in places.SelectMany(to => setOut.Before.Select(from => (from, to))))
            {
                var route = Route(from + (to - from).Flat().Direction() * 0.5f, to);
                var length = route.Zip(route.Skip(1)).Sum(leg => Vector3.Distance(leg.First, leg.Second));
                var straight = Vector3.Distance(route[0], route[^1]);
                if (length > Detour * straight)
                    detours.Add($"\"{quest.DisplayTitleText}\": from {from} to {to}, {length:F1} for {straight:F1}");
            }

            setOut = places.Length == 0 ? ([ZooPlan.PlayerStart], []) : ([.. setOut.Last, .. places], places);
        }

        Assert.True(detours.Count == 0, string.Join("\n", detours));
    }

    /// <summary>
    /// A player who sees his goal holds the stick and steers towards it: from the avenue to the horn booth's square, and from
    /// there to the deer cage's upgrade pad, which lies just south of the booths.
    /// </summary>
    [Fact]
    public void OneHeldDragTakesTheKeeperFromTheAvenueToTheHornBoothAndOnToTheDeerCagesUpgradePadTheShortWay()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.CageUpgrade) { Money = 100 });
        day.Game.Run(2);
        (string Walk, Vector3 From, Vector3 To, Func<bool> IsThere)[] walks =
        [
            ("from the avenue to the horn booth's square", ZooPlan.PlayerStart, DeerLot.Booth.StockZone,
                () => Vector3.Distance(Player.Transform.Position, DeerLot.Booth.StockZone) < 0.5f),
            ("from the booth row to the deer cage's upgrade pad", DeerLot.Booth.StockZone, DeerLot.UpgradePad,
                () => Screen is UIZooCage),
        ];
        Player.agent.Warp(walks[0].From);
        day.Game.Run(0.5f);
        foreach (var (walk, from, to, isThere) in walks)
        {
            var (walked, last) = (0f, Player.Transform.Position);
            new Walker(day.Hands).WalkTo(Player, () => to, isDistracted: () =>
            {
                (walked, last) = (walked + Vector3.Distance(last, Player.Transform.Position), Player.Transform.Position);
                return Screen is not null;
            });
            walked += Vector3.Distance(last, Player.Transform.Position);

            Assert.True(isThere(), $"Walking {walk}, the keeper stopped at {Player.Transform.Position}.");
            Assert.True(walked <= 1.5f * Vector3.Distance(from, to), $"Walking {walk}, the keeper went {walked:F1} for {Vector3.Distance(from, to):F1}.");
        }
    }

    [Fact]
    public void ASectionThatOpensWhileADecorationWaitsFreesTheStickAndKeepsTheChoice()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.CageUpgrade) { CageLevel = 8, Money = 100_000 });
        day.Game.Run(2);
        day.RideTo(DeerLot.UpgradePad);
        day.Game.Run(1);
        day.Tap(Assert.IsType<UIZooCage>(Screen).upgradeButton);
        Assert.True(Joystick.Current.IsLock);
        Assert.Equal("Lv.10", Deer.cageUpgrade.levelText.Text);

        Save.ZooController.AddStarLevel(1);
        day.Game.Run(5);
        Assert.Null(Screen);
        day.RideTo(DeerLot.LandingSpot);
        new Walker(day.Hands).WalkTo(Player, () => DeerLot.UpgradePad, isDistracted: () => Screen is not null);
        day.Game.Run(1);
        day.Tap(Assert.IsType<UIZooCage>(Screen).decorationButtons[1]);

        Assert.Equal([1], Save.ZooController.GetCageDecoration(Deer.UnlockGuid));
    }

    [Fact]
    public void AHutsDoorstepOpensItsScreenOnceBoughtAndWalkingOffClosesIt()
    {
        using var day = new ZooDay(new PreparedSave(TripQuests.SecondTrip) { Money = Economy.KeeperHut });
        day.Game.Run(2);

        day.RideTo(ZooPlan.KeeperHut.Doorstep);
        day.Game.Run(4);
        Assert.IsType<UIUpgradePlayer>(Screen);
        day.RideTo(ZooPlan.KeeperHut.Neighbour.LandingSpot);
        day.Game.Run(1);

        Assert.Null(Screen);
    }

    /// <summary>
    /// Every way between two places where the keeper works, and from each of them to each screen's zone, keeps his body out of
    /// the zones that open the screens that it is not bound for: a screen that flashed up on the way past would be one that he
    /// never asked for.
    /// </summary>
    [Fact]
    public void EveryPlaceCanBeReachedAndNoWayBetweenThemOpensAScreenByAccident()
    {
        using var day = new ZooDay(PreparedSave.LateGame);
        day.Game.Run(1);
        var standing = ZooPlan.Cages.SelectMany(lot => lot.ViewingPlaces.Concat(lot.Booth.BuyingPlaces))
            .Concat(ZooPlan.Desks.SelectMany(desk => desk.Queue));
        var screens = Map.Object.AllInTree<ScreenZone>().ConvertAll(screen =>
            new ScreenFloor(Owner(screen.Object), screen.Transform.Position, Floor(screen.Object)));
        Vector3[] work =
        [
            .. ZooPlan.Cages.SelectMany(lot => new[] { lot.CraftZone, lot.Booth.StockZone }),
            .. ZooPlan.Desks.Select(desk => desk.ServingSpot),
        ];
        Assert.All(standing.Concat(screens.Select(screen => screen.Place)).Concat(work), place => Assert.True(CanReach(place)));

        List<string> crossings = [];
        foreach (var (from, to) in work.SelectMany(from => work.Concat(screens.Select(screen => screen.Place)).Select(to => (from, to))))
        {
            var route = Route(from, to);
            var steps = route.Zip(route.Skip(1)).SelectMany(leg => Placing.Along(leg.First, leg.Second, spacing: 0.1f)).ToList();
            crossings.AddRange(screens.Where(screen => screen.Place != to && steps.Exists(screen.Takes))
                .Select(screen => $"{from} to {to} opens the screen of {screen.Owner} at {screen.Place}."));
        }

        Assert.True(crossings.Count == 0, $"{crossings.Count} ways open a screen:\n{string.Join("\n", crossings)}");

        static Rect Floor(SceneObject pad)
        {
            var box = pad.Get<BoxCollider>().WorldBounds;
            return Rect.Between(box.Min.ToPlan(), box.Max.ToPlan());
        }

        static string Owner(SceneObject pad) => (pad.Parent is { Name: "Model" } model ? model.Parent : pad.Parent)?.Name ?? "";
    }

    /// <summary>
    /// Lamps, benches and the like stand off the ways, so that the keeper is never drawn walking through one: nothing of them
    /// as high as his body is drawn where his body can be. What lies flat, as a medallion does, is ridden over, and bunting is
    /// hung above his head.
    /// </summary>
    [Fact]
    public void NoStreetFurnitureStandsWhereTheKeeperWalks()
    {
        const float Flat = 0.15f;
        const float BodyHeight = 2;
        using var day = new ZooDay(PreparedSave.LateGame);
        day.Game.Run(1);
        var navigation = World.Current.Navigation;
        List<string> inTheWay = [];
        foreach (var piece in StreetFurniture.All)
        {
            var (turn, shape) = (Rotations.Yaw(piece.Yaw), piece.Mesh.At(Detail.Light));
            // Along the edges of its triangles, as a pole is one from the ground to its top.
            var solid = shape.Indices.Chunk(3).SelectMany(corners => corners.Zip(corners.Skip(1).Append(corners[0])))
                .SelectMany(edge => Placing.Along(shape.Vertices[edge.First].Position, shape.Vertices[edge.Second].Position, 0.1f))
                .Where(point => point.Y is > Flat and < BodyHeight)
                .Select(point => (piece.Position + Vector3.Transform(point, turn)).ToPlan());
            var walked = solid.FirstOrDefault(point => Vector2.Distance(navigation.Nearest(point).Position, point) < ZooPeople.BodyRadius,
                new Vector2(float.NaN));
            if (!float.IsNaN(walked.X))
                inTheWay.Add($"The piece at {piece.Position} stands in the keeper's way at {walked}.");
        }

        Assert.True(inTheWay.Count == 0, string.Join("\n", inTheWay));
    }

    /// <summary>The barriers that close a section while it is shut, in runs with no gap that the keeper could pass through.</summary>
    private static List<List<Bounds>> WaysInto(ZooSectorData.LevelPart section)
    {
        var pieces = section.DeactiveWall.SelectMany(wall => wall.AllInTree<NavObstacle>()).Select(piece =>
        {
            var (transform, half) = (piece.Transform, piece.Size / 2);
            var corners = ((Vector3[])[half, half * new Vector3(-1, 1, 1), half * new Vector3(1, 1, -1), -half])
                .Select(corner => transform.ToWorld(piece.Center + corner)).ToList();
            return Bounds.Between(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        });
        List<List<Bounds>> ways = [];
        foreach (var piece in pieces)
        {
            var met = ways.FindAll(way => way.Exists(other => Gap(other, piece) < 2 * ZooPeople.BodyRadius));
            ways.RemoveAll(met.Contains);
            ways.Add([.. met.SelectMany(way => way), piece]);
        }

        return ways;
    }

    /// <summary>Across the ground, between the edges of two boxes or from a box to a point.</summary>
    private static float Gap(Bounds box, Bounds other)
    {
        var apart = Vector3.Max(Vector3.Abs(box.Center - other.Center) - box.Extents - other.Extents, Vector3.Zero);
        return (apart with { Y = 0 }).Length();
    }

    private static float Gap(Bounds box, Vector3 point) => Gap(box, new Bounds(point, Vector3.Zero));

    /// <summary>
    /// The screen rectangle of what a sign draws. It floats, turned to the camera about its own middle, so its rectangles
    /// are turned as they are painted before they are put on the screen.
    /// </summary>
    private static Rect DrawnAt(SceneObject sign)
    {
        var (eye, canvas) = (CameraManager.Current.mainCamera, sign.GetInTree<UICanvas>().Transform);
        var turn = eye.Transform.Rotation * canvas.Rotation.Inverted();
        var corners = sign.AllInTree<Graphic>(includeInactive: false).Where(graphic => graphic.Color.A > 0).SelectMany(graphic =>
        {
            var rect = graphic.Object.Rect();
            var (from, to) = (rect.Rect.Min, rect.Rect.Max);
            return ((Vector2[])[from, to, new(from.X, to.Y), new(to.X, from.Y)]).Select(corner =>
            {
                var world = rect.ToWorld(new Vector3(corner, 0));
                return eye.WorldToScreen(canvas.Position + turn.Rotate(world - canvas.Position)).AsVector2();
            });
        }).ToList();
        Assert.NotEmpty(corners);
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static bool CanReach(Vector3 place) => Vector3.Distance(Route(ZooPlan.PlayerStart, place)[^1], place) < 0.05f;

    /// <param name="Floor">Of the zone that opens it.</param>
    private sealed record ScreenFloor(string Owner, Vector3 Place, Rect Floor)
    {
        /// <summary>His body is taken where it reaches into the zone.</summary>
        public bool Takes(Vector3 step)
        {
            var at = step.ToPlan();
            return Vector2.Distance(Vector2.Clamp(at, Floor.Min, Floor.Max), at) < ZooPeople.BodyRadius;
        }
    }
}
