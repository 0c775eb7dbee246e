/*
 * Tests the mesh builder by measuring what it makes instead of comparing stored meshes. Solids
 * pairs a drawing with the volume that geometry gives for it, and the theory runs once per entry
 * by name. The other tests cover nested placements with mirroring and detail tiers, and the
 * picture that ModelPainter makes of a model.
 */
using Menagerie.Content;

namespace Menagerie.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Any = Palette.Red;

    /// <summary>
    /// Volumes come from the usual formulas. The bowl is a cylinder of radius 2 and height 2 less a
    /// hollow of radius 1 and height 1: 25.13 - 3.14 = 21.99. The egg counts twice, once for each
    /// side of the mirror.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["ellipsoid"] = (m => m.Ball(Any, new(1, 2, 3), new Vector3(1, 2, 0.5f)), 4.19f),
        ["capsule"] = (m => m.Capsule(Any, new(1, 0, 0), new(1, 0, 2), 1), 10.47f),
        ["tapered cylinder"] = (m => m.Cylinder(Any, new(0, 1, 1), new(3, 1, 1), 1, 0.5f), 5.5f),
        ["bowl"] = (m => m.Lathe(Any, new(0, 0), new(2, 0), new(2, 2), new(1, 2), new(1, 1), new(0, 1)), 21.99f),
        ["torus"] = (m => m.Torus(Any, default, 2, 0.5f), 9.87f),
        ["tube"] = (m => m.Tube(Any, 0.5f, 0.5f, new(0, 0, 0), new(0, 4, 1), new(0, 8, 0)), 6.7f),
        ["box"] = (m => m.Box(Any, new(5, 0, 0), new(1, 2, 3)), 6),
        ["rounded box"] = (m => m.RoundedBox(Any, new(5, 0, 0), new(1, 2, 3), 0.2f), 5.8f),
        ["concave prism"] = (m => m.Extrude(Any, 2, new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)), 6),
        ["star slab"] = (m => m.Slab(Any, 1, 2, Outlines.Star(4, 2, 0.5f)), 2.83f),
        ["mirrored egg"] = (m => m.Mirrored().At(3, 0, 0).Turned(10, 20, 30).Scaled(1, 2, 1).Ball(Any, default, 1), 16.76f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var (draw, expected) = Solids[name];
        var geometry = MeshBuilder.Model(draw).At(Detail.Full);
        var triangles = geometry.Indices.Select(index => geometry.Vertices[index].Position).Chunk(3).ToList();

        // Area vectors of a closed surface cancel out, so a hole leaves a remainder.
        var opening = triangles.Select(Surface.AreaVector).Aggregate(Vector3.Add);
        // Sums signed tetrahedra from the origin to the triangles. Triangles wound inwards make
        // the sum negative, which fails the range below.
        var volume = triangles.Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2]))) / 6;

        Assert.True(opening.Length() < 0.01f);
        // Flat facets cut inside a curved surface, so more is allowed below the volume than above
        // it.
        Assert.InRange(volume, expected * 0.93f, expected * 1.01f);
        Assert.All(geometry.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }

    [Fact]
    public void Placements_nest_and_each_side_of_a_mirror_keeps_its_bone()
    {
        var cube = MeshBuilder.Model(m => m.Box(Any, default, Vector3.One));
        var model = MeshBuilder.Model(
            m => m.At(0, 5, 0).Mirrored(3, 4).Yawed(90).At(0, 0, 2).Include(cube).Fine.At(0, 9, 0).Include(cube));

        // The cube's centre goes from z = 2 to x = 2 by the yaw and up to y = 5; half a cube more
        // gives the corner. The fine cube, 9 higher, does not count towards the bounds.
        Assert.True(Vector3.Distance(new(2.5f, 5.5f, 0.5f), model.Bounds.Max) < 0.001f);
        Assert.All(model.At(Detail.Light).Vertices, vertex => Assert.Equal(vertex.Position.X > 0 ? 3 : 4, vertex.Bone));
        // Two cubes on two sides of the mirror, at 12 triangles each, make 48.
        Assert.Equal(48, model.At(Detail.Full).TriangleCount);
    }

    [Fact]
    public void An_icon_shows_the_nearest_surface_the_right_way_round()
    {
        // The ball is drawn first but lies nearer, so painting in plain drawing order would hide
        // it. It sits up and to the right, which shows up a flipped picture.
        var model = MeshBuilder.Model(m => m
            .Ball(Color.Red, new(0.5f, 0.5f, -2), 0.3f)
            .Box(Color.Green, default, new(2, 2, 1)));

        using var picture = ModelPainter.Icon(model, new Shot(0, 0)).Rasterize(64, 64);

        Assert.True(picture.GetPixel(47, 17) is { Red: > 150, Green: < 60 });
        Assert.True(picture.GetPixel(17, 47) is { Red: < 60, Green: > 150 });
    }
}
