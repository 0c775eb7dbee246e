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

    /// <summary>Of the <see cref="Medallion"/>.</summary>
    public const float MedallionRadius = 2.3f;

    private const float LawnHeight = -0.03f;
    private const float SlabSize = 4;
    private const float KerbWidth = 0.24f;
    private const float KerbHeight = 0.07f;

    public static Sprite LawnMap { get; } = GroundMaps.Turf(Grass, GrassLight, isStriped: false);

    public static Sprite StripedLawnMap { get; } = GroundMaps.Turf(Color.Hex(0x6CCB4E), Color.Hex(0x88DB5C), isStriped: true);

    public static Sprite PavingMap { get; } = GroundMaps.Stones(Palette.Paving, PavingLight, Grout, width: 1, bond: 0);

    public static Sprite BrickMap { get; } =
        GroundMaps.Stones(Color.Hex(0xF8CDA8), Color.Hex(0xFFE6CE), Color.Hex(0xE9B592), width: 2, bond: 1);

    /// <summary>A paw print in a ring, inlaid in the paving.</summary>
    public static Mesh Medallion { get; } = MeshBuilder.Model(m =>
    {
        var (stone, terracotta) = (Color.Hex(0xFFEFCF), Color.Hex(0xF2B878));
        m.Sides(26, 48).Disc(terracotta, new(0, BedHeight, 0), MedallionRadius).Disc(stone, new(0, 2 * BedHeight, 0), 2.08f);
        m.Around(16).At(0, 0, 1.8f).Floor(terracotta, 3 * BedHeight, Outlines.Oval(0.11f, 0.15f, 4));
        m.At(0, 0, -0.42f).Floor(terracotta, 3 * BedHeight, Outlines.Oval(0.68f, 0.55f, 18));
        foreach (var angle in (ReadOnlySpan<float>)[-54, -19, 19, 54])
            m.At(0, 0, -0.42f).Yawed(angle).At(0, 0, 1.12f).Floor(terracotta, 3 * BedHeight, Outlines.Oval(0.26f, 0.35f, 12));
    });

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
    public static Mesh Kerb(float length) => MeshBuilder.Model(m =>
        m.Block(Palette.Kerb, new(0, LawnHeight, 0), new(length, KerbHeight - LawnHeight, KerbWidth), 0.04f));

    /// <summary>A kerbed bed with rows of flowers, a colour to a row.</summary>
    public static Mesh FlowerBed(float width, float depth, int seed) => MeshBuilder.Model(m =>
    {
        var (x, z) = (width / 2 - 0.55f, depth / 2 - 0.5f);
        m.Slab(Palette.Kerb, LawnHeight, KerbHeight, Outlines.RoundedRectangle(width, depth, 0.45f))
            .Floor(Soil, KerbHeight + 0.004f, Outlines.RoundedRectangle(width - 0.36f, depth - 0.36f, 0.3f));
        foreach (var (row, start) in Placing.Along(new(-x, 0.05f, -z), new(-x, 0.05f, z), 0.7f).Index())
            m.Row(start, start with { X = x }, 0.58f, Plants.Flowers[(row + seed) % Plants.Flowers.Count]);
    });

    public static Mesh Pond(float width, float depth, int seed) => MeshBuilder.Model(m =>
    {
        m.Waterhole(Palette.Kerb, width, depth, seed);
        m.Put(Plants.Reeds, -width * 0.36f, depth * 0.3f).Put(Rocks.Stone, width * 0.3f, depth * 0.34f);
        m.AtEach(new(width * 0.2f, 0, -depth * 0.14f), new(-width * 0.22f, 0, -depth * 0.08f))
            .Floor(GrassDark, 0.03f, [default, .. Outlines.Oval(0.3f, 0.3f, 9)[1..]]);
        m.At(0, -0.1f, 0).Put(Plants.Flowers[1], width * 0.2f, -depth * 0.14f, 0.7f);
    });

    extension(MeshBuilder m)
    {
        /// <summary>A rectangle of ground that shades from one colour at its edge to another in its middle.</summary>
        public MeshBuilder Bed(Color edge, Color middle, Vector2 size)
        {
            const float Fade = 2.2f;
            var heart = Outlines.Rectangle(size.X - 2 * Fade, size.Y - 2 * Fade);
            return m.Floor(middle, BedHeight, heart).Band(heart, middle, Outlines.Rectangle(size.X, size.Y), edge, BedHeight);
        }

        /// <summary>A pool with a natural outline and a bank.</summary>
        public MeshBuilder Waterhole(Color bank, float width, float depth, int seed)
        {
            var corners = m.IsFull ? 36 : 20;
            var shore = Outlines.Blob(width / 2 - 0.2f, depth / 2 - 0.2f, corners, seed);
            return m.Band(shore, bank, Outlines.Blob(width / 2, depth / 2, corners, seed), bank, 0.014f).Pool(0.014f, shore);
        }
    }

    /// <summary>Drawn in the area's own coordinates, so that the pattern runs on from sheet to sheet.</summary>
    private static SceneObject Sheet(AssetLibrary assets, string material, Rect area, float height)
    {
        var middle = area.Center.FromPlan();
        Vector2[] corners = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        var mesh = MeshBuilder.Model(m => m.At(-middle).Floor(White, height, corners));
        var surface = assets.Load<Material>(material) ?? throw new InvalidOperationException($"There is no {material}.");
        var sheet = new SceneObject(surface.Name, new Transform { LocalPosition = middle });
        sheet.Add(new MeshRenderer { Mesh = mesh, Materials = [surface], IsScenery = true, CastsShadow = false });
        return sheet;
    }
}
