namespace Menagerie.Tests;

/// <summary>A run on the real field, from a save that the test has prepared.</summary>
internal sealed class FieldRun : IDisposable
{
    /// <summary>Until the fade has opened and lets touches through.</summary>
    private const float SettlingSeconds = 1.2f;

    private static readonly Vector2 StickCenter = new(200, 400);

    /// <param name="mount">The player has a card of this species and of the deer.</param>
    /// <param name="prepare">Changes the save before the run starts.</param>
    public FieldRun(Species mount = Species.Deer, Action? prepare = null, int seed = 1)
    {
        Game = new HeadlessGame(seed, firstScene: SceneNames.Field, prepare: world => world.At(StartupPhase.BeforeFirstScene, () =>
        {
            Own(Species.Deer, mount);
            var deck = Save.CardController.GetDeck();
            deck.Riding = AnimalCatalog.Of(mount).Guid;
            Save.CardController.SetDeck(deck);
            prepare?.Invoke();
        }));

        // Not through the driver, which would throw a logged error before anybody could dispose of the world.
        for (var frame = 0; frame * WorldDriver.FrameSeconds < SettlingSeconds; frame++)
            Game.World.Tick(WorldDriver.FrameSeconds);
    }

    public static SaveManager Save => SaveManager.Instance;

    public static string? Quest => Save.PlayController.GetCurrentQuest(QuestCategoryType.FIELD);

    public HeadlessGame Game { get; }

    public FieldManager Field => FieldManager.Current;

    public FieldAlliance Rider => Field.ridingAnimal;

    public static Plot PlotNamed(string name) => Island.Plots.Single(plot => plot.Name == name);

    public static int Cards(Species species) => Save.CardController.GetAnimalCard(AnimalCatalog.Of(species).Guid);

    public static void Own(params Species[] species)
    {
        foreach (var one in species.Distinct())
            Save.CardController.AddAnimalCard(AnimalCatalog.Of(one).Guid, 1);
    }

    public void Dispose() => Game.Dispose();

    public void Load(string scene)
    {
        Game.World.Scenes.Load(scene);
        Game.Run(SettlingSeconds);
    }

    public SceneObject Place(Plot plot) => Field.Object.Parent?.Child(plot.Name) ?? throw new InvalidOperationException();

    public List<FieldEnemy> Wildlife(Plot plot) =>
        [.. Place(plot).AllInTree<FieldEnemySpawner>().SelectMany(spawner => spawner.GetSpawnAnimals())];

    /// <summary>Steers with a finger on the stick until the rider is near a point, and lets go.</summary>
    public void RideTo(Func<Vector3> goal, float within = 0.3f)
    {
        List<Vector3> path = [];
        Game.World.Input.Press(0, StickCenter);
        Game.Tick();
        Game.RunUntil(() =>
        {
            Game.World.Navigation.FindPath(Rider.Transform.Position, goal(), path);
            var ahead = path.Find(corner => Vector3.Distance(corner, path[0]) > 0.1f) - path[0];
            Game.World.Input.Move(0, StickCenter + ahead.ToPlan().Direction() * 100);
            return Vector3.Distance(path[0], path[^1]) <= within;
        });
        Game.World.Input.Lift(0);
        Game.Tick();
    }

    /// <summary>Rides up to an animal and waits beside it until it has fallen.</summary>
    public void Defeat(FieldEnemy enemy)
    {
        for (var approaches = 0; enemy.IsAlive(); approaches++)
        {
            Assert.InRange(approaches, 0, 40);
            if (Vector3.Distance(enemy.Transform.Position, Rider.Transform.Position) > Rider.attackInfo.Range)
                RideTo(() => enemy.Transform.Position, Rider.attackInfo.Range * 0.8f);
            Game.Run(0.5f);
        }
    }

    public void CollectLoot()
    {
        Game.Run(0.6f);
        while (Game.World.Objects.Find<FieldItemDrop>() is { } loot)
        {
            var spot = loot.Transform.Position;
            RideTo(() => spot, within: 1);
            Game.Run(1.2f);
        }
    }

    /// <summary>Touches a button where it is on the screen.</summary>
    public void Tap(Button button)
    {
        var point = button.Transform.Position;
        var isInWorld = button.Object.FindUpwards<UICanvas>()?.Space != CanvasSpace.Screen;
        Game.Tap((isInWorld ? CameraManager.Current.mainCamera.WorldToScreen(point) : point).AsVector2());
    }
}
