/*
 * Checks cage decorations and paving by measuring their meshes. The cage test runs once per
 * species and takes the worst case over the choices of decoration, so it need not try their
 * combinations. The paving test lays slabs over one rectangle and checks their area and texture
 * coordinates.
 */
using Menagerie.Content;

namespace Menagerie.Tests;

public sealed class SceneryTests
{
    private const int FurnishedCageTriangles = 3000;

    public static TheoryData<string> SpeciesNames => [.. Enum.GetNames<Species>()];

    [Theory]
    [MemberData(nameof(SpeciesNames))]
    public void However_a_cage_is_decorated_it_keeps_to_its_plot_and_its_budget(string species)
    {
        var habitat = Habitats.Of(Enum.Parse<Species>(species));
        var plot = Placing.Area(Habitat.Plot.X, Habitat.Plot.Y);

        // One choice per phase is counted, the one with the most triangles, so no selection can
        // cost more than this sum.
        var dearest = habitat.Phases.Sum(choices => choices.Max(choice => choice.Mesh.At(Detail.Light).TriangleCount));
        Assert.InRange(habitat.Pen.At(Detail.Light).TriangleCount + dearest, 1, FurnishedCageTriangles);
        Assert.All(habitat.Phases, choices => Assert.Equal(3, choices.DistinctBy(choice => choice.Mesh).Count()));
        Assert.All(
            habitat.Phases.SelectMany(choices => choices).SelectMany(
                choice => choice.Mesh.At(Detail.Full).Vertices.Select(vertex => vertex.Position + choice.Position)),
            corner => Assert.True(plot.Contains(corner.ToPlan())));
    }

    [Fact]
    public void Slabs_cover_their_area_once_and_carry_the_pattern_on()
    {
        var assets = new AssetLibrary();
        Grounds.AddTo(assets);

        var slabs = Grounds.PavingSlabs(assets, Rect.Between(new(-3, 5), new(6, 11)))
            .Select(slab => (slab.Transform.Position, Mesh: Assert.IsType<Mesh>(slab.Get<MeshRenderer>()?.Mesh)))
            .ToList();

        // The rectangle runs from -3 to 6 and from 5 to 11, so 54 in area; slabs laid over each
        // other would add to the sum.
        Assert.Equal(9 * 6, slabs.Sum(slab => slab.Mesh.Bounds.Size.X * slab.Mesh.Bounds.Size.Z));
        // With the position on the plan as UV, the pattern runs on across the seams.
        Assert.All(slabs, slab => Assert.All(
            slab.Mesh.At(Detail.Light).Vertices, vertex => Assert.Equal((slab.Position + vertex.Position).ToPlan(), vertex.UV)));
    }
}
