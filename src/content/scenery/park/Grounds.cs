using static Menagerie.Content.Paint;
using static Menagerie.Content.Palette;

namespace Menagerie.Content;

/// <summary>What the park stands on. Paving lies at height 0, over lawn; rectangles are of (x, z).</summary>
internal static class Grounds
{
    public const string LawnMaterial = "Materials/Lawn";
    public const string PavingMaterial = "Materials/Paving";

    /// <summary>The height of beds and pen floors: above the paving, below contact shadows and pads.</summary>
    public const float BedHeight = 0.004f;

    private const float LawnHeight = -0.03f;
    private const float SlabSize = 4;
    private const float KerbWidth = 0.24f;
    private const float KerbHeight = 0.1f;

    public static Sprite LawnMap { get; } = GroundMaps.Turf(Grass, GrassLight, isStriped: false);

    public static Sprite StripedLawnMap { get; } = GroundMaps.Turf(Color.Hex(0x6CCB4E), Color.Hex(0x88DB5C), isStriped: true);

    public static Sprite PavingMap { get; } = GroundMaps.Stones(Palette.Paving, PavingLight, Grout, width: 1, bond: 0);

    public static Sprite BrickMap { get; } =
        GroundMaps.Stones(Color.Hex(0xF8CDA8), Color.Hex(0xFFE6CE), Color.Hex(0xE9B592), width: 2, bond: 1);

    public static void AddTo(AssetLibrary assets)
    {
        var tiling = new Vector2(1f / GroundMaps.Span);
        assets.Add(LawnMaterial, () => new Material { BaseMap = LawnMap, Tiling = tiling });
        assets.Add(PavingMaterial, () => new Material { BaseMap = PavingMap, Tiling = tiling });
    }

    public static SceneObject Lawn(AssetLibrary assets, Rect area) => Sheet(assets, LawnMaterial, area, LawnHeight);

    public static SceneObject Paving(AssetLibrary assets, Rect area) => Sheet(assets, PavingMaterial, area, 0);

    /// <summary>Paving in pieces that can be scaled one by one, each about its own middle.</summary>
    public static IEnumerable<SceneObject> PavingSlabs(AssetLibrary assets, Rect area)
    {
        for (var z = area.Min.Y; z < area.Max.Y; z += SlabSize)
        {
            for (var x = area.Min.X; x < area.Max.X; x += SlabSize)
                yield return Paving(assets, Rect.Between(new(x, z), Vector2.Min(new(x + SlabSize, z + SlabSize), area.Max)));
        }
    }

    /// <summary>A straight kerb along x.</summary>
    public static Mesh Kerb(float length) =>
        MeshBuilder.Model(m => m.Block(Palette.Kerb, new(0, LawnHeight, 0), new(length, KerbHeight - LawnHeight, KerbWidth), 0.04f));

    /// <summary>An island of lawn with flowers, and with bushes if there is room.</summary>
    public static Mesh Garden(float width, float depth, int seed) => MeshBuilder.Model(m =>
    {
        var (inside, room) = (Placing.Area(width - 1.1f, depth - 1.1f), width * depth);
        m.Bed(Grass, GrassLight, width, depth).Scatter(inside, (int)(room / 1.6f), seed, [.. Plants.Flowers, Plants.Tuft, Plants.Tuft]);
        if (MathF.Min(width, depth) >= 2)
            m.Scatter(Placing.Area(width - 2, depth - 1.8f), (int)(room / 8), seed + 1, Plants.BerryBush, Plants.Bush, Plants.DaisyBush, Rocks.Stone);
    });

    public static Mesh FlowerBed(float width, float depth, int seed) => MeshBuilder.Model(m => m
        .Bed(Foliage, GrassDark, width, depth)
        .Scatter(Placing.Area(width - 0.9f, depth - 0.9f), (int)(width * depth * 1.4f), seed, Plants.Flowers));

    public static Mesh Pond(float width, float depth, int seed) => MeshBuilder.Model(m =>
    {
        m.Waterhole(Palette.Kerb, width, depth, seed);
        m.Put(Plants.Reeds, -width * 0.36f, depth * 0.3f).Put(Rocks.Stone, width * 0.3f, depth * 0.34f);
        m.AtEach(new(width * 0.2f, 0, -depth * 0.14f), new(-width * 0.22f, 0, -depth * 0.08f))
            .Floor(GrassDark, 0.03f, [default, .. Outlines.Oval(0.3f, 0.3f, 9)[1..]]);
        m.At(0, -0.1f, 0).Put(Plants.Flowers[1], width * 0.2f, -depth * 0.14f, 0.7f);
    });

    /// <summary>A belt of mixed trees with undergrowth, to close the view.</summary>
    public static Mesh Woods(float width, float depth, int seed) => MeshBuilder.Model(m =>
    {
        Mesh[] trees = [Trees.Round, Trees.Pine, Trees.Blossom, Trees.Round, Trees.Pine, Trees.Autumn, Trees.Round];
        var (first, room) = (Math.Abs(seed) % trees.Length, width * depth);
        m.Scatter(Placing.Area(MathF.Max(0, width - 2), MathF.Max(0, depth - 2)), (int)MathF.Ceiling(room / 11), seed, [.. trees[first..], .. trees[..first]]);
        m.Scatter(Placing.Area(width - 1, depth - 1), (int)(room / 6), seed + 1, [Plants.Bush, Plants.Tuft, .. Plants.Flowers, Plants.Tuft]);
    });

    extension(MeshBuilder m)
    {
        /// <summary>A kerbed plot with rounded corners, lighter towards its middle.</summary>
        public MeshBuilder Bed(Color edge, Color middle, float width, float depth)
        {
            var (steps, fade) = (m.IsFull ? 4 : 1, MathF.Min(MathF.Min(width, depth) * 0.35f, 2.2f));
            var (outer, inner, heart) = (Inset(0), Inset(KerbWidth), Inset(fade));
            m.Floor(middle, BedHeight, heart).Band(heart, middle, inner, edge, BedHeight);
            return m.Band(inner, Palette.Kerb, outer, Palette.Kerb, KerbHeight).Draw(Palette.Kerb, Wall(outer, 1)).Draw(Palette.Kerb, Wall(inner, -1));

            Vector2[] Inset(float by) => Outlines.RoundedRectangle(width - 2 * by, depth - 2 * by, MathF.Max(0.45f - by, 0.1f), steps);

            static Surface Wall(Vector2[] outline, int side) => new Surface().Grid(2, outline.Length + 1, (row, i) =>
            {
                var along = outline[(i + 1) % outline.Length].FromPlan() - outline[(i + outline.Length - 1) % outline.Length].FromPlan();
                var normal = Vector3.Cross(Vector3.UnitY, along).Direction() * side;
                return new SurfacePoint(outline[i % outline.Length].FromPlan(row == 0 ? LawnHeight : KerbHeight), normal);
            });
        }

        /// <summary>A pool with a natural outline and a bank.</summary>
        public MeshBuilder Waterhole(Color bank, float width, float depth, int seed)
        {
            var corners = m.IsFull ? 32 : 14;
            var shore = Outlines.Blob(width / 2 - 0.2f, depth / 2 - 0.2f, corners, seed);
            return m.Band(shore, bank, Outlines.Blob(width / 2, depth / 2, corners, seed), bank, 0.014f).Pool(0.014f, shore);
        }
    }

    /// <summary>Drawn in the area's own coordinates, so that the pattern runs on from sheet to sheet.</summary>
    private static SceneObject Sheet(AssetLibrary assets, string material, Rect area, float height)
    {
        var middle = area.Center.FromPlan();
        var mesh = MeshBuilder.Model(m => m.At(-middle).Floor(White, height, area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)));
        var surface = assets.Load<Material>(material) ?? throw new InvalidOperationException($"There is no material at {material}.");
        var sheet = new SceneObject(surface.Name, new Transform { LocalPosition = middle });
        sheet.Add(new MeshRenderer { Mesh = mesh, Materials = [surface], IsScenery = true, CastsShadow = false });
        return sheet;
    }
}
