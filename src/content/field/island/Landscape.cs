namespace Menagerie.Content;

/// <summary>What varies smoothly over the whole island, so that no seam shows between two plots.</summary>
internal static class Landscape
{
    public const float WaterLevel = -1.3f;

    /// <summary>How far one region's ground reaches into the next.</summary>
    private const float BorderWidth = 7;

    /// <summary>Gentle waves between 0 and 1, about <paramref name="size"/> from crest to crest.</summary>
    public static float Swell(Vector2 point, float size)
    {
        var (x, y) = (point.X * MathF.Tau / size, point.Y * MathF.Tau / size);
        return 0.5f + (MathF.Sin(x + 1.7f * MathF.Sin(0.6f * y)) + MathF.Sin(0.9f * y + 1.3f * MathF.Sin(0.7f * x + 2))) / 4;
    }

    public static Color GroundAt(Vector2 point) => Blend(point, region =>
        Color.Lerp(region.Ground.Dark, region.Ground.Light, 0.65f * Swell(point, 13) + 0.35f * Swell(point, 4.7f)));

    /// <summary>A colour of the region at a point, mixed with that of the region to the south near their border.</summary>
    public static Color Blend(Vector2 point, Func<Region, Color> colorOf)
    {
        var north = point.Y - 3 * Swell(point, 8);
        var color = colorOf(Regions.All[0]);
        foreach (var region in Regions.All.Skip(1))
        {
            var border = Island.PlotsOf(region).First().Center.Y - Plot.Half;
            color = Color.Lerp(color, colorOf(region), Math.Clamp((north - border) / (BorderWidth / 2), 0, 1));
        }

        return color;
    }
}
