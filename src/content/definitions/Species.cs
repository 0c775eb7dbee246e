namespace Menagerie.Content;

/// <summary>The animals of the game, in the order in which their cages open.</summary>
internal enum Species
{
    Deer,
    Fox,
    Panda,
    Giraffe,
    Elephant,
    Lion,
    Penguin,
    PolarBear,
}
