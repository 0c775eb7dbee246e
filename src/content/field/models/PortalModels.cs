namespace Menagerie.Content;

/// <summary>A portal: a ring of stones that stands on a paved circle and faces the camera.</summary>
internal static class PortalModels
{
    /// <summary>Of the paved circle.</summary>
    public const float Radius = 2.4f;

    /// <summary>The ring leans back, so that the camera looks into it.</summary>
    public const float Lean = 18;

    private const float RingRadius = 1.65f;
    private const int Stones = 12;

    public static Vector3 RingCenter { get; } = new(0, 1.75f, 0.9f);

    public static Mesh Gate { get; } = MeshBuilder.Model(m =>
    {
        var stone = Paint.Rising(Palette.Stone, Palette.StoneLight);
        m.Floor(Palette.Stone, 0.04f, Outlines.Oval(Radius, Radius, 24))
            .Floor(Palette.StoneLight, 0.055f, Outlines.Oval(1.5f, 1.5f, 20));
        m.Around(10).At(0, 0, 1.93f)
            .Floor(Palette.StoneLight, 0.055f, new(-0.42f, -0.32f), new(0.42f, -0.32f), new(0.6f, 0.3f), new(-0.6f, 0.3f));
        m.Floor(Palette.Gold, 0.07f, Outlines.Star(4, 1.1f, 0.4f));
        m.Mirrored().RoundedBox(stone, new(1.3f, 0.35f, 0.5f), new(1.1f, 0.7f, 1.1f), 0.15f);

        var ring = m.At(RingCenter).Turned(Lean, 0, 0);
        for (var i = 0; i < Stones; i++)
        {
            var block = ring.Turned(0, 0, 360f * i / Stones).At(0, RingRadius, 0);
            var shade = i % 2 == 0 ? Palette.StoneLight : Palette.Stone.Lighter(0.25f);
            block.Box(shade, default, new(0.9f, i % 3 == 0 ? 0.75f : 0.55f, 0.7f), 0.1f);
            if (i % 3 == 0)
                block.Faceted.Sides(4, 4).Cone(Palette.Gold, new(0, 0, -0.35f), new(0, 0, -0.55f), 0.26f);
        }
    });

    /// <summary>The whirl in an open portal, in greys for its material to tint. It lies flat, to be turned about y.</summary>
    public static Mesh Whirl { get; } = MeshBuilder.Model(m =>
    {
        const int Steps = 12;
        m.Disc(new Color(0.62f, 0.62f, 0.8f, 0.92f), default, RingRadius - 0.2f);
        m.Around(3).Draw(Color.White, new Surface().Grid(Steps + 1, 2, (step, edge) =>
        {
            var share = (float)step / Steps;
            var angle = 200 * share + edge * 55 * float.SinPi(share * 0.9f + 0.1f);
            return new SurfacePoint((Outlines.OnCircle(angle) * share * (RingRadius - 0.25f)).FromPlan(0.03f), Vector3.UnitY);
        }));
    });
}
