using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Menagerie.Tests;

/// <summary>The SDK with the game's settings on the local services, but without the game. It logs at every level.</summary>
internal sealed class SdkStage : WorldDriver
{
    private readonly string folder = Directory.CreateTempSubdirectory("menagerie-").FullName;

    /// <param name="prepare">Runs before the start-up hooks.</param>
    public SdkStage(Action<SdkStage>? prepare = null)
    {
        World = new World(MakeHost(seed: 1, folder));
        LocalServices.Install(World);
        PublisherContent.AddTo(World.Assets);
        QuillonStartup.AddTo(World);
        Settings = World.Assets.LoadAll<QuillonSettings>("").Single();
        Settings.logLevel = LogLevel.Debug;
        prepare?.Invoke(this);
        World.Start();
    }

    public override World World { get; }

    public QuillonSettings Settings { get; }

    public AdSettings Ads => Settings.adSettings;

    public LocalAdMediation Mediation => (LocalAdMediation)World.Services.Get<IAdMediation>();

    public LocalConsentPlatform Consent => (LocalConsentPlatform)World.Services.Get<IConsentPlatform>();

    public LocalPlatformBridge Platform => (LocalPlatformBridge)World.Services.Get<IPlatformBridge>();

    public List<string> Events => EventsIn(folder);

    /// <summary>The journal's events, each as its name followed by " key=value" for every parameter.</summary>
    public static List<string> EventsIn(string dataFolder) => [.. SentIn(dataFolder).Select(Describe)];

    /// <summary>The journal's lines as they were written.</summary>
    public static List<JsonNode?> SentIn(string dataFolder)
    {
        var path = Path.Combine(dataFolder, EventJournal.FileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line))] : [];
    }

    public List<JsonNode?> Sent => SentIn(folder);

    public LocalService Local<T>() where T : class => Assert.IsType<LocalService>(World.Services.Get<T>(), exactMatch: false);

    public int Logged(string text) => Log.Count(entry => entry.Message.Contains(text));

    /// <summary>Runs until the ad manager has created its ads.</summary>
    public void StartAds(bool allFormats = false)
    {
        var isDone = false;
        AdsManager.IsRewardedOnly = !allFormats;
        AdsManager.OnInitialized += () => isDone = true;
        RunUntil(() => isDone);
    }

    /// <summary>Closes the ad on screen early, and runs until the next has loaded.</summary>
    public void CloseAd()
    {
        Tick();
        Assert.IsType<StandInAd>(Mediation.Showing).Close();
        Run(0.3f);
    }

    /// <summary>Plays frames while real time passes too, for what other threads do; throws if that takes too long.</summary>
    public void RunUntilInRealTime(Func<bool> condition, int timeoutMilliseconds = 5000)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.ElapsedMilliseconds > timeoutMilliseconds)
                throw new TimeoutException($"Still waiting after {timeoutMilliseconds} ms.");
            Tick();
            Thread.Sleep(5);
        }
    }

    public void WatchAd() => Run(StandInAd.Duration + 0.3f);

    private static string Describe(JsonNode? line) =>
        line?["name"] + string.Concat(line?["parameters"]?.AsObject().Select(entry => $" {entry.Key}={entry.Value}") ?? []);

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
