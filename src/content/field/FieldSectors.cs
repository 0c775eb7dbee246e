/*
 * Paints a map page for each region. PaintPage fits the region's plots into Frame, then paints
 * from back to front: sea, land, fixtures and finally the name plate. Land and fixtures are drawn
 * in ground plan units under a canvas transform, and pass through OnPage, which turns the plan's
 * north-up axis into the canvas's downward one. The sea and the plate are drawn in page pixels,
 * outside that transform, so the order of the canvas calls matters.
 */
using SkiaSharp;

namespace Menagerie.Content;

/// <summary>The pages of the map screen, each painted from the real layout of its region.</summary>
internal static class FieldSectors
{
    private const float PageSize = 860;
    private const float PageRadius = 40;

    /// <summary>How much larger than life the things on the land are drawn.</summary>
    private const float Enlargement = 1.45f;

    private const float CliffHeight = 1.5f;
    private const int StampPixels = 80;

    /// <summary>The part of the page that the region fills; above is its name, and below the screen puts its animals.</summary>
    private static readonly Rect Frame = Rect.Between(new(70, 150), new(790, 700));

    private static readonly Shot FromAbove = new(0, 35) { Outline = 0.018f, Detail = Detail.Light };

    /// <summary>
    /// Static initialisers run in textual order, so Frame and FromAbove are ready before a painter
    /// can need them. Order sorts the species by enum value, which lists the meadow's as deer, fox
    /// and panda whatever the order of its herds.
    /// </summary>
    public static MapSectorScriptable[] All { get; } = [.. Regions.All.Select(region => new MapSectorScriptable
    {
        Name = region.Name,
        Image = new Sprite(new Vector2(PageSize), canvas => PaintPage(canvas, region)),
        HasAnimals = [.. Island.PlotsOf(region).SelectMany(plot => plot.Herds).Select(herd => herd.Species).Distinct().Order()
            .Select(AnimalCatalog.Of)],
        PortalGuid = region.PortalGuid,
    })];

    private static void PaintPage(SKCanvas canvas, Region region)
    {
        var centers = Island.PlotsOf(region).Select(plot => plot.Center).ToList();
        // Spans the centers and not the tiles, which is why the next line adds one tile to its
        // size. Aggregate has no seed here, so a region without plots would throw.
        var area = Rect.Between(centers.Aggregate(Vector2.Min), centers.Aggregate(Vector2.Max));
        // The meadow covers 4 by 3 tiles, and Frame is 720 by 550, which allows 180 pixels a tile
        // across and about 183 down. Scaling by the smaller of the two keeps the proportions and
        // fits both ways.
        var fit = Frame.Size / (area.Size + new Vector2(Plot.Size));

        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(PageSize, PageSize), PageRadius), antialias: true);
        PaintSea(canvas);
        canvas.Translate(Frame.Center.X, Frame.Center.Y);
        canvas.Scale(MathF.Min(fit.X, fit.Y));
        // Canvas transforms apply last call first: this moves the region's center to the origin,
        // then come the scale and the move to the middle of Frame. Y is added because OnPage has
        // negated it.
        canvas.Translate(-area.Center.X, area.Center.Y);
        // Takes in plots of other regions up to one tile beyond the top and bottom rows, so the
        // land runs on at the border. The meadow's page, rows 0 to 2, also shows Sun Gate in row
        // 3.
        var plots = Island.Plots.Where(plot => MathF.Abs(plot.Center.Y - area.Center.Y) <= area.Size.Y / 2 + Plot.Size).ToList();
        PaintLand(canvas, plots);
        PaintFixtures(canvas, plots);
        // Drops the transform and the rounded clip together, so that the plate lands at its own
        // page coordinates.
        canvas.Restore();
        NamePlate(region).Paint(canvas);
    }

    private static Sprite NamePlate(Region region) => Sketch.Sprite(PageSize, PageSize, pen => pen
        .Fill(Sketch.Box(26, 26, 336, 96, 48), Theme.Ink)
        .Fill(Sketch.Box(32, 32, 324, 80, 40), Hue.Cream)
        .Text(region.Name, 194, 72, 58, Theme.Ink));

    private static void PaintSea(SKCanvas canvas)
    {
        using var waves = SeaModels.Waves.Rasterize(256, 256);
        using var pattern = waves.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = pattern };
        canvas.DrawPaint(paint);
    }

    private static void PaintLand(SKCanvas canvas, List<Plot> plots)
    {
        // Widest first, each layer leaving a rim of the one below. A layer covers every plot
        // before the next begins, so one tile's water can't paint over its neighbour's beach. The
        // drops of 1.5, 0.75 and then 0 for the ground leave two cliff bands along the southern
        // edges.
        Layer(_ => Palette.WaterLight, point => point.Beach + 2.2f, CliffHeight);
        Layer(_ => Color.White, point => point.Beach + 0.7f, CliffHeight);
        Layer(region => region.Beach, point => point.Beach + 0.2f, CliffHeight);
        Layer(region => region.Cliff.Foot, _ => 0, CliffHeight);
        Layer(region => region.Cliff.Top, _ => 0, CliffHeight / 2);
        foreach (var plot in plots)
        {
            var (dark, light) = plot.Region.Ground;
            // Tiles that share a side differ by one in column plus row, so their shades alternate
            // like a chessboard.
            var ground = Color.Lerp(dark, light, (plot.Column + plot.Row) % 2 == 0 ? 0.35f : 0.7f);
            Trace(canvas, plot, PlotPlan.Of[plot].Coast.Select(point => point.BeyondCliff(0)), ground);
        }

        // A second pass, as a neighbour's ground drawn later could otherwise cover the end of a
        // trail.
        foreach (var plot in plots)
        {
            foreach (var trail in PlotPlan.Of[plot].Trails)
                Trace(canvas, plot, trail, plot.Region.Trail.Middle, PlotPlan.TrailWidth);
        }

        void Layer(Func<Region, Color> colorOf, Func<CoastPoint, float> reach, float drop)
        {
            foreach (var plot in plots)
            {
                var outline = PlotPlan.Of[plot].Coast.Select(point => point.BeyondCliff(reach(point)) - Vector2.UnitY * drop);
                Trace(canvas, plot, outline, colorOf(plot.Region));
            }
        }
    }

    /// <summary>Fills the outline or, given a width, draws a line along it.</summary>
    private static void Trace(SKCanvas canvas, Plot plot, IEnumerable<Vector2> points, Color color, float width = 0)
    {
        using var path = new SKPath();
        path.AddPoly([.. points.Select(point => OnPage(plot, point))], close: width == 0);
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), IsStroke = width > 0, StrokeWidth = width };
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(path, paint);
    }

    private static void PaintFixtures(SKCanvas canvas, List<Plot> plots)
    {
        var portal = new Fixture(PortalModels.Gate, PlotPlan.PortalSpot, Scale: 1.3f);
        // Sorted from north to south, so that nearer models overlap those behind them.
        var stamps = plots
            .SelectMany(plot => PlotPlan.Of[plot].Fixtures.Concat(plot.HasPortal ? [portal] : [])
                .Select(fixture => (fixture.Mesh, fixture.Scale, Foot: OnPage(plot, fixture.Position))))
            .OrderBy(stamp => stamp.Foot.Y)
            .ToList();
        // Each distinct mesh is rendered once, however many stamps use it; the images are disposed
        // after the last stamp is drawn.
        var pictures = stamps.Select(stamp => stamp.Mesh).Distinct().AsParallel()
            .Select(mesh => (mesh, PictureOf(mesh))).ToDictionary();
        foreach (var (mesh, scale, foot) in stamps)
        {
            var size = MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y) * scale * Enlargement;
            // Puts the foot four fifths of the way down the picture: a stamp of size 10 reaches 8
            // above it and 2 below.
            var frame = SKRect.Create(foot.X - size / 2, foot.Y - size * 0.8f, size, size);
            canvas.DrawImage(pictures[mesh], frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        foreach (var picture in pictures.Values)
            picture.Dispose();
    }

    private static SKImage PictureOf(Mesh mesh)
    {
        using var bitmap = ModelPainter.Picture(mesh, FromAbove).Rasterize(StampPixels, StampPixels);
        return SKImage.FromBitmap(bitmap);
    }

    private static SKPoint OnPage(Plot plot, Vector2 point) => new(plot.Center.X + point.X, -plot.Center.Y - point.Y);
}
