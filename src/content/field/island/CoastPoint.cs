namespace Menagerie.Content;

/// <summary>A point of a plot's outline, in the plot's own space.</summary>
/// <param name="Edge">Where the square that can be ridden on ends.</param>
/// <param name="Margin">How far beyond that the cliff is.</param>
/// <param name="Beach">How far beyond the cliff the water begins.</param>
internal readonly record struct CoastPoint(Vector2 Edge, Vector2 Outwards, float Margin, float Beach)
{
    private const int PointsPerSide = 13;
    private const int PointsPerCorner = 2;

    /// <summary>
    /// The outline, anticlockwise. It hugs the sides that another tile will join, and bulges into the open sea.
    /// </summary>
    public static CoastPoint[] Around(Plot plot) => [.. Plot.Sides.SelectMany(side => Along(plot, side))];

    public Vector2 BeyondCliff(float distance) => Edge + Outwards * (Margin + distance);

    private static IEnumerable<CoastPoint> Along(Plot plot, Vector2 side)
    {
        var next = new Vector2(-side.Y, side.X);
        var isOpenSea = Island.Beyond(plot, side) is null;
        for (var i = 0; i < PointsPerSide; i++)
        {
            var share = i / (PointsPerSide - 1f);
            var bulge = isOpenSea ? MathF.Pow(float.SinPi(share), 0.8f) : 0;
            yield return Make(plot, (side + next * (2 * share - 1)) * Plot.Half, side, bulge);
        }

        for (var i = 1; i <= PointsPerCorner; i++)
            yield return Make(
                plot, (side + next) * Plot.Half, Vector2.Lerp(side, next, i / (PointsPerCorner + 1f)).Direction(), 0);
    }

    private static CoastPoint Make(Plot plot, Vector2 edge, Vector2 outwards, float bulge)
    {
        var place = plot.Center + edge;
        var margin = 0.35f + 0.5f * Landscape.Swell(place, 5.3f) + bulge * (1.6f + 2.6f * Landscape.Swell(place, 15));
        return new CoastPoint(edge, outwards, margin, 0.5f + (0.6f + 2 * bulge) * Landscape.Swell(-place, 17));
    }
}
