namespace Menagerie.Game;

/// <summary>The quests of the zoo chain that the rules know, in chain order, and the events that the zoo reports to it.</summary>
internal static class ZooQuests
{
    public const string FreeMoney = SavePlayData.ZooRootQuest;
    public const string Gate = "ee2c9964-6fad-468e-ad0f-bfe760dd6db2";
    public const string FirstCage = "8fe0407c-f719-4561-9b82-a36946308491";
    public const string FirstBooth = "7f1d659c-f7ff-41a3-8f2c-595607f16e32";
    public const string FirstSale = "eeb59b89-583d-47a4-b30d-99570a478c2b";
    public const string Savings = "c73b7167-b6f5-4ab3-893e-1b0b24aa472c";
    public const string CageUpgrade = "3513da9c-b3b6-475f-b9b3-7b9aad2db76e";
    public const string HireCashier = "739e079c-d65c-4eea-8bd2-3c9483f3290b";
    public const string DeskUpgrade = "9bd2a98d-0314-4c1b-b9a7-de04f26b7289";
    public const string SecondCage = "e5c1a448-d3b7-4657-922d-554ce45f53f7";

    /// <summary>From here on there are the shop, offers and offline income.</summary>
    public const string Offers = "3062d2a3-f64c-4629-aa63-467598928b0c";

    public const string GoodsTakenEvent = "COLLECT_HORN";
    public const string GuestServedEvent = "CASHIER_CHECK";
    public const string DeskPadEvent = "CASHIER_UPGRADE";
    public const string LastAnimalSoldEvent = "SELL_ANIMAL";

    /// <summary>Reported when a cage reaches <see cref="CageMilestoneLevel"/>.</summary>
    public const string CageMilestoneEvent = "DEER_10";
    public const int CageMilestoneLevel = LevelTiers.Second;

    /// <summary>Null once the chain is finished.</summary>
    public static string? Current => SaveManager.Instance.PlayController.GetCurrentQuest(QuestCategoryType.ZOO);

    /// <summary>The quest is the current one or lies before it.</summary>
    public static bool IsReached(string quest) => SaveManager.Instance.PlayController.IsQuestOver(QuestCategoryType.ZOO, quest);
}
