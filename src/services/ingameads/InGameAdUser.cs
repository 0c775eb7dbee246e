namespace Menagerie.Services;

/// <param name="GdprApplies">1 if it does.</param>
public sealed record InGameAdUser(string ConsentString, int GdprApplies, string UsPrivacyString);
