namespace Menagerie.Sdk;

/// <summary>What the outside services know the publisher by. Never to be logged.</summary>
public sealed class Credentials
{
    public string MediationKey { get; init; } = "";

    public string AttributionApiKey { get; init; } = "";

    public string AttributionSecretKey { get; init; } = "";

    public string ConsentAccountCode { get; init; } = "";
}
