/*
 * Models a camp, a row of beehives and a pagoda from simple solids. Calls such as At, Yawed and
 * AtEach give a builder with its own placing, so parts drawn through it move together. Only
 * proportions matter in the sizes: PlotPlan scales a landmark by its bounds to fit a square of 4.6
 * and a height of 6, so a part that sticks out further shrinks the rest.
 */
namespace Menagerie.Content;

/// <summary>The landmarks that only the meadow has.</summary>
internal static class MeadowModels
{
    public static Mesh Camp { get; } = MeshBuilder.Model(m =>
    {
        var tent = m.At(-0.4f, 0, 0.7f).Yawed(-18);
        // The tent is 2.8 long, so its front is at -1.4. The decals at -1.41 and -1.42 lie just
        // before it, the dark opening over the cream.
        tent.Extrude(Paint.Rising(Palette.Orange, Palette.Yellow), 2.8f, new(-1.7f, 0), new(1.7f, 0), new(0, 2.5f))
            .Decal(Palette.Cream, -1.41f, new(-1.15f, 0), new(1.15f, 0), new(0, 2.05f))
            .Decal(Palette.Navy, -1.42f, new(-0.65f, 0), new(0.65f, 0), new(0, 1.8f))
            .Capsule(Palette.WoodDark, new(0, 2.5f, -1.6f), new(0, 2.5f, 1.6f), 0.09f)
            .Rod(Palette.Wood, new(0, 2.4f, -1.4f), new(0, 3.6f, -1.4f), 0.05f)
            .Sheet(Palette.Red, new(0, 3.6f, -1.4f), new(0, 3.05f, -1.4f), new(0.9f, 3.3f, -1.5f));

        var fire = m.At(1.2f, 0, -1.5f);
        fire.Around(7).Dome(Paint.Rising(Palette.Stone, Palette.StoneLight), new(0.62f, 0, 0), new(0.22f, 0.24f, 0.24f));
        fire.Around(3).Rod(Palette.WoodDark, new(0.45f, 0.05f, 0), new(0, 0.35f, 0), 0.1f);
        fire.Limb(Paint.Rising(Palette.Red, Palette.Arrow), new(0, 0.45f, 0), new(0.05f, 1, 0), 0.28f, 0.04f);
        m.At(-1.6f, 0, -1.6f).Yawed(20).Box(Palette.WoodLight, new(0, 0.35f, 0), new(0.8f, 0.7f, 0.8f), 0.05f);
    });

    public static Mesh Beehives { get; } = MeshBuilder.Model(m =>
    {
        m.At(0.4f, 0, 1).Scaled(1.5f).Include(Trees.Blossom);
        var hive = m.AtEach(new(-1.4f, 0, -0.9f), new(0, 0, -1.5f), new(1.4f, 0, -1.1f))
            .Cylinder(Palette.Wood, default, new(0, 0.4f, 0), 0.45f, 0.62f)
            .Dome(Palette.Straw, new(0, 1.05f, 0), new(0.36f, 0.36f, 0.36f))
            .Ball(Palette.WoodDark, new(0, 0.62f, -0.5f), 0.13f);
        // The coils rise and narrow with the dome: heights 0.54, 0.78 and 1.02, radii 0.42, 0.36
        // and 0.3.
        for (var coil = 0; coil < 3; coil++)
            hive.Torus(
                Paint.Rising(Palette.GoldDark, Palette.Straw), new(0, 0.54f + 0.24f * coil, 0), 0.42f - 0.06f * coil, 0.15f);
    });

    public static Mesh Pagoda { get; } = MeshBuilder.Model(m =>
    {
        var stone = Paint.Rising(Palette.Stone, Palette.StoneLight);
        m.Box(stone, new(0, 0.15f, 0), new(3.8f, 0.3f, 3.8f), 0.08f).Box(stone, new(0, 0.45f, 0), new(3, 0.3f, 3), 0.08f);
        m.Around(4).Rod(Palette.Awning, new(1.05f, 0.6f, 1.05f), new(1.05f, 2.7f, 1.05f), 0.16f);
        m.Ball(Paint.Rising(Palette.GoldDark, Palette.Gold), new(0, 1.2f, -0.4f), new Vector3(0.55f, 0.65f, 0.55f));

        // The turn by 45 degrees brings the corners of the four-sided roof over the posts, which
        // stand on the diagonals.
        var roof = m.Yawed(45).Sides(4, 4).Faceted;
        roof.Lathe(Paint.Rising(Palette.Iron, Palette.Teal), new(2.5f, 2.75f), new(1.5f, 2.95f), new(0.8f, 3.5f));
        // Runs from 3.4 to 4, so it reaches into both roofs, whose near edges are at 3.5 and 3.95.
        roof.Rod(Palette.Awning, new(0, 3.4f, 0), new(0, 4, 0), 0.85f);
        roof.Lathe(Paint.Rising(Palette.Iron, Palette.Teal), new(1.6f, 3.95f), new(0.8f, 4.15f), new(0, 4.9f));
        m.Ball(Palette.Gold, new(0, 4.95f, 0), 0.2f);
    });
}
