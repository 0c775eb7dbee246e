/*
 * Models the decorations for the far corner of a pen, each as one mesh put together by MeshBuilder
 * calls. The properties make their mesh once and share it between pens, while Waterfall and Statue
 * make a new one per call for their colours or species. Fronts face −z and y points up. At,
 * Turned, Yawed and Scaled return a builder with its own placement and leave m as it was, so a
 * statement that starts from m starts again at the origin, while a chain keeps its placement.
 */
using static Menagerie.Content.Paint;
using static Menagerie.Content.Palette;

namespace Menagerie.Content;

/// <summary>Tall, slender decorations for a pen's far corner.</summary>
internal static class Landmarks
{
    public static Mesh Birdhouse { get; } = MeshBuilder.Model(m =>
    {
        m.Pole(Wood, default, 1.9f, 0.11f).Put(Plants.DaisyBush, 0, -0.1f, 0.8f)
            .Block(WoodLight, new(0, 1.85f, -0.1f), new(1.3f, 0.1f, 1.1f));
        // The house stands on the board's top, 1.85 + 0.1 = 1.95. Scaled by 0.6 its walls are 1.02
        // by 0.72, within the board's 1.3 by 1.1. The hole sits at -0.62, just proud of the front
        // wall at -0.6.
        m.At(0, 1.95f, 0).Scaled(0.6f).House(Yellow, Teal, new(1.7f, 1.3f, 1.2f), 0.8f)
            .Disc(WoodDark, new(0, 0.9f, -0.62f), 0.36f, -Vector3.UnitZ);
    });

    public static Mesh Windmill { get; } = MeshBuilder.Model(m =>
    {
        m.Rod(Rising(Grout, Cream), default, new(0, 2.7f, 0), 0.95f, 0.62f)
            .Lathe(Awning, new(0.8f, 2.65f), new(0.55f, 3.25f), new(0, 3.7f));
        // The tower narrows from 0.95 to 0.62 over a height of 2.7, a lean of about 7°. The door
        // is tilted by the same angle and starts just outside the foot, so it lies along the wall;
        // a new taper needs a new angle.
        m.At(0, 0, -0.96f).Turned(7, 0, 0).Arch(Teal, 0, 0.55f, 0.9f);
        // The sails are modelled lying flat round the y axis, and the turn of -75° tips that axis
        // to the front and slightly up. The hub stands at -0.9 to keep the sails clear of the
        // tower.
        var hub = m.At(0, 2.7f, -0.9f).Turned(-75, 0, 0).Ball(Gold, default, 0.18f);
        // One arm is described and Around repeats it four times. The blue stripe is 0.01 larger
        // than the cream cloth in width and thickness, so that it shows on the surface.
        hub.Yawed(35).Around(4).Box(Wood, new(0, 0, 0.8f), new(0.09f, 0.09f, 1.6f))
            .Box(Cream, new(0.26f, 0, 1), new(0.46f, 0.04f, 1.1f))
            .Box(Blue, new(0.26f, 0.01f, 1.4f), new(0.47f, 0.05f, 0.2f));
    });

    public static Mesh Scarecrow { get; } = MeshBuilder.Model(m =>
    {
        var head = new Vector3(0, 2.35f, 0);
        m.Pole(Wood, default, 1.4f, 0.08f).Rod(Blue, new(0, 1, 0), new(0, 2, 0), 0.45f, 0.25f).Ball(Orange, head, 0.45f)
            .Put(Treats.Hay, 0.1f, -0.1f, 0.6f);
        // Arm, straw hand and eye are given for one side only, and Mirrored adds the other. The
        // straw starts at 0.88, inside the sleeve that ends at 0.9, so no gap opens between them.
        m.Mirrored().Rod(Red, new(0.1f, 1.8f, 0), new(0.9f, 1.85f, 0), 0.17f)
            .Cone(Straw, new(0.88f, 1.85f, 0), new(1.25f, 1.85f, 0), 0.19f)
            .Patch(Charcoal, head, 0.45f, new(0.38f, 0.3f, -1), 0.08f);
        m.At(0, 2.65f, 0.15f).Turned(28, 0, 8).Lathe(Straw, new(0.7f, 0), new(0.32f, 0.14f), new(0, 0.7f));
    });

    public static Mesh StoneLantern { get; } = MeshBuilder.Model(m =>
    {
        var stone = Rising(Stone, StoneLight);
        m.Faceted.Sides(6, 6)
            .Lathe(
                stone, new(0.75f, 0), new(0.7f, 0.25f), new(0.3f, 0.4f), new(0.26f, 1.2f), new(0.7f, 1.45f), new(0.7f, 1.58f),
                new(0, 1.58f))
            .Pole(Rising(Orange, Arrow), new(0, 1.58f, 0), 0.9f, 0.42f)
            .Lathe(stone, new(0.85f, 2.45f), new(0.85f, 2.55f), new(0.3f, 2.85f), new(0, 3.1f));
        // The six posts stand at 0.44, just outside the glowing core of radius 0.42, and match its
        // foot and height. Both reach 2.48, a little into the roof that starts at 2.45.
        m.Around(6).Pole(Stone, new(0, 1.58f, -0.44f), 0.9f, 0.06f);
        m.Ball(StoneLight, new(0, 3.15f, 0), 0.16f);
    });

    public static Mesh Gong { get; } = MeshBuilder.Model(m =>
    {
        m.Mirrored().Block(Charcoal, new(1, 0, 0), new(0.45f, 0.3f, 0.7f)).Pole(Awning, new(1, 0, 0), 3, 0.14f)
            .Rod(Cream, new(0.3f, 2.2f, 0), new(0.4f, 2.9f, 0), 0.03f);
        m.At(0, 2.85f, 0)
            .Extrude(Teal, 0.6f, Outlines.Symmetric(new(0, 0), new(1.25f, 0), new(1.5f, 0.45f), new(0.9f, 0.3f), new(0, 0.28f)));
        // The gong is turned on a lathe lying flat, then tipped by -78° so that its upper side,
        // with ring and boss, faces the front.
        m.At(0, 1.5f, 0).Turned(-78, 0, 0).Sides(12, 28).Lathe(Gold, new(0.8f, -0.06f), new(0.76f, 0.06f), new(0, 0.06f))
            .Torus(GoldDark, new(0, 0.06f, 0), 0.55f, 0.035f).Sides(6).Dome(Arrow, new(0, 0.05f, 0), new(0.26f, 0.16f, 0.26f));
    });

    public static Mesh TermiteMound { get; } = MeshBuilder.Model(m =>
    {
        var earth = Rising(Color.Hex(0xC56A38), Color.Hex(0xF5B070));
        (float X, float Z, float Size)[] spires = [(0, 0.2f, 1), (-0.6f, -0.2f, 0.62f), (0.55f, -0.3f, 0.45f)];
        // One profile serves all three spires: scaled by 1, 0.62 and 0.45, they rise to about
        // 2.85, 1.77 and 1.28.
        foreach (var (x, z, size) in spires)
        {
            m.At(x, 0, z).Scaled(size)
                .Lathe(earth, new(0.85f, 0), new(0.52f, 0.9f), new(0.42f, 1.7f), new(0.2f, 2.7f), new(0, 2.85f))
                .Disc(WoodDark, new(0, 1.3f, -0.5f), 0.13f, -Vector3.UnitZ);
        }
    });

    public static Mesh HotAirBalloon { get; } = MeshBuilder.Model(m =>
    {
        m.Block(Rising(Wood, WoodLight), default, new(0.9f, 0.65f, 0.9f), 0.1f)
            .Floor(WoodDark, 0.66f, Outlines.Rectangle(0.68f, 0.68f));
        // The yaw of 45° moves the four ropes from the middle of the basket's sides to its
        // corners. They lean in from 0.55 to 0.42, the radius of the blue ring where they end.
        m.Yawed(45).Around(4).Sides(3).Rod(Cream, new(0, 0.6f, 0.55f), new(0, 1.9f, 0.42f), 0.03f);
        m.Gores(
            Awning, Arrow, 6, new(0.4f, 1.8f), new(1.05f, 2.7f), new(1.25f, 3.3f), new(1.12f, 3.9f), new(0.65f, 4.38f),
            new(0, 4.55f));
        m.Torus(Blue, new(0, 1.85f, 0), 0.42f, 0.1f).Pennant(Blue, new(0, 4.5f, 0), 0.6f);
    });

    public static Mesh Brazier { get; } = MeshBuilder.Model(m =>
    {
        m.Block(Clay, default, new(1.1f, 0.35f, 1.1f)).Pole(Rising(Sand, Kerb), default, 1.6f, 0.3f)
            .Lathe(GoldDark, new(0.3f, 1.5f), new(0.72f, 1.95f), new(0.6f, 1.95f), new(0, 1.8f));
        // The same flame is drawn at three places, with the middle one highest and the outer two
        // lower and further forward.
        m.AtEach(new(0, 1.85f, 0), new(-0.25f, 1.6f, -0.1f), new(0.27f, 1.55f, -0.1f))
            .Lathe(Rising(Awning, Arrow), new(0.15f, 0.2f), new(0.33f, 0.5f), new(0.2f, 0.85f), new(0, 1.25f));
    });

    public static Mesh Obelisk { get; } = MeshBuilder.Model(m =>
    {
        m.Block(Clay, default, new(1.6f, 0.3f, 1.6f)).Block(Teal, new(0, 0.3f, 0), new(1.2f, 0.3f, 1.2f));
        // Four sides make the rod a square shaft, and the yaw of 45° brings a flat face to the
        // front instead of an edge.
        m.Yawed(45).Faceted.Sides(4, 4).Rod(Rising(Sand, Kerb), new(0, 0.6f, 0), new(0, 3.3f, 0), 0.68f, 0.46f)
            .Cone(Gold, new(0, 3.3f, 0), new(0, 3.95f, 0), 0.46f);
        // The face lies 0.68 × cos 45° = 0.48 from the axis at the foot and 0.33 at the top, a
        // lean of 3.3° over 2.7. The stars take that tilt and start at 0.5, just in front of the
        // stone.
        m.At(0, 0.6f, -0.5f).Turned(3.3f, 0, 0)
            .AtEach(new(0, 0.6f, 0), new(0, 1.3f, 0), new(0, 2, 0)).Decal(Teal, 0, Outlines.Star(4, 0.26f, 0.12f));
    });

    public static Mesh StripedPole { get; } = MeshBuilder.Model(m =>
    {
        // Seven bands of 0.4 reach 2.8, and the gold ball at 3 with radius 0.3 covers the top end.
        for (var band = 0; band < 7; band++)
            m.Sides(7).Pole(band % 2 == 0 ? Awning : White, new(0, band * 0.4f, 0), 0.4f, 0.17f);
        m.Include(Rocks.Drift).Ball(Gold, new(0, 3, 0), 0.3f).At(0, 2.1f, -0.2f).Turned(0, 0, 8)
            .Extrude(Blue, 0.1f, new(-0.7f, -0.25f), new(0.6f, -0.25f), new(0.95f, 0), new(0.6f, 0.25f), new(-0.7f, 0.25f))
            .Decal(White, -0.06f, Outlines.Star(6, 0.22f, 0.09f));
    });

    public static Mesh Crystals { get; } = MeshBuilder.Model(m => m
        .Put(Rocks.Crystals(Purple, IceLight), 0, 0.2f, 1.9f).Put(Rocks.Crystals(Pink, White), 0.5f, -0.6f, 0.75f, 30)
        .Put(Rocks.Drift, -0.4f, -0.4f, 0.9f));

    public static Mesh Lighthouse { get; } = MeshBuilder.Model(m =>
    {
        for (var band = 0; band < 4; band++)
        {
            // Each band narrows by 0.09, which is also the step to the next one, so the wall runs
            // on unbroken: 0.9 to 0.81, then 0.81 to 0.72. Both numbers must change together, and
            // the door's tilt of 7° with them.
            var radius = 0.9f - band * 0.09f;
            m.At(0, band * 0.72f, 0).Sides(9, 24)
                .Rod(band % 2 == 0 ? White : Awning, default, new(0, 0.72f, 0), radius, radius - 0.09f);
        }

        m.At(0, 0, -0.92f).Turned(7, 0, 0).Arch(Navy, 0, 0.45f, 0.7f);
        m.At(0, 2.85f, 0).Sides(9, 24).Lathe(Navy, new(0.55f, 0), new(0.8f, 0.15f), new(0.8f, 0.25f), new(0, 0.25f))
            .Pole(Rising(Yellow, Arrow.Lighter(0.6f)), new(0, 0.25f, 0), 0.8f, 0.42f)
            .Cone(Awning, new(0, 1.05f, 0), new(0, 1.6f, 0), 0.6f);
        m.Ball(Gold, new(0, 4.5f, 0), 0.12f).Put(Rocks.Drift, -0.6f, -0.4f, 0.7f, 150);
    });

    public static Mesh FestiveFir { get; } = MeshBuilder.Model(m =>
    {
        m.Include(Trees.Pine).At(0, 4.15f, 0).Turned(20, 0, 0).Extrude(Arrow, 0.16f, Outlines.Star(5, 0.5f, 0.23f));
        for (var i = 0; i < 10; i++)
        {
            // The baubles go round in steps of 19°, from -85° to 86°, and climb through three
            // tiers that draw inwards with the tree. For i = 4 the tier is 1: yaw -9°, height 1.93
            // and 0.95 out from the trunk.
            var tier = i % 3;
            m.Yawed(-85 + 19 * i)
                .Sides(5, 10).Ball(Festive[i % Festive.Count], new(0, 0.95f + 0.98f * tier, -1.22f + 0.27f * tier), 0.18f);
        }
    });

    public static Mesh Waterfall(Color shade, Color light) => MeshBuilder.Model(m =>
    {
        var rock = Rising(shade, light);
        // Mirrored comes after the tall rock, so that one is drawn once and only the small side
        // rock twice.
        m.At(0, 0, 0.45f).Rock(rock, new(1.1f, 2.9f, 0.75f)).Mirrored()
            .At(0.8f, 0, -0.35f).Yawed(20).Rock(rock, new(0.5f, 1.4f, 0.55f));
        m.At(0, 0, -0.7f).Waterhole(light, 2.3f, 1.6f, seed: 1)
            .AtEach(new(-0.3f, 0.05f, 0.05f), new(0.3f, 0.05f, 0.05f), new(0, 0.08f, -0.1f)).Ball(White, default, 0.24f);
        // The stretch of 2.4 along x flattens a round tube into a broad sheet of water. Its points
        // all have x = 0, so the stretch widens the fall without shifting it, and it ends among
        // the white balls in the pool.
        m.Scaled(2.4f, 1, 1).Sides(5)
            .Tube(
                Rising(WaterLight, Water), 0.12f, 0.17f, new(0, 2.85f, 0.4f), new(0, 2.6f, -0.15f), new(0, 1.5f, -0.45f),
                new(0, 0.1f, -0.55f));
        m.At(0, 1.25f, 0).Put(Plants.Bush, -0.8f, 0.1f, 0.55f);
    });

    /// <summary>An animal on a plinth, its own shades turned into those of one material.</summary>
    public static Mesh Statue(Species species, Color dark, Color light) => MeshBuilder.Model(m =>
    {
        m.Sides(14, 28)
            .Lathe(
                Rising(Grout, Kerb), new(1.15f, 0), new(1.15f, 0.2f), new(0.95f, 0.25f), new(0.95f, 0.6f), new(1.05f, 0.7f),
                new(0, 0.7f));
        var animal = AnimalModels.Mesh(species);
        // The larger of 85% of the height and the full length is scaled to 2.7, so tall and long
        // animals both fit: 1.8 high and 2 long gives 2.7 / 2 = 1.35. Recolored mixes dark and
        // light by the mean of the three channels, which keeps the animal's markings as shades of
        // one material.
        m.At(0, 0.7f, 0).Yawed(215).Scaled(2.7f / MathF.Max(animal.Bounds.Size.Y * 0.85f, animal.Bounds.Size.Z))
            .Recolored(color => Color.Lerp(dark, light, (color.R + color.G + color.B) / 3)).Include(animal);
    });
}
