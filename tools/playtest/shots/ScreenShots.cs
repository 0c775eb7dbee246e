/*
 * Drives headless games into chosen zoo and field states and adds pictures of the resulting
 * screens to an album. Zoo and Field prepare a game, then pass Add an action that brings up a
 * screen; Add performs it, lets the game run on and takes the shot. Screens and managers are
 * reached through static Current properties, so each game is disposed before the next one starts.
 * Shots sharing a game build on each other, which makes their order matter.
 */
namespace Menagerie.Playtest;

/// <summary>Pictures of every screen.</summary>
internal static class ScreenShots
{
    public static void Zoo(Album album)
    {
        using (var newGame = new HeadlessGame(firstScene: SceneNames.Zoo))
        {
            newGame.Run(PlaceShots.SettleSeconds);
            Add(album, newGame, () => UIManager.Current.ShowScreen(ScreenPaths.Cards), "cards empty");
        }

        // The cage starts one level below the second tier, so a single level gained from the
        // upgrade click further down reaches it.
        using var game = (PreparedSave.LateGame with { Money = 84_000, CageLevel = LevelTiers.Second - 1, Upgrades = 2 }).Start();
        game.Run(PlaceShots.SettleSeconds);
        var ui = UIManager.Current;

        foreach (var path in new[] { ScreenPaths.Settings, ScreenPaths.Debug, ScreenPaths.Cards, ScreenPaths.Shop })
            Add(album, game, () => ui.ShowScreen(path));
        Add(album, game, () => ((UIZooOffline)ui.ShowScreen(UIPaths.Offline)).Init(12_500));
        Add(album, game, () => ((UIZooPopupRV)ui.ShowScreen(UIPaths.PopupRV)).Init(ObjectRV.PopupRVType.STACK, null));
        // The cage pad comes last because the next shot needs the cage screen left open by this
        // warp.
        foreach (var pad in ZooPlan.Huts.Select(hut => hut.Doorstep).Append(ZooPlan.FirstDesk.UpgradePad).Append(ZooPlan.Cages[0].UpgradePad))
            Add(album, game, () => ZooManager.Current.player.agent.Warp(pad));
        // If another screen is open, the cast gives null and the click is skipped, yet a picture
        // is still taken under this name.
        Add(album, game, () => (ui.screenUI as UIZooCage)?.upgradeButton.Click(), "decoration");

        Add(album, game, () => ui.ShowScreen(UIPaths.Map), "map guide");
        Add(album, game, () => ui.GetUIQuest()?.EndGuide());
        // The rewarded ad must be ready before the next step asks to show it.
        game.RunUntil(AdsManager.IsRewardedReady);
        Add(album, game, () => AdsManager.ShowRewarded(() => { }), "video");
    }

    public static void Field(Album album)
    {
        using (var emptyHanded = PlaceShots.StartRun(Species.Fox))
            Add(album, emptyHanded, () => UIManager.Current.ShowScreen(UIPaths.FieldResult), "field result empty");

        using (var goodsOnly = PlaceShots.StartRun(Species.Fox))
        {
            FieldManager.Current.AddGainItem(ItemCatalog.Of(Species.Deer).Guid, 3);
            Add(album, goodsOnly, () => UIManager.Current.ShowScreen(UIPaths.FieldResult), "field result goods only");
        }

        using (var paidAway = PlaceShots.StartRun(Species.Fox))
        {
            // The two amounts cancel out, 300 - 300 = 0, but unlike the empty-handed run this one
            // has had money changes.
            FieldManager.Current.AddGainMoney(300);
            FieldManager.Current.AddGainMoney(-300);
            Add(album, paidAway, () => UIManager.Current.ShowScreen(UIPaths.FieldResult), "field result paid away");
        }

        using var game = PlaceShots.StartRun(Species.Fox);
        FieldManager.Current.AddGainMoney(1_250);
        Add(album, game, () => Enum.GetValues<Species>().ForEach(kind => FieldManager.Current.AddInventory(AnimalCatalog.Of(kind).Guid)), "bag");
        Add(album, game, () => UIManager.Current.ShowScreen(UIPaths.FieldResult));
    }

    /// <param name="name">By default, the last segment of the open screen's path.</param>
    private static void Add(Album album, HeadlessGame game, Action open, string? name = null)
    {
        // Opening comes first because the default name is read from whichever screen is current
        // after the run: a path "A/B" gives "screen B".
        open();
        game.Run(1.6f);
        album.AddInEveryWindow(game, $"screen {name ?? UIManager.Current.screenUI?.RESOURCE_PATH?.Split('/')[^1]}");
    }
}
