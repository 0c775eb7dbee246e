/*
 * Holds one ad configuration as an immutable record. TestSetup and BackupSetup both start from
 * Blank, which fills in the running app's package id, the platform and the interval, and then
 * override the ad ids on a copy. BackupSetup turns to TestSetup when it does not know the
 * platform.
 */
namespace Menagerie.Sdk;

/// <summary>A whole ad configuration, with ready-made ones for testing and as a fall-back.</summary>
public sealed record AccessData
{
    /// <summary>
    /// These numbers also become part of the backup ids, so changing one changes those ids.
    /// </summary>
    public const int Android = 1;
    public const int IOS = 2;

    private const int DefaultInterval = 30;

    public string BundleId { get; init; } = "";

    public int Platform { get; init; }

    /// <summary>In seconds.</summary>
    public int InterstitialInterval { get; init; }

    public string InterstitialAdUnitId { get; init; } = "";

    public string BannerAdUnitId { get; init; } = "";

    public string RewardedAdUnitId { get; init; } = "";

    public string AudioAdKey { get; init; } = "";

    public string StoreId { get; init; } = "";

    public bool InGameAdsSandboxMode { get; init; }

    public string InGameAdsKey { get; init; } = "";

    public string Extra { get; init; } = "";

    public static AccessData TestSetup()
    {
        QuillonLogger.Info("TestSetup");
        // The result is marked as Android whatever platform was asked for, including when
        // BackupSetup ends up here.
        return Blank(Android) with
        {
            InterstitialAdUnitId = "InterstitialAdUnitID",
            BannerAdUnitId = "BannerAdUnitID",
            RewardedAdUnitId = "RewardedAdUnitID",
            AudioAdKey = Guid.Empty.ToString(),
            StoreId = "0000000000",
            InGameAdsSandboxMode = true,
            InGameAdsKey = Convert.ToBase64String(new byte[64]),
        };
    }

    /// <summary>An unknown platform gets the <see cref="TestSetup"/>.</summary>
    public static AccessData BackupSetup(int platform)
    {
        QuillonLogger.Info($"BackupSetup for platform {platform}");
        // Anything but 1 or 2 takes this way out, 0 and 3 for example.
        if (platform is not (Android or IOS))
        {
            QuillonLogger.Info("BackupSetup failed");
            return TestSetup();
        }

        // Platform 2 gives ids ending in 2a, 2b and 2c. Properties not named here keep what Blank
        // gave them.
        return Blank(platform) with
        {
            InterstitialAdUnitId = $"00000000000000{platform}a",
            RewardedAdUnitId = $"00000000000000{platform}b",
            BannerAdUnitId = $"00000000000000{platform}c",
        };
    }

    private static AccessData Blank(int platform) =>
        new() { BundleId = Outside.Platform.PackageId, Platform = platform, InterstitialInterval = DefaultInterval };
}
