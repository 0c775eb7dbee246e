namespace Menagerie.Content;

/// <summary>A part of the island with a look, a portal and a map page of its own.</summary>
internal sealed class Region
{
    public required string Name { get; init; }

    public required string PortalGuid { get; init; }

    public required Color PortalGlow { get; init; }

    /// <summary>The ground is mottled between these two.</summary>
    public required (Color Dark, Color Light) Ground { get; init; }

    public required (Color Verge, Color Middle) Trail { get; init; }

    public required (Color Foot, Color Top) Cliff { get; init; }

    public required Color Beach { get; init; }

    public required Mesh[] Trees { get; init; }

    /// <summary>Bushes and boulders: too low to hide the rider, too high to ride over.</summary>
    public required Mesh[] Undergrowth { get; init; }

    /// <summary>Tufts, flowers and pebbles, which are in nobody's way.</summary>
    public required Mesh[] Litter { get; init; }

    /// <summary>What lies in the water off its coast.</summary>
    public required Mesh[] Offshore { get; init; }
}
