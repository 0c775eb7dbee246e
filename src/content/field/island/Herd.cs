namespace Menagerie.Content;

/// <summary>Wild animals of one species that appear together.</summary>
internal readonly record struct Herd(Species Species, int Count);
