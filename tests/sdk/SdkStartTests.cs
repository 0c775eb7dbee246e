/*
 * Checks how the SDK starts: on the splash, through consent, then its services, and last the ads.
 * Most tests use an SdkStage, whose prepare action runs before the start-up hooks and can
 * therefore change settings or break services in time; others run the whole game, or a bare Stage
 * for a single component. They then compare log lines, journal events and the state of the local
 * services. Failure cases clear FailsOnError, so that the expected errors can be collected and
 * checked.
 */
namespace Menagerie.Tests;

public sealed class SdkStartTests
{
    [Fact]
    public void The_game_boots_from_the_splash_starts_its_services_on_time_and_pays_a_reward_once()
    {
        var timeline = new List<(string Line, double Time)>();
        using var game = new HeadlessGame(prepare: world =>
        {
            // Prepare runs before the world starts, so the level and the listener are in place for
            // the very first lines.
            world.Assets.LoadAll<QuillonSettings>("").Single().logLevel = LogLevel.Debug;
            world.Log.Written += entry => timeline.Add((entry.Message, world.Clock.UnscaledTime));
        });
        // These events are logged before the services are up and have to be kept until analytics
        // can take them.
        EventTracker.LogCustomEvent("early", new Dictionary<string, string> { ["b"] = "1", ["a"] = "2" });
        EventTracker.LogCustomEvent("bare");

        var splash = game.World.Objects.All<QuillonSplash>().Single();
        Assert.InRange(game.RunUntil(() => game.World.Scenes.Current == game.World.Scenes.All[1].Name), 1, 1.4f);
        // The splash outlives the scene change and goes within the following half second.
        Assert.False(splash.IsDestroyed);
        game.Run(0.5f);
        Assert.True(splash.IsDestroyed);

        // With the time already spent this reaches past 5.25 seconds, the last step of the chain.
        game.Run(4.5f);
        (string Text, double Time)[] chain =
        [
            ("skip offset", 0), ("consent platform is starting", 2), ("Consent status: Authorized", 3.1), ("Privacy string: 1YNN", 3.1), ("Quillon 3.0.36_cmp", 3.1),
            ("social SDK", 3.1), ("attribution", 3.1), ("ad mediation", 3.1), ("Preparing Ads Manager", 3.25),
            ("Third Ad Type: CreateRewarded", 3.25), ("Initializing in-game ads", 5.25),
        ];
        // FindIndex takes the first matching line and gives -1 for a missing one, which then fails
        // either the order check or the lookup of its time.
        var places = chain.Select(step => timeline.FindIndex(entry => entry.Line.Contains(step.Text))).ToList();
        Assert.Equal(places.Order(), places);
        Assert.All(chain.Zip(places), pair => Assert.Equal(pair.First.Time, timeline[pair.Second].Time, tolerance: 0.1));
        var events = SdkStage.EventsIn(game.DataFolder);
        Assert.Equal("app_open", events[0]);
        // The parameters keep the order in which they were added, b before a, and are not sorted.
        Assert.Equal(["early b=1 a=2", "bare"], events.Where(line => line.StartsWith("early") || line == "bare"));

        var rewards = 0;
        Assert.True(AdsManager.ShowRewarded(() => rewards++));
        game.Run(12);
        Assert.Equal(1, rewards);
        var log = File.ReadAllText(Path.Combine(game.DataFolder, LogFile.FileName));
        Assert.Contains("Show Rewarded", log);
        string[] keys =
        [
            Keys.QUILLON_MEDIATION_KEY, Keys.QUILLON_ATTRIBUTION_API_KEY, Keys.QUILLON_ATTRIBUTION_SECRET_KEY,
            Keys.ConsentAccountCode, QuillonSettings.Required.adSettings.inGameAdsApiKey,
        ];
        // The log was written at Debug level, its most talkative, and still none of the key values
        // may appear in it.
        Assert.All(keys, key => Assert.DoesNotContain(key, log));
    }

    [Fact]
    public void A_consent_dialog_holds_the_start_until_it_is_answered_and_a_second_answer_starts_nothing()
    {
        using var sdk = new SdkStage(sdk => sdk.Consent.ShowsDialog = true);
        sdk.Run(20);
        // Twenty seconds is far beyond the 3.1 at which consent is settled without a dialog.
        Assert.Equal(0, sdk.Logged("Consent status"));

        sdk.Consent.AnswerDialog("tcf");
        // The repeated answer must not run the start again, which the single status line and
        // single activation below confirm.
        sdk.Consent.AnswerDialog("tcf");
        sdk.StartAds();

        Assert.Equal(1, sdk.Logged("Consent status"));
        Assert.Equal(new InGameAdUser("tcf", 1, "1YNN"), ((LocalInGameAdService)Outside.InGameAds).User);
        Assert.Equal(1, ((LocalSocialService)Outside.Social).Activations);
        Assert.True(Outside.Attribution is LocalAttribution { IsInitialized: true, IsRegistered: true });
    }

    [Theory]
    [InlineData(AttAuthorizationStatus.Authorized, true, "1YNN", new string[0], 1)]
    [InlineData(AttAuthorizationStatus.Denied, false, "1YYN", new[] { "LDU" }, 3)]
    public void The_tracking_status_becomes_the_services_consent_values(
        AttAuthorizationStatus status, bool hasConsent, string usPrivacy, string[] options, int argumentCount)
    {
        using var sdk = new SdkStage();
        // The call is made directly and no frame is run, so the values below are set by the time
        // it returns.
        Quillon.PrepareSettings(status);

        // The bridge keeps the arguments of the last call by name. Authorized passes an empty
        // option list alone; Denied passes LDU and two further arguments.
        var arguments = sdk.Platform.LastArguments["setDataProcessingOptions"];
        Assert.Equal((hasConsent, !hasConsent), (sdk.Mediation.HasUserConsent, sdk.Mediation.DoNotSell));
        Assert.Equal(usPrivacy, Privacy.CCPA_STRING);
        Assert.Equal(options, arguments[0]);
        Assert.Equal(argumentCount, arguments.Length);
    }

    [Theory]
    [InlineData(true, Reply.Fails)]
    [InlineData(true, Reply.Stalls)]
    [InlineData(false, Reply.Fails)]
    [InlineData(false, Reply.Stalls)]
    public void Without_consent_or_mediation_there_are_no_ads_and_no_events(bool isConsent, Reply reply)
    {
        using var sdk = new SdkStage();
        (isConsent ? sdk.Consent : (LocalService)sdk.Mediation).Reply = reply;
        // Logged without a working start, this event must not reach the journal.
        EventTracker.LogCustomEvent("kept");
        sdk.Run(30);

        Assert.False(Quillon.isInitialized || AdsManager.ShowRewarded(() => { }));
        // The refused video is explained in the log once, for the one request made above.
        Assert.Equal(1, sdk.Logged("rewarded ad is not created or has been destroyed! - AD UNIT ID: local-rewarded"));
        Assert.Empty(sdk.Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failing_social_service_bridge_and_bidder_do_not_keep_the_video_from_loading(bool socialThrows)
    {
        using var sdk = new SdkStage(sdk =>
        {
            // These replies are set in prepare, because the services are asked during start-up.
            sdk.Local<ISocialService>().Reply = sdk.Local<IHeaderBidding>().Reply = Reply.Fails;
            sdk.Platform.Fails = true;
            sdk.FailsOnError = false;
            if (socialThrows)
                sdk.World.Services.Set<ISocialService>(new BrokenSocialService());
        });
        sdk.RunUntil(AdsManager.IsRewardedReady);

        // A service that answers with a failure gives just a warning; one that throws is also
        // reported as an error. Both lead on to the mediation.
        Assert.Equal(socialThrows ? 1 : 0, sdk.TakeErrors().Count);
        Assert.Equal((1, 1), (sdk.Logged("[QUILLON][WARN] The social SDK failed"), sdk.Logged("SetDataProcessingOptions: ")));
        // The bidder's error is passed on in place of a bid, and nothing else is attached to the
        // video's request.
        Assert.Equal(("local-rewarded", PreBid.ErrorKey), Assert.Single(sdk.Mediation.Extras.Keys));
    }

    [Fact]
    public void A_manual_start_works_once_and_an_early_request_for_ads_is_taken_up()
    {
        // Both automatic starts are off, so whatever starts below was asked for by the test.
        using var sdk = new SdkStage(sdk => sdk.Settings.initializeOnLaunch = sdk.Ads.initializeOnLoad = false);
        // The ads cannot be created yet, so the request has to be kept. Since they do not load on
        // their own here, a ready video at the end proves that it was taken up.
        AdsManager.Initialize(AdType.All);
        sdk.Run(5);
        Assert.False(sdk.Consent.IsStarted);

        Quillon.Initialize();
        Quillon.Initialize();
        sdk.RunUntil(AdsManager.IsRewardedReady);
        Assert.Equal(1, sdk.Logged("Quillon is already initialized or initializing!"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Settings_are_found_anywhere_but_without_exactly_one_the_sdk_stays_unstarted(int copies, bool starts)
    {
        using var sdk = new SdkStage(sdk =>
        {
            sdk.FailsOnError = false;
            // The stage has read its own Settings before prepare runs, so the asset can be removed
            // here without upsetting the constructor.
            sdk.World.Assets.Remove(QuillonSettings.ResourcePath);
            // The path differs from the usual one on purpose: settings are found by type, and what
            // matters is that there is exactly one.
            for (var i = 0; i < copies; i++)
                sdk.World.Assets.Add($"Elsewhere/{i}", () => new QuillonSettings());
        });
        sdk.Run(5);
        AdsManager.ShowRewarded(() => { });
        // The logger must work without settings too, hence the same expected count of 1 in all
        // three cases.
        QuillonLogger.Warn("still logging");

        Assert.Equal((starts, 1), (Quillon.isInitialized, sdk.Logged("still logging")));
        string[] errors = starts ? [] : ["Found 0 or multiple QuillonSettingss in Resources folder. There should only be one."];
        // The same error may be reported by several callers, so the messages are compared without
        // repeats.
        Assert.Equal(errors, sdk.TakeErrors().Select(error => error.Message).Distinct());
    }

    [Fact]
    public void Without_its_settings_the_sdk_says_so_and_stays_unstarted_while_the_game_plays_on()
    {
        using var game = new HeadlessGame(prepare: world => world.Assets.Remove(QuillonSettings.ResourcePath))
        {
            FailsOnError = false,
        };
        // Reaching the zoo shows that the missing settings do not hold up the game's own start.
        game.RunUntil(() => game.World.Scenes.Current == SceneNames.Zoo);
        EventTracker.LogCustomEvent("kept");
        // Calls into the unstarted SDK must be harmless: no event is written and no further kind
        // of error appears.
        Review.RequestReview();
        game.Run(10);

        Assert.False(Quillon.isInitialized || AdsManager.ShowRewarded(() => { }));
        Assert.Empty(SdkStage.EventsIn(game.DataFolder));
        string[] errors = ["Found 0 or multiple QuillonSettingss in Resources folder. There should only be one."];
        Assert.Equal(errors, game.TakeErrors().Select(error => error.Message).Distinct());
        Assert.Equal(SceneNames.Zoo, game.World.Scenes.Current);
    }

    [Theory]
    [InlineData(LogLevel.None, "")]
    [InlineData(LogLevel.Warning, "[QUILLON][ERROR] e|[QUILLON][WARN] w")]
    [InlineData(LogLevel.Debug, "[QUILLON][ERROR] e|[QUILLON][WARN] w|[QUILLON][INFO] i|[QUILLON][INFO] d")]
    public void The_log_level_decides_what_is_printed(LogLevel level, string printed)
    {
        using var sdk = new SdkStage { FailsOnError = false };
        // The stage logs while it starts, at Debug level, so the lines written up to here are
        // skipped.
        var before = sdk.Log.Count;
        QuillonSettings.SetLogLevel(level);
        QuillonLogger.Error("e");
        QuillonLogger.Warn("w");
        QuillonLogger.Info("i");
        QuillonLogger.Debug("d");

        // Each level includes the more severe ones. Debug messages carry the INFO label, which is
        // why the last case has it twice.
        Assert.Equal(printed, string.Join('|', sdk.Log.Skip(before).Select(entry => entry.Message)));
    }

    [Fact]
    public void The_dispatcher_runs_what_its_actions_queue_at_once_and_what_follows_a_failure_in_the_next_frame()
    {
        using var stage = new Stage { FailsOnError = false };
        var (dispatcher, ran) = (MainThreadDispatcher.Instance, "");
        var second = stage.Add(new MainThreadDispatcher());
        // The inner action is queued while the queue is being worked through and must run in that
        // same frame, so one tick is enough.
        dispatcher.Enqueue(() => dispatcher.Enqueue(() => ran += "nested "));
        stage.Tick();
        // The second dispatcher removes itself, leaving the first as the one instance.
        Assert.Equal(("nested ", true), (ran, second.IsDestroyed));

        dispatcher.Enqueue(() => throw new InvalidOperationException());
        dispatcher.Enqueue(() => ran += "later");
        stage.Tick();
        // The throw ends the work for this frame, but the action behind it stays queued and runs
        // at the next tick.
        Assert.Equal("nested ", ran);
        stage.Tick();
        Assert.Equal("nested later", ran);
    }

    [Fact]
    public void A_splash_aimed_at_a_scene_that_is_not_in_the_build_reports_it_and_loads_nothing()
    {
        using var stage = new Stage { FailsOnError = false };
        // The splash is the only scene in the build, so there is no following one to load.
        stage.World.Scenes.Add("Splash", SplashScene.Build);
        stage.World.Start();
        stage.Run(3);

        Assert.Equal("Invalid scene is selected!", Assert.Single(stage.TakeErrors()).Message);
    }

    /// <summary>
    /// Throws out of Initialize instead of answering with a failure, which the local services do
    /// not do. ActivateApp fails the test if the SDK goes on to use a service that never started.
    /// </summary>
    private sealed class BrokenSocialService : ISocialService
    {
        public bool IsInitialized => false;

        public void Initialize(Action done) => throw new InvalidOperationException("Broken.");

        public void ActivateApp() => Assert.Fail("It never started.");
    }
}
