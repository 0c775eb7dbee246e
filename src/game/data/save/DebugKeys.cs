/*
 * Called from SaveManager's update, it turns key presses into grants that go through the save
 * controllers, so a granted card is marked for writing and announced to listeners just as an
 * earned one is.
 */
namespace Menagerie.Game;

/// <summary>Grants for whoever has a keyboard: M for money, 1 for items, 2 for cards, E for star experience.</summary>
internal static class DebugKeys
{
    private const int Money = 100_000;
    /// <summary>
    /// Added on each press, not set: a card never owned stands at 10 after one press and 20 after
    /// two.
    /// </summary>
    private const int OfEachKind = 10;
    private const int StarExp = 7;

    public static void Poll(InputState input)
    {
        if (input.WasKeyPressed('M'))
            SaveManager.Instance.PlayController.AddMoney(Money);
        if (input.WasKeyPressed('1'))
            GrantItems();
        if (input.WasKeyPressed('2'))
            GrantCards();
        if (input.WasKeyPressed('E'))
            SaveManager.Instance.ZooController.AddStarExp(StarExp, Vector3.Zero);
    }

    private static void GrantItems()
    {
        foreach (var item in ResourceManager.Instance.GetAllResource<ItemScriptable>(ResourceManager.ItemFolder))
        {
            if (item.Guid is not (ItemScriptable.MONEY_GUID or ItemScriptable.CARD_GUID))
                SaveManager.Instance.PlayController.AddItem(item.Guid, OfEachKind);
        }
    }

    private static void GrantCards()
    {
        foreach (var animal in ResourceManager.Instance.GetAllResource<AnimalScriptable>(ResourceManager.AnimalFolder))
        {
            // An animal skipped here gains no entry, so one never obtained still reads as −1 from
            // GetAnimalCard.
            if (animal.EnableCatch)
                SaveManager.Instance.CardController.AddAnimalCard(animal.Guid, OfEachKind);
        }
    }
}
