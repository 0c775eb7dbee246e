namespace Menagerie.Tests;

public sealed class FieldMarkTests
{
    [Fact]
    public void Every_dashed_square_on_the_sea_lies_inside_its_pads_zone_and_shares_its_middle()
    {
        using var run = new FieldRun();
        var surveys = run.Game.World.Objects.All<MeshRenderer>(includeInactive: true)
            .FindAll(shown => shown.Mesh == SeaModels.Survey);
        Assert.Equal(Island.Tiles.Count(), surveys.Count);

        foreach (var drawn in surveys.Select(survey => survey.WorldBounds))
        {
            var tile = Island.At(drawn.Center.ToPlan()) ?? throw new InvalidOperationException($"{drawn} is on no tile.");
            var zone = run.Place(tile).Get<FieldTile>().unlocker.GetTriggerEvent().Object.Get<BoxCollider>().WorldBounds;
            Near.Equal(zone.Center with { Y = 0 }, drawn.Center with { Y = 0 }, tolerance: 0.01f);
            var isCovered = zone.Extents.X >= drawn.Extents.X && zone.Extents.Z >= drawn.Extents.Z;
            Assert.True(isCovered, $"{tile.Name}'s zone is smaller than its mark.");
        }
    }

    [Fact]
    public void A_rider_on_any_part_of_a_portals_paved_circle_is_offered_its_button()
    {
        using var run = new FieldRun(prepare: () => Island.Tiles.ToList().ForEach(PreparedSave.PayOff));
        var far = run.Rider.Transform.Position;
        foreach (var portal in run.Field.portals.Where(portal => !portal.effect.IsActive))
        {
            foreach (var side in (Vector3[])[Vector3.Zero, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX])
            {
                run.Rider.Warp(far);
                run.Game.Run(1);
                run.Rider.Warp(portal.Transform.Position + side * PortalModels.Radius * 0.9f);
                run.Game.Run(1.5f);
                Assert.True(ButtonsShown() == 1, $"On {portal.Object} at {run.Rider.Transform.Position}, no button showed.");
            }
        }

        int ButtonsShown() => UIManager.Current.worldCanvas.Object.AllInTree<Button>(includeInactive: false)
            .Count(button => button.Transform.Scale.X > 0.1f);
    }
}
