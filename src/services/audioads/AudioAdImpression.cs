namespace Menagerie.Services;

/// <param name="Revenue">In US dollars for a thousand such impressions.</param>
public sealed record AudioAdImpression(string AdType, double Revenue, string PlacementId);
