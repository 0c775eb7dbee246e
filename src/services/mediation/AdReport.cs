namespace Menagerie.Services;

/// <summary>News of an ad. Only the failures carry an error.</summary>
public sealed record AdReport(AdFormat Format, AdHappening Happening, AdInfo Info, AdError Error = default);
