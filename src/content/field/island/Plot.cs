namespace Menagerie.Content;

/// <summary>One square of the island: the home ground, or a tile that has to be raised.</summary>
/// <param name="Column">Squares east of the home ground.</param>
/// <param name="Row">Squares north of the home ground.</param>
internal sealed record Plot(string Name, Region Region, int Column, int Row)
{
    public const float Size = 20;
    public const float Half = Size / 2;

    /// <summary>The four sides on the ground plan, anticlockwise from the south.</summary>
    public static IReadOnlyList<Vector2> Sides { get; } = [-Vector2.UnitY, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX];

    /// <summary>One or two.</summary>
    public required Herd[] Herds { get; init; }

    /// <summary>What stands in one of its far corners, and tells it from its neighbours.</summary>
    public required Mesh Landmark { get; init; }

    /// <summary>Trees in place of the region's.</summary>
    public Mesh[]? Trees { get; init; }

    public int Money { get; init; }

    /// <summary>The rest of the price, in what these species drop.</summary>
    public (Species Source, int Count)[] Goods { get; init; } = [];

    public bool HasPortal { get; init; }

    public bool IsHome => (Column, Row) == (0, 0);

    public Vector2 Center => new Vector2(Column, Row) * Size;

    public string PadGuid => StableGuid.Of($"{Name} pad");

    /// <summary>For whatever is laid out by chance.</summary>
    public int Seed => Row * 31 + Column * 7 + 100;
}
