/*
 * Carries the earnings of one ad impression to the attribution service; details left null are
 * omitted from LocalAttribution's event.
 */
namespace Menagerie.Services;

/// <summary>What one impression earned.</summary>
public sealed record AdRevenue(string Platform, string Currency, double Revenue)
{
    public string? AdUnitId { get; init; }

    public string? NetworkName { get; init; }

    public string? PlacementName { get; init; }

    public string? PlacementId { get; init; }

    public string? AdType { get; init; }
}
