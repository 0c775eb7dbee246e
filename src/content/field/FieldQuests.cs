namespace Menagerie.Content;

/// <summary>The map screen's guide, and the chain that leads from the first deer to the last tile.</summary>
internal static class FieldQuests
{
    /// <summary>A tile's quest gives back this share of the money that the tile cost.</summary>
    private const int RefundDivisor = 5;

    public static void AddTo(AssetLibrary assets)
    {
        QuestChain.Add(assets, QuestCategoryType.MAP, QuestStep
            .OnEvent(SavePlayData.MapRootQuest, TripQuests.MapEndEvent, "")
            .Guiding(MapScreen.GuideAreas));

        var (first, herd) = (Island.Tiles.First(), PlotPlan.Of[Island.Home].HerdSpots[0].FromPlan());
        QuestChain.Add(assets, QuestCategoryType.FIELD,
        [
            QuestStep.OnEvent(SavePlayData.FieldRootQuest, TripQuests.TameEvent, "Stop beside deer to tame them")
                .WithProgress().PointingAt(herd).Paying(50),
            Raising(first, "Bring horns to the shore").Paying(100),
            QuestStep.OnEvent(TripQuests.BackToZoo, TripQuests.ToZooEvent, "Take your deer back to the zoo").Paying(100),
            .. Island.Tiles.Skip(1).Select(tile => Raising(tile, TitleFor(tile)).Paying(tile.Money / RefundDivisor)),
        ]);
    }

    private static QuestStep Raising(Plot tile, string title) =>
        QuestStep.OnEvent($"{tile.Name} quest", tile.PadGuid, title).PointingAt(Island.PayingSpot(tile));

    /// <summary>
    /// The arrow is often out of sight, so the title says which way the tile lies from the one raised before it. It names that
    /// tile, as a run may start from another portal.
    /// </summary>
    private static string TitleFor(Plot tile)
    {
        var before = Island.Plots.TakeWhile(plot => plot != tile).Last();
        var way = tile.Center - before.Center;
        var latitude = way.Y > 0 ? "north" : way.Y < 0 ? "south" : "";
        var longitude = way.X > 0 ? "east" : way.X < 0 ? "west" : "";
        return $"Raise {tile.Name}, {latitude}{longitude} of {before.Name}";
    }
}
