namespace Menagerie.Playtest;

/// <summary>One result of the benchmark.</summary>
internal readonly record struct Figure(string Name, double Value);
