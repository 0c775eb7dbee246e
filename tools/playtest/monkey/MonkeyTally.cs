namespace Menagerie.Playtest;

/// <summary>What a monkey did and what it found, as figures and the faults in the order they were found.</summary>
internal sealed class MonkeyTally
{
    private readonly SortedDictionary<string, int> counts = [];

    public List<string> Faults { get; } = [];

    public int Errors { get; set; }

    public double GameSeconds { get; set; }

    public bool HasFailed => Errors > 0 || Faults.Count > 0;

    public void Count(string name, int by = 1) => counts[name] = counts.GetValueOrDefault(name) + by;

    public IEnumerable<Figure> Figures() =>
    [
        new("errors", Errors),
        new("faults", Faults.Count),
        new("game_minutes", GameSeconds / 60),
        .. counts.Select(count => new Figure(count.Key, count.Value)),
    ];
}
