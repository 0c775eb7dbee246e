/*
 * Reads the credentials through QuillonSettings.Required at every access, so nothing is cached
 * here, and a read without a settings asset throws InvalidOperationException instead of returning
 * an empty key.
 */
namespace Menagerie.Sdk;

/// <summary>The credentials of this build, from the settings asset.</summary>
internal static class Keys
{
    public static string QUILLON_MEDIATION_KEY => QuillonSettings.Required.credentials.MediationKey;

    public static string QUILLON_ATTRIBUTION_API_KEY => QuillonSettings.Required.credentials.AttributionApiKey;

    public static string QUILLON_ATTRIBUTION_SECRET_KEY => QuillonSettings.Required.credentials.AttributionSecretKey;

    public static string ConsentAccountCode => QuillonSettings.Required.credentials.ConsentAccountCode;
}
