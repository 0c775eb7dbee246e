namespace Menagerie.Game;

/// <summary>One thing that a defeated enemy leaves.</summary>
internal sealed record DropInfo
{
    public DropType Type { get; init; }

    /// <summary>The sum of a money drop.</summary>
    public int Value { get; init; }

    /// <summary>What an item drop holds; null for money.</summary>
    public ItemScriptable? Item { get; init; }

    /// <summary>How many an item drop holds, both ends included.</summary>
    public (int Min, int Max) Amount { get; init; } = (1, 1);

    public int RollAmount() => World.Current.Random.Integer(Amount.Min, Amount.Max + 1);
}
