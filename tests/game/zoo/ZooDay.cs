namespace Menagerie.Tests;

/// <summary>A stay in the real zoo, from a prepared save.</summary>
internal sealed class ZooDay(PreparedSave save, Action? adjust = null) : IDisposable
{
    public static readonly CageLot DeerLot = ZooPlan.Of(Species.Deer);

    public static SaveManager Save => SaveManager.Instance;

    public static int Money => Save.PlayController.GetMoney();

    public static ZooPlayer Player => ZooManager.Current.player;

    public static ZooSectorData Map => ZooManager.Current.sectorData;

    public static ZooCage Deer => Cage(Species.Deer);

    public static UIBase? Screen => UIManager.Current.GetCurrentUI();

    public HeadlessGame Game { get; } = save.Start(adjust: adjust);

    public Hands Hands => field ??= new Hands(Game);

    public static ZooCage Cage(Species species) => Map.cages.Single(cage => cage.UnlockGuid == ZooPlan.Of(species).PadGuid);

    /// <summary>The corners of the player's way to a point, or to the nearest that he can reach.</summary>
    public static List<Vector3> Route(Vector3 from, Vector3 to)
    {
        List<Vector3> corners = [];
        World.Current.Navigation.FindPath(from, to, corners);
        return corners;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Steers with a finger on the stick, and lets go on arrival.</summary>
    public void RideTo(Vector3 goal) =>
        Assert.True(new Walker(Hands).WalkTo(Player, goal), $"Bound for {goal}, the player stuck at {Player.Transform.Position}.");

    /// <summary>Keeps a finger on the stick for a while, and leaves it there.</summary>
    public void HoldStick(Vector2 direction, float seconds)
    {
        Assert.True(Hands.Push(direction));
        Game.Run(seconds);
    }

    public void AwaitQuest(string quest, float seconds = 30) => Game.RunUntil(() => ZooQuests.Current == quest, seconds);

    public void Tap(Button button) => Assert.True(Hands.Tap(button), $"No touch reaches {button.Object}.");

    /// <summary>Taps a button that starts a video, and sits through it or closes it at once.</summary>
    public void PlayVideo(Button button, bool watchesToTheEnd)
    {
        var ads = (LocalAdMediation)Game.World.Services.Get<IAdMediation>();
        Game.RunUntil(AdsManager.IsRewardedReady);
        Tap(button);
        Game.RunUntil(() => ads.Showing is not null, timeoutSeconds: 1);
        if (!watchesToTheEnd)
            ads.Showing?.Close();
        Game.RunUntil(() => ads.Showing is null);
        Game.Run(0.2f);
    }

    public void VisitTheField()
    {
        foreach (var scene in (string[])[SceneNames.Field, SceneNames.Zoo])
        {
            UIManager.Current.FadeToScene(scene);
            Game.RunUntil(() => Game.World.Scenes.Current == scene);
            Game.Tick();
        }
    }
}
