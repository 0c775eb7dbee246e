namespace Menagerie.Content;

/// <summary>The look of one species' cage, about the cage's origin.</summary>
/// <param name="Pen">What is always there: floor, fence and planting.</param>
/// <param name="Phases">For each phase of decoration its three choices, the grandest last.</param>
internal sealed record Habitat(Mesh Pen, Decoration[][] Phases)
{
    /// <summary>From fence to fence, in x and z.</summary>
    public static Vector2 Size { get; } = new(10, 9);

    /// <summary>The floor, which runs on a little beyond the fence.</summary>
    public static Vector2 Plot { get; } = new(10.8f, 9.8f);
}
