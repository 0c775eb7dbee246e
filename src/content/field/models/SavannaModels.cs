/*
 * Builds the pebbles and aloes that Regions.Savanna scatters as litter, and four large pieces: a
 * waterhole, a baobab, a skeleton and a mesa. Each is built once, when the class is initialised.
 * Rust and Ochre have to stay above the meshes, whose builders read them.
 */
namespace Menagerie.Content;

/// <summary>The savanna's litter and the landmarks that only it has.</summary>
internal static class SavannaModels
{
    private static readonly Color Rust = Color.Hex(0xC4603A);
    private static readonly Color Ochre = Color.Hex(0xF2A25C);

    public static Mesh Pebbles { get; } = MeshBuilder.Model(m => m.Faceted.Sides(5, 6)
        .Dome(Paint.Rising(Rust, Ochre), default, new(0.22f, 0.16f, 0.18f))
        .Dome(Paint.Rising(Rust, Ochre), new(0.3f, 0, -0.14f), new(0.12f, 0.1f, 0.11f)));

    public static Mesh Aloe { get; } = MeshBuilder.Model(m =>
    {
        m.Around(5).Sides(3).Cone(Paint.Rising(Palette.Pine, Palette.PineLight), new(0.04f, 0, 0), new(0.34f, 0.3f, 0), 0.09f);
        m.Sides(4).Cone(Paint.Rising(Palette.Yellow, Palette.Red), new(0, 0.15f, 0), new(0, 0.55f, 0), 0.08f);
    });

    public static Mesh Waterhole { get; } = MeshBuilder.Model(m =>
    {
        // The three sheets are stacked 0.02 apart so that the smaller ones show, and share the
        // seed 3 so that their outlines run alike.
        m.Floor(Palette.Grass, 0.02f, Outlines.Blob(2.7f, 2.6f, 20, 3))
            .Floor(Palette.WaterLight, 0.04f, Outlines.Blob(2.1f, 2, 20, 3))
            .Floor(Palette.Water, 0.06f, Outlines.Blob(1.6f, 1.5f, 20, 3));
        m.AtEach(new(-1.8f, 0, -1.2f), new(1.9f, 0, -0.6f), new(-1.2f, 0, 1.8f)).Include(Plants.Reeds);
        m.At(1.5f, 0, 1.8f).Scaled(1.3f).Include(Trees.Palm);
    });

    public static Mesh Baobab { get; } = MeshBuilder.Model(m =>
    {
        var bark = Paint.Rising(Palette.Wood, Palette.WoodLight);
        m.Lathe(bark, new(1.7f, 0), new(1.3f, 0.5f), new(1.35f, 1.7f), new(0.95f, 3.3f), new(0, 3.8f));
        // The branches start 0.4 from the axis at height 3.1, where the trunk is still about 1
        // wide, so their ends are hidden in it.
        m.Around(5)
            .Rod(bark, new(0.4f, 3.1f, 0), new(1.7f, 4.4f, 0), 0.42f, 0.18f)
            .Ball(Paint.Rising(Palette.Foliage, Palette.BambooLight), new(1.75f, 4.6f, 0), new Vector3(0.95f, 0.45f, 0.95f));
    });

    public static Mesh Ribs { get; } = MeshBuilder.Model(m =>
    {
        var (bone, body) = (Paint.Rising(Palette.Paving, Palette.Cream), m.Yawed(35));
        body.Tube(bone, 0.22f, 0.12f, new(0, 0.7f, -1.5f), new(0, 2.1f, -0.7f), new(0, 1.9f, 0.8f), new(0, 0.2f, 2.4f));
        for (var rib = 0; rib < 4; rib++)
        {
            // The square makes the ribs shrink faster towards the tail, where the spine drops:
            // scales 1, 0.955, 0.82 and 0.595.
            body.At(0, 0, -0.7f + 0.62f * rib).Scaled(1 - 0.045f * rib * rib).Mirrored()
                .Tube(bone, 0.16f, 0.1f, new(0, 2.1f, 0), new(1, 1.8f, 0), new(1.45f, 0.9f, 0), new(1.2f, -0.1f, 0));
        }

        // Mirrored comes after the ball, so the skull is drawn once, and the eye and horn below on
        // both sides.
        var skull = body.At(0, 0.5f, -1.8f).Ball(bone, default, new Vector3(0.7f, 0.6f, 0.75f)).Mirrored();
        // The patch repeats the radii of the skull in order to lie on its surface.
        skull.Patch(Palette.WoodDark, default, new Vector3(0.7f, 0.6f, 0.75f), new(0.5f, 0.7f, -0.7f), new(0.17f))
            .Tube(bone, 0.15f, 0.06f, new(0.3f, -0.2f, -0.5f), new(0.6f, -0.3f, -1), new(0.7f, 0.3f, -1.3f));
    });

    public static Mesh Mesa { get; } = MeshBuilder.Model(m =>
    {
        (float Radius, float Top, Color Color)[] strata =
            [(2.6f, 0.8f, Rust), (2.2f, 1.5f, Ochre), (1.9f, 2.6f, Rust), (1.7f, 3.2f, Palette.Paving), (1.95f, 4, Palette.Clay)];
        var bottom = 0f;
        // Each layer starts where the last one ended, so strata must be listed from the ground up.
        foreach (var (radius, top, color) in strata)
        {
            // The seed comes from the top, cut to a whole number: 2, 4, 7, 9 and 12. As these
            // differ, so do the outlines of the layers.
            m.Faceted.Grounded.Slab(
                Paint.Rising(color.Darker(0.08f), color), bottom, top, Outlines.Blob(radius, radius, 9, (int)(top * 3)));
            bottom = top;
        }

        // By now bottom is the top of the last layer, 4.
        m.At(0.4f, bottom, 0).Include(Plants.DryBush);
    });
}
