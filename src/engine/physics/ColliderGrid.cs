/*
 * Sorts colliders into 64 by 64 lists by the 4-unit squares they cover on X and Z, so that a query
 * need only look near its bounds. Place records the covered block in the collider, and Remove
 * relies on that record to find the same lists again. Places 256 units apart share a list, so
 * Query still tests the bounds of each candidate.
 */
namespace Menagerie.Engine;

/// <summary>Colliders by where they are on the ground plan. The grid wraps around, so it covers any distance.</summary>
internal sealed class ColliderGrid
{
    private const int Side = 64;
    private const float CellSize = 4;

    private readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];

    public void Place(Collider collider)
    {
        var covered = Cells.Under(collider.Bounds);
        // Moving within the same block changes no list, since Query reads the collider's current
        // bounds.
        if (covered == collider.Cells)
            return;

        Remove(collider);
        collider.Cells = covered;
        for (var i = 0; i < covered.Count; i++)
            (cells[covered[i]] ??= []).Add(collider);
    }

    public void Remove(Collider collider)
    {
        for (var i = 0; i < collider.Cells.Count; i++)
            cells[collider.Cells[i]]?.Remove(collider);
        collider.Cells = default;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders whose bounds overlap, by their serial numbers.</summary>
    public void Query(Bounds bounds, List<Collider> found)
    {
        found.Clear();
        var covered = Cells.Under(bounds);
        for (var i = 0; i < covered.Count; i++)
        {
            if (cells[covered[i]] is not { } cell)
                continue;

            foreach (var collider in cell)
            {
                if (collider.Bounds.Overlaps(bounds))
                    InsertOnce(found, collider);
            }
        }
    }

    private static void InsertOnce(List<Collider> sorted, Collider collider)
    {
        var index = sorted.Count;
        while (index > 0 && sorted[index - 1].Serial > collider.Serial)
            index--;
        // A collider in several cells comes up repeatedly; the list is sorted by serial, so its
        // earlier entry can only be right before this index.
        if (index == 0 || sorted[index - 1] != collider)
            sorted.Insert(index, collider);
    }

    /// <summary>A block of cells; the default is empty.</summary>
    public readonly record struct Cells(int Column, int Row, int Columns, int Rows)
    {
        public int Count => Columns * Rows;

        /// <summary>
        /// The mask wraps negatives too: column -1 becomes 63, and 64 becomes 0.
        /// </summary>
        public int this[int index] => ((Row + index / Columns) & (Side - 1)) * Side + ((Column + index % Columns) & (Side - 1));

        public static Cells Under(Bounds bounds)
        {
            var (column, row) = (CellOf(bounds.Min.X), CellOf(bounds.Min.Z));
            return new Cells(column, row, Span(column, bounds.Max.X), Span(row, bounds.Max.Z));
        }

        private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

        /// <summary>
        /// More than 64 would visit a cell twice. From 3 to 9 covers columns 0 to 2, so 3.
        /// </summary>
        private static int Span(int first, float max) => (int)Math.Min(Side, (long)CellOf(max) - first + 1);
    }
}
