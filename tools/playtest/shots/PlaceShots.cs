/*
 * Stages scenes of the game and hands them to an album. Each picture method starts its own
 * HeadlessGame, from a prepared save where the scene needs progress, runs game time until the
 * scene has settled, and disposes the game when done. Fights goes through StartRun, which rides
 * out on a finished island, while LineUp builds a scene of its own. Much is reached through static
 * Current and Instance managers, so the game has to be started before they are read.
 */
namespace Menagerie.Playtest;

/// <summary>Pictures of the places: the splash, the zoo, its habitats, the field and the animals themselves.</summary>
internal static class PlaceShots
{
    /// <summary>Long enough for the fade to open and the camera to settle.</summary>
    public const float SettleSeconds = 3;

    /// <summary>
    /// Game time run before the zoo pictures, so that they show a zoo at work and not one just
    /// loaded.
    /// </summary>
    private const float FillingSeconds = 60;
    private const int DecorationChoices = 3;

    public static void Splash(Album album)
    {
        using var game = new HeadlessGame();
        game.Run(0.8f);
        album.AddInEveryWindow(game, "splash");
        game.Run(SettleSeconds);
        album.AddInEveryWindow(game, "zoo start");
    }

    public static void EarlyZoo(Album album)
    {
        using var game = new PreparedSave(ZooQuests.HireCashier) { Money = 420, CageLevel = LevelTiers.Second }.Start();
        game.Run(FillingSeconds);
        Visit(album, game, "zoo early cage", ZooPlan.Cages[0].LandingSpot);
        // Keeps the desk pad's other coordinates and moves the player to x = 0.
        Visit(album, game, "zoo early market", ZooPlan.FirstDesk.UpgradePad.SetX(0));
    }

    public static void LateZoo(Album album)
    {
        using var game = PreparedSave.LateGame.Start();
        game.Run(FillingSeconds);
        // Index counts from 0, so the first desk is named "zoo late market 1".
        foreach (var (number, desk) in ZooPlan.Desks.Index())
            Visit(album, game, $"zoo late market {number + 1}", desk.UpgradePad.SetX(0));
        album.AddInEveryWindow(game, "zoo late");

        // Zooming comes last because nothing here sets it back; the pictures above need the usual
        // zoom.
        Swipe.Current.SetZoomValue(Swipe.MAX_ZOOM);
        game.Run(1);
        album.AddInEveryWindow(game, "zoo late zoomed out");
    }

    /// <summary>Each habitat three times, with the first, second and third choice of every phase.</summary>
    public static void Habitats(Album album)
    {
        using var game = PreparedSave.LateGame.Start();
        game.Run(FillingSeconds);
        foreach (var cage in ZooManager.Current.sectorData.GetCages())
        {
            CameraManager.Current.ChangeFollow(cage.Transform);
            for (var choice = 0; choice < DecorationChoices; choice++)
            {
                // One choice fills all three entries, so the second pass sends [1, 1, 1] and names
                // its picture with a 2.
                cage.cageModel.Init([choice, choice, choice]);
                game.Run(1);
                album.Add(game, $"habitat {cage.GetAnimal()?.Name} {choice + 1}");
            }
        }
    }

    public static void Fights(Album album)
    {
        foreach (var portal in Island.Plots.Where(plot => plot.HasPortal))
        {
            // Takes the region's third plot, so a region with a portal must have at least three;
            // its first herd also supplies the mount.
            var ground = Island.PlotsOf(portal.Region).ElementAt(2);
            using var game = StartRun(mount: ground.Herds[0].Species);
            var rider = FieldManager.Current.ridingAnimal;
            // The enabled enemy nearest the plot's centre. First throws if there is none, so a run
            // without prey fails here instead of giving an empty picture.
            var prey = game.World.Objects.All<FieldEnemy>()
                .Where(enemy => enemy.IsEnabled)
                .OrderBy(enemy => Vector2.Distance(enemy.Transform.Position.ToPlan(), ground.Center))
                .First();
            // Beside the prey rather than in front of it, so that the camera sees both.
            rider.Warp(prey.Transform.Position.AddX(-rider.attackInfo.Range * FieldManager.IN_RANGE_SAFE_RATIO));
            game.Run(1);
            // Waits for the attack to be ready, then runs a quarter of a second more before the
            // picture is taken.
            game.RunUntil(rider.IsAttackReady);
            game.Run(0.25f);
            album.Add(game, $"field {portal.Region.Name}");
        }
    }

    public static void LineUp(Album album)
    {
        using var game = new HeadlessGame(firstScene: nameof(LineUp), prepare: world => world.Scenes.Add(nameof(LineUp), Build));
        game.Run(1);
        album.Add(game, "species");

        // Two columns, with the camera drawn back for every row beyond the fourth.
        static SceneObject Build()
        {
            const int Columns = 2, UsualRows = 4;
            const float RowGap = 7, UsualSize = 10, Middle = -1.5f;
            var kinds = Enum.GetValues<Species>();
            // Rounds up, so an odd last animal gets a row of its own: 9 kinds make 5 rows. The
            // scale is then 5 / 4 = 1.25 and the camera size 12.5, while four rows or fewer keep
            // the size at 10.
            var rows = (kinds.Length + Columns - 1) / Columns;
            var scale = (float)Math.Max(rows, UsualRows) / UsualRows;
            var scene = new SceneObject(nameof(LineUp));
            var shot = new VirtualCamera { Follow = scene.Transform, FollowOffset = Swipe.FollowOffset, OrthographicSize = UsualSize * scale };
            CameraRigs.AddTo(scene, shot, isOrthographic: true);
            // The lawn stays centred on the origin and grows with the camera: 40 across at scale
            // 1, 50 at 1.25.
            scene.AddChild(Grounds.Lawn(World.Current.Assets, new Rect(new Vector2(-20 * scale), new Vector2(40 * scale))));
            foreach (var (index, species) in kinds.Index())
            {
                // Fills row by row, with the rows spread evenly about Middle. With 4 rows, index 3
                // is column 1 of row 1, which gives x = 2.6 and z = -1.5 + (1.5 - 1) * 7 = 2.
                var place = new Vector3(index % Columns * 5.2f - 2.6f, 0, Middle + ((rows - 1) / 2f - index / Columns) * RowGap);
                scene.AddChild($"{species}", place, yaw: index % Columns == 0 ? 145 : 215).AddChild(AnimalModels.Build(species));
            }

            return scene;
        }
    }

    /// <summary>A run on the finished island, by a player who has every species but has not grown strong.</summary>
    public static HeadlessGame StartRun(Species mount)
    {
        // The caller owns the returned game and must dispose it. The mount and the paid tiles are
        // set through the save here, ahead of the fade to the field below.
        var game = (PreparedSave.LateGame with { Upgrades = 1 }).Start(adjust: () =>
        {
            var save = SaveManager.Instance;
            save.CardController.SetDeck(new SaveCardData.Deck { Riding = AnimalCatalog.Of(mount).Guid });
            foreach (var tile in Island.Tiles)
                PreparedSave.PayOff(tile);
        });
        UIManager.Current.FadeToScene(SceneNames.Field);
        // The fade takes game time, and callers read FieldManager as soon as they get the game, so
        // it must exist before the settling starts.
        game.RunUntil(() => FieldManager.Instance is not null);
        game.Run(SettleSeconds);
        return game;
    }

    private static void Visit(Album album, HeadlessGame game, string name, Vector3 place)
    {
        ZooManager.Current.player.agent.Warp(place);
        game.Run(SettleSeconds);
        album.Add(game, name);
    }
}
