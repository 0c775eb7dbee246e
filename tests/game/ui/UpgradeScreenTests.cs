/*
 * Buys upgrades for cages, desks, the player and animal cards through their screens, and checks
 * the price, the last level and the video offers. Cages and desks open their screen when the
 * keeper stands on a pad, the others are opened by path. The save puts the cages one level below
 * the second tier, so that a single purchase in ReachNewTier brings up the choice of a decoration,
 * which locks the joystick until it is made or the screen is closed.
 */
using static Menagerie.Game.SaveUpgradeData.UpgradeType;

namespace Menagerie.Tests;

public sealed class UpgradeScreenTests() : ZooScreenTest(PreparedSave.LateGame with { CageLevel = LevelTiers.Second - 1, Upgrades = 0 })
{
    private static IReadOnlyList<int> Decorations => Save.ZooController.GetCageDecoration(DeerCage.UnlockGuid);

    [Fact]
    public void A_new_tier_adds_animals_and_holds_the_player_until_a_decoration_is_chosen()
    {
        var screen = ReachNewTier();
        // The stars are still at zero here: they are given for the choice, not for the level.
        Assert.Equal(("Level 10", "4/4", 0), (screen.levelText.Text, screen.animalCountText.Text, Save.ZooController.GetStarExp()));
        Assert.True(Joystick.Current.IsLock);
        Assert.False(screen.closeButton.IsActive);

        // While the choice is open a further tap on the upgrade must not buy a level.
        Game.TapOn(screen.upgradeButton.Object);
        Assert.Equal(LevelTiers.Second, DeerCage.Level);

        Game.TapOn(screen.decorationButtons[1].Object);
        Game.Run(3);
        Assert.Equal([1], Decorations);
        Assert.True(DeerCage.cageModel.GetDecoSet(0).Objects[1].Object.IsActiveInWorld);
        // Once the choice is made, the screen closes by itself and frees the stick.
        Assert.Equal((5, false, true), (Save.ZooController.GetStarExp(), Joystick.Current.IsLock, screen.IsDestroyed));
    }

    [Fact]
    public void A_choice_closed_from_outside_frees_the_stick_stays_pending_and_can_be_had_for_a_video()
    {
        ReachNewTier();
        UIManager.Current.HideScreen();
        Game.Run(1);
        Assert.False(Joystick.Current.IsLock);

        // The restart shows that the open choice is kept in the save: standing on the pad brings
        // it up again.
        Game.Restart();
        Game.Tick();
        var screen = StandOn<UIZooCage>(ZooPlan.Cages[0].UpgradePad);
        Assert.True(Joystick.Current.IsLock);
        TakeVideoOffer(screen.decorationButtons[2].Object, "DECORATION", DeerCage.GetDecorationBonus, rewarded: 1.4f);
    }

    [Fact]
    public void The_desk_lists_its_booths_by_price_and_a_new_tier_gives_six_stars()
    {
        var screen = StandOn<UIZooCashier>(ZooPlan.Desks[0].UpgradePad);
        for (var level = 0; level < LevelTiers.Second; level++)
            Game.TapOn(screen.upgradeButton.Object);

        // Single also proves that just one desk was raised.
        var desk = ZooManager.Current.sectorData.GetCashiers().Single(desk => desk.Level == LevelTiers.Second);
        // Sorts the numbers before they become text, since as text 1000 would come before 900.
        var prices = desk.booths.Select(booth => booth.GetPriceBoost()).Order().Select(Util.GetKMBNumber);
        Assert.Equal(prices, screen.boothContent.Children.Select(row => row.Child("Value").Get<Label>().Text));
        // Every level gives one star but the last, which gives six: nine levels would make 8 + 6 =
        // 14.
        Assert.Equal(LevelTiers.Second + 5, Save.ZooController.GetStarExp());
    }

    [Fact]
    public void An_upgrade_costs_exactly_its_price_or_a_video_and_ends_at_its_last_level()
    {
        var button = Open<UIUpgradePlayer>(ScreenPaths.PlayerUpgrade).buttonBag.Object;
        var cost = button.Child("Cost");
        int Level() => Save.UpgradeController.GetLevel(PLAYER_FIELD_BAG);

        SetMoney(Save.UpgradeController.GetUpgradeCost(PLAYER_FIELD_BAG) - 1);
        Game.TapOn(cost);
        Assert.Equal(0, Level());
        // The refused tap took nothing, so one more coin makes exactly the price, and the purchase
        // leaves zero.
        SetMoney(Money + 1);
        Game.TapOn(cost);
        Assert.Equal((1, 0), (Level(), Money));

        TakeVideoOffer(button.Child("RV"), "UPGRADE - PLAYER_FIELD_BAG", Level, rewarded: 2);
        Assert.Equal(2, button.Child("Level").Children.Count(pip => pip.Child("Fill").IsActive));

        // Money is no limit now, so the five taps can stop at level 4 only because the levels run
        // out.
        SetMoney(int.MaxValue);
        for (var taps = 0; taps < 5; taps++)
            Game.TapOn(cost);
        Assert.Equal((4, "MAX", false), (Level(), cost.Child("Text").Get<Label>().Text, button.Child("RV").IsActive));
    }

    [Fact]
    public void A_card_upgrade_reads_the_money_at_the_click_and_a_video_gives_five_cards()
    {
        var screen = Open<UICard>(ScreenPaths.Cards);
        Assert.Equal((true, false), (screen.animalStatusText.Object.IsActiveInWorld, screen.emptyNote.IsActiveInWorld));
        var step = Assert.IsType<AnimalUpgradeScriptable.UpgradeData>(AnimalCatalog.Of(Species.Deer).GetUpgradeData(0));
        var cards = DeerCage.AnimalCards;

        // The money changes while the screen is already open, so a price check made at opening
        // would give the wrong answer at the tap.
        SetMoney(step.CostMoney - 1);
        Game.TapOn(screen.upgradeButton.Object);
        Assert.Equal((step.CostMoney - 1, cards), (Money, DeerCage.AnimalCards));

        SetMoney(step.CostMoney);
        Game.TapOn(screen.upgradeButton.Object);
        // Gives the new star time to grow, as the stars are counted by a scale above zero.
        Game.Run(0.5f);
        Assert.Equal((0, cards - step.CostCard), (Money, DeerCage.AnimalCards));
        Assert.Equal(2, screen.starObjects.Count(star => star.Transform.LocalScale.X > 0));

        TakeVideoOffer(screen.cardRVButton.Object, "CARD", () => DeerCage.AnimalCards, rewarded: cards - step.CostCard + 5);
    }

    // Buys the one level that is missing and returns the screen with the decoration choice still
    // open.
    private UIZooCage ReachNewTier()
    {
        var screen = StandOn<UIZooCage>(ZooPlan.Cages[0].UpgradePad);
        Game.TapOn(screen.upgradeButton.Object);
        Game.Run(0.5f);
        return screen;
    }
}
