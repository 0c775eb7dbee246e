/*
 * Opens the map screen from a zoo save that stands at the first trip, with a deer and a fox to
 * ride, and checks what the screen says and allows. The tests tap and drag like a player, wait for
 * the animations, and compare texts, marks and saved choices. Two of them restart with the data
 * folder emptied to reach a new game without animals. Tests that need free taps clear the map
 * quest first, because its guide lets taps through just on its highlight.
 */
namespace Menagerie.Tests;

public sealed class MapScreenTests() : ZooScreenTest(new PreparedSave(TripQuests.FirstTrip))
{
    /// <summary>
    /// These texts are compared word for word with the screen, including the line break in the
    /// second.
    /// </summary>
    private const string NoRider = "No animal to ride yet: build a cage in the zoo first!";
    private const string Locked = "Find this region's portal\nin the field to start here";

    private static UIQuest Banner => Assert.IsType<UIQuest>(UIManager.Current.GetUIQuest());

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 700)]
    [InlineData(300, 900)]
    public void The_guide_sits_on_its_buttons_in_any_window_and_starts_one_run(int width, int height)
    {
        Game.World.ScreenSize = new Vector2(width, height);
        var map = Open<UIMap>(UIPaths.Map);
        // The guide leads from the first animal to the start button. Tapping the highlighted
        // button moves it on, and the wait gives it time to appear again.
        foreach (var button in new[] { map.animalList[0], map.startButton })
        {
            Game.Run(0.6f);
            Assert.True(Banner.IsGuideActive());
            Near.Equal(button.Transform.Position, Banner.guideView.Position, tolerance: 1);
            Game.TapOn(button.Object);
        }

        var opened = 0;
        Game.World.Scenes.Opened += () => opened++;
        // A second tap on start while the first run is already beginning; one fade, one report and
        // one opened scene show that it has no effect.
        Game.TapOn(map.startButton.Object);
        Game.Run(0.3f);
        Assert.Equal((1, 1), (Game.World.Objects.All<UIScreenFade>().Count, GameReports(AnalyticsGameEventType.PLAY_FIELD)));
        Game.RunUntil(() => Game.World.Scenes.Current == SceneNames.Field);
        Game.Run(1);
        Assert.Equal(1, opened);
        Assert.Null(Save.PlayController.GetCurrentQuest(QuestCategoryType.MAP));
        Assert.Equal(ZooQuests.Offers, ZooQuests.Current);
    }

    [Fact]
    public void Closing_the_map_ends_a_guide_that_is_still_pending_and_brings_back_the_title()
    {
        Game.Run(2);
        var title = Banner.titleText.Text;
        UIManager.Current.ShowScreen(UIPaths.Map);
        // Shorter than the delay before the guide appears. The two seconds after closing are
        // longer, so a guide that was still pending would show up by then.
        Game.Run(0.2f);
        UIManager.Current.HideScreen();
        Game.Run(2);

        Assert.Equal((false, true, title), (Banner.IsGuideActive(), Banner.titleObject.Object.IsActive, Banner.titleText.Text));
    }

    [Fact]
    public void A_locked_page_cannot_be_started_from_and_a_rider_can_be_chosen()
    {
        Save.PlayController.SetCurrentQuest(QuestCategoryType.MAP, null);
        var map = Open<UIMap>(UIPaths.Map);
        Game.TapOn(map.animalList[1].Object);
        // Swipes to the next region, whose portal has not been found.
        Game.DragFinger(map.mapLockScreen.Object.OnScreen().Center, new Vector2(-250, 0));
        Game.Run(1);

        Assert.Equal(("Fox", false, 1f), (map.ridingNameText.Text, map.startButton.IsInteractable, map.mapLockScreen.Alpha));
        // Looking at the locked page does not change the starting point: the saved portal is still
        // that of the first region.
        Assert.Equal(FieldSectors.All[0].PortalGuid, Save.GetInstantData<string>(InstantDataType.SELECT_PORTAL));
    }

    [Fact]
    public void The_chosen_riding_choice_is_marked_and_the_mark_follows_the_deck()
    {
        Save.PlayController.SetCurrentQuest(QuestCategoryType.MAP, null);
        var map = Open<UIMap>(UIPaths.Map);
        Game.Run(1);
        // Writes the marks in the order of the list, so with two animals "chosen -" means the
        // first is marked. Being a function, it reads the screen afresh at each call.
        string Marked() => string.Join(' ', map.animalList.Select(choice => choice.Object.Child(UIMap.ChosenMark).IsActiveInWorld ? "chosen" : "-"));
        var (deer, fox) = (AnimalCatalog.Of(Species.Deer), AnimalCatalog.Of(Species.Fox));
        Assert.Equal([deer.Icon, fox.Icon], map.animalList.Select(choice => choice.Object.Child("Icon").Get<Image>().Sprite));
        Assert.Equal((false, "chosen -"), (map.noRiderHint.IsActiveInWorld, Marked()));

        Game.TapOn(map.animalList[1].Object);
        Game.Run(0.2f);
        Assert.Equal(("Fox", "- chosen"), (map.ridingNameText.Text, Marked()));

        // Chosen elsewhere, as the card screen does.
        var deck = Save.CardController.GetDeck();
        deck.Riding = deer.Guid;
        Save.CardController.SetDeck(deck);
        // No frame runs in between, so the mark has to change as soon as the deck is set.
        Assert.Equal("chosen -", Marked());
    }

    /// <summary>
    /// The map says word for word who will ride and with what power and health, or, while no cage has brought an animal,
    /// where one comes from; and over a region whose portal is still to be found, how to start there.
    /// </summary>
    [Theory]
    [InlineData("a new game", new[] { NoRider, "10", "100" })]
    [InlineData("the deer cage open", new[] { "You will ride", "Deer", "10", "100" })]
    [InlineData("the fox chosen", new[] { "You will ride", "Fox", "10", "100" })]
    [InlineData("a closed region", new[] { Locked, "You will ride", "Deer", "10", "100" })]
    public void The_map_says_who_will_ride_or_where_an_animal_to_ride_comes_from(string zoo, string[] words)
    {
        if (zoo == "a new game")
        {
            // Deleting the files during the restart leaves no save to load, so the game begins
            // without a cage.
            Game.Restart(() => Array.ForEach(Directory.GetFiles(Game.DataFolder), File.Delete));
            Game.Tick();
        }

        Save.PlayController.SetCurrentQuest(QuestCategoryType.MAP, null);
        var map = Open<UIMap>(UIPaths.Map);
        if (zoo == "the fox chosen")
            Game.TapOn(map.animalList[1].Object);
        if (zoo == "a closed region")
            Game.DragFinger(map.mapLockScreen.Object.OnScreen().Center, new Vector2(-250, 0));
        Game.Run(1);

        // The whole text of the screen is compared in order, so an extra or missing line fails as
        // well. The title and the start button frame the words of each case.
        Assert.Equal(["Explore", .. words, "Ride out!"], map.Object.Words());
    }

    [Fact]
    public void With_no_animal_the_map_has_no_rider_no_guide_and_no_start_and_the_cards_are_empty()
    {
        Game.Restart(() => Array.ForEach(Directory.GetFiles(Game.DataFolder), File.Delete));
        Game.Tick();
        var map = Open<UIMap>(UIPaths.Map);
        Game.Run(1);
        // The prepared save is gone, and without an animal the guide must stay away, since the
        // start button it would lead to cannot be pressed.
        Assert.Equal(("", false, false), (map.ridingNameText.Text, Banner.IsGuideActive(), map.startButton.IsInteractable));
        Assert.Equal((true, false), (map.noRiderHint.IsActiveInWorld, map.ridingCaption.IsActiveInWorld));

        // The card screen is opened on the same new game and must show its note instead of stars,
        // status or an upgrade button.
        var cards = Open<UICard>(ScreenPaths.Cards);
        Assert.Empty(cards.cardItems);
        Assert.False(cards.upgradeButton.Object.IsActive);
        Assert.Equal(
            (false, false, true),
            (cards.starObjects.Any(star => star.IsActiveInWorld), cards.animalStatusText.Object.IsActiveInWorld, cards.emptyNote.IsActiveInWorld));
    }
}
