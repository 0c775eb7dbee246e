namespace Menagerie.Sdk;

/// <summary>The SDK's settings. Exactly one such asset must be in the library; without it the SDK does not start.</summary>
public sealed class QuillonSettings : Asset
{
    public const string ResourcePath = "QuillonSettings";

    internal const LogLevel DefaultLogLevel = LogLevel.Warning;

    private static QuillonSettings? instance;

    public bool initializeOnLaunch = true;

    /// <summary>Seconds of game time before the consent flow begins.</summary>
    public float initializationDelay = 2;

    public LogLevel logLevel = DefaultLogLevel;
    public bool isTestMode;
    public AdSettings adSettings = new();
    public string gameId = "";
    public string userTrackingUsageDescription = "This uses device info for more personalized ads and content";
    public Credentials credentials = new();

    /// <summary>Null, with an error in the log, if there is none or more than one.</summary>
    public static QuillonSettings? Instance => instance ??= Find();

    public static AdSettings? AdSettings => Instance?.adSettings;

    /// <summary>The settings if they have been found already; this never searches.</summary>
    internal static QuillonSettings? Found => instance;

    /// <summary>For the code that runs only once the SDK has started, which takes settings.</summary>
    internal static QuillonSettings Required => Instance ?? throw new InvalidOperationException("The SDK has no settings.");

    public static LogLevel GetLogLevel() => Instance?.logLevel ?? DefaultLogLevel;

    public static void SetLogLevel(LogLevel level) => Instance?.logLevel = level;

    internal static void Reset() => instance = null;

    private static QuillonSettings? Find()
    {
        var world = World.Current;
        var found = world.Assets.LoadAll<QuillonSettings>(ResourcePath);
        if (found.Length == 0)
        {
            world.Log.Info("NOT found, search all");
            found = world.Assets.LoadAll<QuillonSettings>("");
        }

        if (found is [var only])
            return only;

        world.Log.Error($"Found 0 or multiple {nameof(QuillonSettings)}s in Resources folder. There should only be one.");
        return null;
    }
}
