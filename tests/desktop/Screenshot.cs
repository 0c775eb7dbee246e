namespace Menagerie.Tests;

/// <summary>The pixels of a screen, four bytes each with blue first. Points count from the top left.</summary>
internal sealed class Screenshot(byte[] pixels, int width, int height)
{
    private const int Coarseness = 4;
    private const int FarthestShift = 120;

    public (int R, int G, int B) this[int x, int y] =>
        (pixels[(y * width + x) * 4 + 2], pixels[(y * width + x) * 4 + 1], pixels[(y * width + x) * 4]);

    /// <summary>A few pixels from all over the middle of the screen, clear of the bars and buttons at its edges.</summary>
    private IEnumerable<(int X, int Y)> Middle =>
        from y in Enumerable.Range(0, height / 2 / 12)
        from x in Enumerable.Range(0, width / 2 / 6)
        select (width / 4 + x * 6, height / 4 + y * 12);

    public int ColorsInTheMiddle => Middle.Select(point => this[point.X, point.Y]).Distinct().Count();

    /// <summary>How often a row goes sharply from light to dark or back, as it does twice for each stroke of a text.</summary>
    public int EdgesInRow(int y) =>
        Enumerable.Range(width / 8, width * 3 / 4).Count(x => this[x, y].G < 128 != this[x + 1, y].G < 128);

    /// <summary>How unlike another screenshot the middle is: the mean difference of a channel, 0 to 255.</summary>
    public double DifferenceFrom(Screenshot other) => Middle.Average(point => Difference(other, point, (0, 0))) / 3;

    /// <summary>How far the picture has slid since an earlier one, rightwards and upwards.</summary>
    public Vector2 ShiftSince(Screenshot earlier)
    {
        var points = Middle.ToArray();
        var steps = Enumerable.Range(-FarthestShift / Coarseness, 2 * FarthestShift / Coarseness + 1)
            .Select(step => step * Coarseness);
        var (right, down) = steps.SelectMany(x => steps.Select(y => (x, y)))
            .MinBy(shift => points.Sum(point => Difference(earlier, point, shift)));
        return new Vector2(right, -down);
    }

    private int Difference(Screenshot earlier, (int X, int Y) point, (int X, int Y) shift)
    {
        var (then, now) = (earlier[point.X, point.Y], this[point.X + shift.X, point.Y + shift.Y]);
        return Math.Abs(then.R - now.R) + Math.Abs(then.G - now.G) + Math.Abs(then.B - now.B);
    }
}
