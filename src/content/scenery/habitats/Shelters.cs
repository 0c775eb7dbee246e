/*
 * Builds the modest homes in two ways. Properties hold fixed models made once, when the class
 * initialises; the methods take colours and run the builder again on each call, so a caller that
 * wants to reuse a result must keep it. Fronts face negative z, with doors laid slightly ahead of
 * the wall they belong to. HollowLog and Burrow also place meshes from Plants, and Burrow picks
 * its flowers by index.
 */
using static Menagerie.Content.Paint;
using static Menagerie.Content.Palette;

namespace Menagerie.Content;

/// <summary>Modest homes that stand against a pen's far fence: about three units wide and under two deep.</summary>
internal static class Shelters
{
    /// <summary>
    /// Must stay above the models. Static initialisers run in textual order, so a model built
    /// before this one would read the field's default value.
    /// </summary>
    private static readonly Color Doorway = Color.Hex(0x4A2F3A);

    public static Mesh HollowLog { get; } = MeshBuilder.Model(m =>
    {
        // The turn about z lays the builder's y axis along the ground, so the log's length is
        // given in y. A center at 0.72 with radius 0.8 sinks it 0.08 into the ground.
        var log = m.At(0, 0.72f, 0).Yawed(30).Turned(0, 0, 90).Sides(9, 22);
        log.Pole(Along(Vector3.UnitX, WoodDark, Wood), new(0, -1.2f, 0), 2.4f, 0.8f);
        // A y scale of -1 flips the same end piece to the other side. The pale ring narrows from
        // 0.8 to 0.6, and the dark cone then runs 0.4 inwards to look hollow.
        foreach (var end in (ReadOnlySpan<float>)[1, -1])
        {
            log.Scaled(1, end, 1).Lathe(WoodLight, new(0.8f, 1.2f), new(0.6f, 1.2f))
                .Lathe(Doorway, new(0.6f, 1.2f), new(0, 0.8f));
        }

        // Put is given only x and z here, so At supplies the height: 1.4 roots the plants just
        // under the log's top at 1.52.
        m.At(0, 1.4f, 0).Put(Plants.Toadstool, 0.5f, 0.2f).Put(Plants.Bush, -0.3f, -0.1f, 0.5f);
    });

    public static Mesh Burrow { get; } = MeshBuilder.Model(m =>
    {
        m.Dome(Rising(GrassDark, FoliageLight), default, new(1.7f, 1.8f, 0.95f))
            .Block(Clay, new(0.8f, 1.2f, 0.1f), new(0.35f, 0.9f, 0.35f));
        // The depths must keep stepping forward: rim face at -1.02, blue disc at -1.03, knob at
        // -1.05.
        m.Sides(10, 24).Cylinder(WoodLight, new(0, 0.6f, -1.02f), new(0, 0.6f, -0.4f), 0.72f)
            .Disc(Blue, new(0, 0.6f, -1.03f), 0.56f, -Vector3.UnitZ);
        m.Ball(Gold, new(0.3f, 0.6f, -1.05f), 0.08f).Put(Plants.Flowers[2], -1.1f, -0.9f).Put(Plants.Flowers[1], 1.15f, -0.85f)
            .At(0, 1.6f, 0).Put(Plants.Flowers[0], -0.55f, -0.1f);
    });

    public static Mesh MoonGate { get; } = MeshBuilder.Model(m =>
    {
        // Right half of the round opening, from the top down: angles 90 to -62 in steps of 19,
        // radius 0.95, center at height 1. The last point is about (0.45, 0.16), which is why the
        // outline goes on to (0.45, 0). Mirrored supplies the left half.
        var opening = Enumerable.Range(0, 9).Select(i => Outlines.OnCircle(90 - 19 * i) * 0.95f + new Vector2(0, 1));
        m.Mirrored().Extrude(
            Rising(StoneLight, Cream), 0.4f, [.. opening, new(0.45f, 0), new(1.6f, 0), new(1.6f, 2.4f), new(0, 2.4f)]);
        m.At(0, 1, -0.1f).Turned(90, 0, 0).Sides(12, 28).Torus(Awning, default, 0.97f, 0.15f);
        // The yaw turns the extrusion's depth onto x, so 3.6 is the ridge length, 0.2 beyond the
        // wall at either end.
        m.At(0, 2.4f, 0).Yawed(90).Extrude(Teal, 3.6f, new(-0.5f, 0), new(0.5f, 0), new(0, 0.45f));
        m.Mirrored().Ball(Gold, new(1.75f, 2.9f, 0), 0.15f).Ball(Awning, new(1.4f, 1.75f, -0.42f), 0.22f);
    });

    public static Mesh ThatchedHut { get; } = MeshBuilder.Model(m =>
    {
        var hut = m.Scaled(1, 1, 0.72f)
            .Sides(11, 28).Pole(Rising(Clay, Grout), default, 1.7f, 1.25f).Pole(Teal, new(0, 0.25f, 0), 0.2f, 1.27f);
        hut.Arch(Doorway, -1.3f, 0.8f, 1.15f);
        // Each tip lies above the next layer's base, so the thatch overlaps: the first cone ends
        // at 1.6 + 1.65 * 0.75 + 0.3, about 3.14, while the next starts at 2.15.
        foreach (var (height, radius) in (ReadOnlySpan<(float, float)>)[(1.6f, 1.65f), (2.15f, 1.2f), (2.7f, 0.7f)])
        {
            hut.Cone(
                Rising(Color.Hex(0xE0A238), Color.Hex(0xFFE88C)), new(0, height, 0), new(0, height + radius * 0.75f + 0.3f, 0),
                radius);
        }
    });

    /// <summary>
    /// The yellow band starts at 1.35, below the wall's top at 1.5, to cover that joint, and ends
    /// on the ring where the roof begins.
    /// </summary>
    public static Mesh BigTop { get; } = MeshBuilder.Model(m => m.Scaled(1, 1, 0.68f)
        .Gores(Awning, Cream, 7, new(1.5f, 0), new(1.4f, 1.5f))
        .Gores(Yellow, Blue, 7, new(1.65f, 1.35f), new(1.65f, 1.6f))
        .Gores(Awning, Cream, 7, new(1.65f, 1.6f), new(0.7f, 2.2f), new(0, 3.1f))
        .Decal(Doorway, -1.52f, new(-0.55f, 0), new(0.55f, 0), new(0, 1.3f)).Pennant(Blue, new(0, 3, 0)));

    public static Mesh Slide { get; } = MeshBuilder.Model(m =>
    {
        // Runs from the low end to the high end. The ice outline adds the two ground corners
        // before it, and the red rails follow the same points, so both keep one curve.
        Vector2[] run =
            [new(-1.7f, 0.15f), new(-1, 0.22f), new(-0.4f, 0.65f), new(0.2f, 1.45f), new(0.7f, 1.75f), new(1.5f, 1.75f)];
        m.Grounded.Extrude(Topped(Ice, IceLight), 1.1f, [new(1.5f, 0), new(-1.7f, 0), .. run]);
        m.AtEach(new(0, 0.1f, -0.55f), new(0, 0.1f, 0.55f))
            .Sides(4).Tube(Red, 0.11f, 0.11f, [.. run.Select(point => new Vector3(point, 0))]);
        m.Pennant(Yellow, new(1.3f, 1.75f, 0.4f), 1.1f).At(0.8f, 0, 0).Arch(Navy, -0.57f, 0.7f, 1.05f);
    });

    public static Mesh Igloo { get; } = MeshBuilder.Model(m =>
    {
        for (var course = 0; course < 4; course++)
        {
            // Four courses of 22.5 degrees make the quarter circle from ground to top. Each high
            // point is the next course's low point, so the bands meet.
            var (low, high) = (Outlines.OnCircle(22.5f * course), Outlines.OnCircle(22.5f * (course + 1)));
            // The yaw offsets the joints of neighbouring courses. It must stay inside the scale:
            // turning the stretched 1.5 by 0.95 ovals instead would stop the courses lining up.
            m.Scaled(1.5f, 1.7f, 0.95f).Yawed(course * 15).Gores(White, Color.Hex(0xBFE3FA), 6, low, high);
        }

        m.At(0, 0, -0.78f).Extrude(Snow, 0.75f, [.. Outlines.Oval(0.7f, 1, 20).Where(point => point.Y >= 0)]);
        m.Arch(Navy, -1.17f, 0.85f, 0.75f).Pennant(Red, new(0, 1.65f, 0));
    });

    public static Mesh LeanTo(Color thatch) => MeshBuilder.Model(m =>
    {
        m.Mirrored().Pole(Wood, new(1.3f, 0, -0.5f), 1.9f, 0.12f).Pole(Wood, new(1.3f, 0, 0.65f), 2.35f, 0.12f);
        m.Dome(Straw, default, new(1.15f, 0.25f, 0.65f))
            .At(0, 1.9f, -0.65f).Canopy(thatch, thatch.Lighter(0.25f), 3.1f, 1.45f, 9);
    });

    public static Mesh Cabin(Color roof) => MeshBuilder.Model(m =>
    {
        m.House(WoodLight, roof, new(2.6f, 1.5f, 1.4f), 1).Block(Stone, new(0.8f, 1.8f, 0.2f), new(0.4f, 0.95f, 0.4f));
        // The 0.37 spacing is just under two radii, 0.38, so the logs overlap without gaps. They
        // reach z = -0.87, which puts the door layers at -0.9 and beyond.
        m.AtEach(Placing.Along(new(0, 0.18f, -0.68f), new(0, 1.3f, -0.68f), 0.37f))
            .Sides(5).Log(new(-1.5f, 0, 0), new(1.5f, 0, 0), 0.19f);
        m.Arch(Awning, -0.9f, 0.95f, 1.3f).Arch(Doorway, -0.92f, 0.72f, 1.18f).Porthole(Cream, new(0, 1.85f, -0.73f), 0.27f);
    });

    public static Mesh Tent(Color cloth) => MeshBuilder.Model(m =>
    {
        // Slices 0.3 thick at z = -0.6 to 0.6 touch and span -0.75 to 0.75. With five, both ends
        // take the cloth colour.
        for (var stripe = 0; stripe < 5; stripe++)
        {
            m.At(0, 0, stripe * 0.3f - 0.6f).Grounded.Extrude(
                stripe % 2 == 0 ? cloth : Cream, 0.3f, Outlines.Symmetric(new(1.55f, 0), new(1.2f, 1.1f), new(0, 2.2f)));
        }

        m.Decal(Cream, -0.76f, new(-0.95f, 0), new(0.95f, 0), new(0, 1.9f))
            .Decal(Doorway, -0.78f, new(-0.6f, 0), new(0.6f, 0), new(0, 1.7f));
        m.Pennant(Yellow, new(0, 2.1f, -0.6f));
    });

    public static Mesh Cave(Color shade, Color light) => MeshBuilder.Model(m =>
    {
        var rock = Rising(shade, light);
        // The side rocks continue this chain, so their offset adds to 0.3 and they stand at z =
        // -0.2.
        m.At(0, 0, 0.3f).Rock(rock, new(1.4f, 1.9f, 0.65f)).Mirrored()
            .At(1.1f, 0, -0.5f).Yawed(15).Rock(rock, new(0.6f, 1.6f, 0.6f));
        m.Arch(shade.Darker(0.65f), -0.42f, 1.4f, 1.45f).At(0, 1.5f, -0.1f).Turned(0, 0, 5).Rock(rock, new(1.6f, 0.6f, 0.8f));
    });
}
