/*
 * Plays through the offline income, the daily gifts and the stack boost of a running zoo, each
 * opened from one prepared save. The base class starts the game, taps and waits for screens, and
 * its TakeVideoOffer checks that a video closed early changes nothing. Time is moved in two ways:
 * Game.Calendar jumps over hours and days, while Game.Run and Game.RunUntil play frames.
 */
namespace Menagerie.Tests;

public sealed class OfferScreenTests() : ZooScreenTest(new PreparedSave(ZooQuests.Offers) { CageLevel = 3 })
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Offline_income_covers_the_buttons_and_is_paid_once_or_doubled_by_a_video(bool doubled)
    {
        Game.Restart(() => Game.Calendar.Advance(TimeSpan.FromHours(1)));
        Game.Tick();
        var screen = Shown<UIZooOffline>();
        Game.TapOn(Game.World.Objects.All<UIScreenButton>().Single(button => button.path == UIPaths.Map).Object.Child("Image"));
        Assert.Same(screen, UIManager.Current.screenUI);

        // The expected sum takes its seconds from the offline upgrade, not from the 3600 seconds
        // spent away.
        var due = IncomeOf(seconds: Save.UpgradeController.GetUpgradeValue(SaveUpgradeData.UpgradeType.PLAYER_ZOO_OFFLINE));
        if (doubled)
            TakeVideoOffer(screen.rvButton.Object, "OFFLINE", () => Money, rewarded: 2 * due);
        // Without the video the first tap pays and the other two must add nothing; after the video
        // all three must add nothing.
        for (var taps = 0; taps < 3; taps++)
            Game.TapOn(screen.noButton.Object);
        Assert.Equal(doubled ? 2 * due : due, Money);
    }

    [Fact]
    public void A_day_has_four_gifts_with_waits_that_pass_or_are_skipped_and_the_next_day_has_four_more()
    {
        var shop = Open<UIShop>(ScreenPaths.Shop);
        var table = CageTables.Of(Species.Fox);
        // Range takes a start and a count, so this sums the upgrade costs of levels 3 to 10.
        var basis = Enumerable.Range(3, 8).Sum(level => table.GetUpgradeData(level).UpgradeCost);
        SceneObject Claim(int gift) => shop.dailyRewards[gift].Child("Claim");

        foreach (var (gift, share, wait) in new[] { (0, 0.1f, 5), (1, 0.3f, 10), (2, 0.5f, 20) })
        {
            // Starting from zero makes Money equal to this gift alone, so a second tap that paid
            // again would show.
            SetMoney(0);
            Game.TapOn(Claim(gift));
            Game.TapOn(Claim(gift));
            Assert.Equal(Util.RoundToInt(basis * share), Money);
            // The next gift stays locked while the clock shows the full wait, such as 05:00 after
            // the first gift.
            Assert.Equal((false, $"{wait:00}:00"), (Claim(gift + 1).IsActive, shop.rewardTimeText.Text));
            if (gift == 0)
                TakeVideoOffer(shop.rewardSkipRV.Object, "DAILY_SKIP", () => Claim(1).IsActive, rewarded: true);
            else
                Game.Calendar.Advance(TimeSpan.FromMinutes(wait));
            // Lets the open shop play a little over a second, so that it can take in the new time
            // before the next tap.
            Game.Run(1.1f);
        }

        Game.TapOn(Claim(3));
        Assert.Equal((3, 4), (Save.ZooController.GetStarExp(), shop.dailyRewards.Count(gift => gift.Child("Rewarded").IsActive)));

        Game.Restart(() => Game.Calendar.Advance(TimeSpan.FromDays(1)));
        Assert.Equal(0, Save.IAPController.GetDailyPhase());
    }

    [Fact]
    public void The_stack_boost_counts_down_at_the_side_and_ends_itself()
    {
        const InstantDataType Boost = InstantDataType.UNLIMITED_STACK;
        var side = Assert.IsType<UIZooSideRV>(UIManager.Current.FindAlwaysViewUI<UIZooSideRV>(UIPaths.SideRV));
        var (timer, player) = (side.remainTimes[0], ZooManager.Current.player);
        var (limit, time) = (player.GetMaxStack(), timer.Child("Image/Time/Text").Get<Label>());

        side.SetRemainTimeValue(Boost, UIZooSideRV.BoostSeconds);
        Save.SetInstantData(Boost, true);
        Game.RunUntil(() => timer.IsActive, timeoutSeconds: 1.1f);
        Assert.Equal(("04:59", 100 * limit), (time.Text, player.GetMaxStack()));

        // Cuts the remaining time to two seconds instead of playing through the whole boost.
        side.SetRemainTimeValue(Boost, 2);
        Game.RunUntil(() => !Save.GetInstantData<bool>(Boost), timeoutSeconds: 2.1f);
        // At the end the limit is back at once, but the timer still shows 00:00 and goes only
        // about a second later.
        Assert.Equal(("00:00", true, limit), (time.Text, timer.IsActive, player.GetMaxStack()));
        Game.Run(1.05f);
        Assert.False(timer.IsActive);
    }

    // Rounds each cage and each booth before adding, as rounding the total could differ by some
    // coins. For 60 seconds, a price of 2.5 gives 150, and an open booth with a boost of 20 adds
    // 60 * 20 / 15 = 80.
    private static int IncomeOf(float seconds) => ZooManager.Current.sectorData.GetUnlockCages().Sum(cage =>
        Util.RoundToInt(seconds * cage.upgradeData.GetVisitorPrice(cage.Level))
        + (cage.linkBooth.IsUnlock ? Util.RoundToInt(seconds * cage.linkBooth.GetPriceBoost() / 15) : 0));
}
