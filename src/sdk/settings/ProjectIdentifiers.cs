namespace Menagerie.Sdk;

/// <summary>What the stores and the outside services know a game by. It is for packaging: nothing reads it at run time.</summary>
public sealed record ProjectIdentifiers(
    string GameName,
    string SocialAppId,
    string SocialClientToken,
    string AndroidPackageId,
    string IosPackageId,
    string AndroidAdNetworkAppId,
    string IosAdNetworkAppId,
    string EngineProjectId);
