/*
 * Models stones, ice and snowdrifts out of a few overlapping solids, mostly as meshes kept in
 * static properties. Crag and Crystals hold the shapes that recur, so their callers choose only
 * the colours. Ice is one result of Crystals that is kept, while a direct call goes through
 * MeshBuilder.Model again.
 */
using static Menagerie.Content.Paint;
using static Menagerie.Content.Palette;

namespace Menagerie.Content;

/// <summary>Stone, ice and snow.</summary>
internal static class Rocks
{
    public static Mesh Stone { get; } = MeshBuilder.Model(m =>
    {
        var grey = Rising(Palette.Stone, StoneLight);
        m.Sides(6, 12).Dome(grey, default, new(0.5f, 0.42f, 0.4f))
            .Sides(5, 9).Dome(grey, new(0.5f, 0, -0.2f), new(0.26f, 0.22f, 0.22f));
    });

    public static Mesh Boulder { get; } = Crag(Rising(Palette.Stone, StoneLight));

    public static Mesh Sandstone { get; } = Crag(Rising(Color.Hex(0xCF7440), Color.Hex(0xF7BC78)));

    public static Mesh SnowyRock { get; } = Crag(Topped(Color.Hex(0x8497C4), Snow));

    public static Mesh Ice { get; } = Crystals(Palette.Ice, IceLight);

    public static Mesh Drift { get; } = MeshBuilder.Model(m =>
    {
        var snow = Rising(SnowShade, White);
        m.Sides(7, 16).Dome(snow, default, new(0.8f, 0.42f, 0.6f))
            .Sides(6, 12).Dome(snow, new(0.65f, 0, -0.2f), new(0.5f, 0.26f, 0.4f));
    });

    public static Mesh Crystals(Color foot, Color tip) => MeshBuilder.Model(m =>
    {
        Shard(m.Turned(4, 10, -4));
        // The side shards start 0.1 below ground to hide the foot that their tilt lifts. Here the
        // foot's radius is 0.24 * 0.72 = 0.17, which at about 27 degrees rises 0.08.
        Shard(m.At(-0.3f, -0.1f, -0.1f).Turned(-8, 30, 26).Scaled(0.72f));
        Shard(m.At(0.3f, -0.1f, -0.15f).Turned(-10, 0, -28).Scaled(0.6f));

        void Shard(MeshBuilder at) =>
            at.Faceted.Sides(5, 6).Lathe(Rising(foot, tip), new(0.24f, 0), new(0.36f, 1.1f), new(0, 1.6f));
    });

    private static Mesh Crag(Paint paint) => MeshBuilder.Model(m =>
    {
        m.Turned(6, 20, 8).Rock(paint, new(0.95f, 1.1f, 0.8f));
        m.At(0.85f, 0, -0.4f).Turned(-5, 50, -8).Rock(paint, new(0.5f, 0.55f, 0.5f));
        m.Fine.At(-0.8f, 0, -0.55f).Yawed(10).Rock(paint, new(0.32f, 0.3f, 0.3f));
    });
}
