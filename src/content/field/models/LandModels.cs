/*
 * Turns each plot's PlotPlan into meshes: the square, its shore and surf, its trails and its
 * litter. Of builds them for all plots when the class is first used, and reads PlotPlan.Of on the
 * way. Points are in the plot's own space, but colours and wobbles are sampled at plot.Center plus
 * the point, so they carry on across the seam to a neighbour. Shore and surf are made of bands,
 * each a grid that joins rings of points round plan.Coast.
 */
namespace Menagerie.Content;

/// <summary>The ground of one plot, about the middle of its surface.</summary>
internal sealed class LandModels
{
    /// <summary>How deep a tile lies before it rises: enough to cover its trees.</summary>
    public const float Depth = 7;

    /// <summary>Just under the surface, so that a neighbour that rises covers the shore.</summary>
    private const float ShoreTop = -0.02f;

    private const float Water = Landscape.WaterLevel;
    private const float BeachTop = Water + 0.3f;

    private readonly Plot plot;
    private readonly PlotPlan plan;

    private LandModels(Plot plot)
    {
        (this.plot, plan) = (plot, PlotPlan.Of[plot]);
        // Lifting by Depth puts the surface at 7 and the tip of the cone below it at 0, so the
        // mesh stands on its origin.
        Block = MeshBuilder.Model(m => DrawBlock(m.At(0, Depth, 0)));
        Shore = MeshBuilder.Model(DrawShore);
        Surf = MeshBuilder.Model(DrawSurf);
        Trails = MeshBuilder.Model(DrawTrails);
        // Pieces at exactly 0 count with the negative side. A quarter without litter gets no mesh,
        // so the array may hold fewer than four.
        Litter = [.. plan.Litter.GroupBy(piece => (piece.Position.X > 0, piece.Position.Y > 0)).Select(Merge)];
    }

    public static IReadOnlyDictionary<Plot, LandModels> Of { get; } =
        Island.Plots.ToDictionary(plot => plot, plot => new LandModels(plot));

    /// <summary>The square itself, about its foot. The tile's pad and obstacle are fitted to its bounds.</summary>
    public Mesh Block { get; }

    /// <summary>The verge, cliff and beach all round the square.</summary>
    public Mesh Shore { get; }

    /// <summary>Foam and shallows, to be drawn glowing.</summary>
    public Mesh Surf { get; }

    public Mesh Trails { get; }

    /// <summary>By quarters, so that those out of view are not drawn.</summary>
    public Mesh[] Litter { get; }

    private Paint Turf => Paint.By(point => Landscape.GroundAt(plot.Center + point.ToPlan()));

    private static Mesh Merge(IEnumerable<Fixture> pieces) => MeshBuilder.Model(m =>
    {
        foreach (var piece in pieces)
            m.At(piece.Position.FromPlan()).Yawed(piece.Yaw).Scaled(piece.Scale).Include(piece.Mesh);
    });

    private Paint Regional(Func<Region, Color> colorOf) =>
        Paint.By(point => Landscape.Blend(plot.Center + point.ToPlan(), colorOf));

    private void DrawBlock(MeshBuilder m)
    {
        // One more point than cells on each side, so that the grid runs from -10 to 10 inclusive.
        var cells = m.IsFull ? 24 : 12;
        m.Draw(Turf, new Surface().Grid(cells + 1, cells + 1, (row, column) =>
            new SurfacePoint(new Vector3(column * 2f / cells - 1, 0, row * 2f / cells - 1) * Plot.Half, Vector3.UnitY)));
        // Without this cone the block would be a flat sheet, and its bounds would not reach down
        // to the foot.
        m.Sides(3, 3).Cone(plot.Region.Cliff.Foot, new(0, Water, 0), new(0, -Depth, 0), 1);
    }

    private void DrawShore(MeshBuilder m)
    {
        var (foot, top) = plot.Region.Cliff;
        // Only the rings below -0.1 are darkened; the one at ShoreTop keeps the turf's colour and
        // joins it unseen.
        var brow = Paint.By(point => Landscape.GroundAt(plot.Center + point.ToPlan()).Darker(point.Y < -0.1f ? 0.14f : 0));
        Band(m, Turf, 0, point => (point.Edge * 0.97f).FromPlan(ShoreTop), Ring(-0.15f, ShoreTop));
        Band(m, brow, 0.5f, Ring(-0.15f, ShoreTop), Ring(0.1f, -0.14f), Ring(0.08f, -0.34f));
        // Neighbouring bands overlap to leave no slit: the crags start at -0.3, above the brow's
        // end at -0.34, and stop 0.1 below the top of the beach.
        Band(m.Faceted, Paint.Rising(foot, top), 1, Crags(-0.05f, -0.3f), Crags(0.12f, -0.65f), Crags(0.1f, BeachTop - 0.1f));
        // The inner ring lies at -0.2, behind the foot of the cliff, which wobbles between -0.05
        // and 0.25.
        Band(m, Regional(region => region.Beach), 0.15f, Ring(-0.2f, BeachTop), Tide(0, Water), Tide(0.4f, Water - 1));

        // Swell moves a ring by up to 0.15 either way. Shifting the sample by the height gives
        // each ring a wobble of its own, which makes the face craggy.
        Func<CoastPoint, Vector3> Crags(float beyond, float height) => point =>
            point.BeyondCliff(beyond + 0.3f * (Landscape.Swell(point.Edge + new Vector2(height * 9), 3.1f) - 0.5f))
                .FromPlan(height);
    }

    private void DrawSurf(MeshBuilder m)
    {
        const float Level = Water + 0.04f;
        Band(m, Color.Hex(0x8CF2F0, 0.75f), 0, Tide(-0.4f, Level), Tide(0.9f, Level));
        Fade(m, Color.Hex(0x8CF2F0, 0.75f), Tide(0.9f, Level), Tide(3.6f, Level));
        // The foam lies 0.01 above the shallows, since two surfaces at one height would flicker.
        Band(m, Color.White.WithAlpha(0.95f), 0, Tide(-0.4f, Level + 0.01f), Tide(0.22f, Level + 0.01f));
        Band(m, Color.White.WithAlpha(0.45f), 0, Tide(0.8f, Level + 0.01f), Tide(0.95f, Level + 0.01f));
    }

    private void DrawTrails(MeshBuilder m)
    {
        Layer(Regional(region => region.Trail.Verge), PlotPlan.TrailWidth / 2 + 0.22f, 0.015f);
        Layer(Regional(region => region.Trail.Middle), PlotPlan.TrailWidth / 2, 0.03f);

        // Made afresh from the plot's seed, so the stones fall in the same places each time this
        // runs.
        var dice = new RandomSource(plot.Seed);
        // The ends are left out: the trails share their first point, the plot's centre, and the
        // last is on the border, the portal or the landmark's corner.
        foreach (var point in plan.Trails.SelectMany(trail => trail[1..^1]))
        {
            var (spot, size) = (point + dice.InSquare(0.7f).ToPlan(), dice.Between(0.16f, 0.42f));
            var tone = Landscape.Blend(plot.Center + spot, region => region.Trail.Middle);
            var stone = size > 0.24f ? tone.Lighter(0.35f) : tone.Darker(0.07f);
            m.At(spot.FromPlan()).Yawed(dice.Between(0, 180))
                .Floor(stone, 0.045f, Outlines.Blob(size * 1.3f, size, 8, plot.Seed));
        }

        void Layer(Paint paint, float halfWidth, float height)
        {
            // A disc at the centre fills the notches between trails that set off in different
            // directions.
            m.Floor(paint, height, Outlines.Oval(halfWidth + 0.1f, halfWidth + 0.1f, 20));
            foreach (var course in plan.Trails)
            {
                var trail = Outlines.Smoothed([.. course.Select(point => point.FromPlan(height))]);
                // Trails start at the origin, so the end point is also the direction. One fixed
                // crosswise vector keeps the end of a trail square to the border, in line with the
                // neighbour's.
                var across = Vector3.Cross(Vector3.UnitY, trail[^1].Flat()).Direction();
                m.Draw(paint, new Surface().Grid(trail.Length, 2, (row, column) =>
                {
                    var side = across * (2 * column - 1);
                    // Between -0.25 and 0.25. Two plots sample the same island points at their
                    // border, so the widths of their trails match there; verge and middle share
                    // the wobble, which keeps the verge 0.22 wider.
                    var wobble = 0.5f * (Landscape.Swell(plot.Center + (trail[row] + side).ToPlan(), 4.3f) - 0.5f);
                    return new SurfacePoint(trail[row] + side * (halfWidth + wobble), Vector3.UnitY);
                }));
            }
        }
    }

    private static Func<CoastPoint, Vector3> Ring(float beyondCliff, float height) =>
        point => point.BeyondCliff(beyondCliff).FromPlan(height);

    /// <summary>
    /// Measured from the outer edge of the beach, whose width differs from point to point, where
    /// Ring measures from the cliff.
    /// </summary>
    private static Func<CoastPoint, Vector3> Tide(float beyondBeach, float height) =>
        point => point.BeyondCliff(point.Beach + beyondBeach).FromPlan(height);

    /// <summary>A band that is clear at its outer ring.</summary>
    private void Fade(MeshBuilder m, Color color, Func<CoastPoint, Vector3> inner, Func<CoastPoint, Vector3> outer)
    {
        // Found by exact equality, so outer must return the very same vectors when Band calls it
        // again.
        var clear = plan.Coast.Select(outer).ToHashSet();
        Band(m, Paint.By(point => clear.Contains(point) ? color.WithAlpha(0) : color), 0, inner, outer);
    }

    /// <summary>A surface between rings round the plot that faces up, or outwards as its steepness goes from 0 to 1.</summary>
    private void Band(MeshBuilder m, Paint paint, float steepness, params Func<CoastPoint, Vector3>[] rings) =>
        m.Draw(paint, new Surface().Grid(rings.Length, plan.Coast.Length + 1, (ring, index) =>
        {
            // The extra last column wraps round to the first point and closes the ring.
            var point = plan.Coast[index % plan.Coast.Length];
            return new SurfacePoint(
                rings[ring](point), Vector3.Lerp(Vector3.UnitY, point.Outwards.FromPlan(), steepness).Direction());
        }));
}
