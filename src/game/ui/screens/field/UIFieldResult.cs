namespace Menagerie.Game;

/// <summary>The end of a field run. It banks the run the moment it shows, and leads back to the zoo.</summary>
internal sealed class UIFieldResult : UIBase
{
    public const string RowPath = "UI/Field Result Item";

    internal required Button farmButton;
    internal required SceneObject itemContent;

    /// <summary>What an empty list says when the run picked nothing up.</summary>
    internal required SceneObject nothingNote;

    /// <summary>What an empty list says when the run picked things up and paid nothing: they were credited then, and are not listed.</summary>
    internal required SceneObject keptNote;

    /// <summary>What an empty list says when the run picked things up and paid at pads, perhaps all it had picked up.</summary>
    internal required SceneObject spentNote;

    private bool select;

    public List<UIFieldResultItem> items { get; } = [];

    public override void Show()
    {
        UIManager.Current.BringFrontAlwaysUI(UIPaths.Money);
        InitItem();
        ShowEmptyNote(FieldManager.Current);
        FieldManager.Current.result = true;
        farmButton.AddListener(ReturnToZoo);
        farmButton.Object.IsActive = true;
    }

    /// <summary>Lists the run's net money and a card for each animal in the bag, and banks them if no result has done so.</summary>
    public void InitItem()
    {
        var (run, save) = (FieldManager.Current, SaveManager.Instance);
        var banks = !run.result;
        if (run.gainMoney > 0)
        {
            if (banks)
                save.PlayController.AddMoney(run.gainMoney);
            AddRow(UIFieldResultItem.ItemType.MONEY, ItemScriptable.MONEY_GUID, run.gainMoney);
        }

        foreach (var animal in run.animalInventory)
        {
            if (banks)
                save.CardController.AddAnimalCard(animal, 1);
            AddRow(UIFieldResultItem.ItemType.CARD, animal, 1);
        }
    }

    /// <summary>Picks what an empty list says, so that it holds for the run: it is seen only when no row is listed.</summary>
    private void ShowEmptyNote(FieldManager run)
    {
        nothingNote.IsActive = !run.hasPickedUp;
        keptNote.IsActive = run.hasPickedUp && !run.hasPaid;
        spentNote.IsActive = run.hasPickedUp && run.hasPaid;
    }

    private void AddRow(UIFieldResultItem.ItemType type, string guid, int count)
    {
        var row = ObjectPool.Instance.Take(RowPath, itemContent).Get<UIFieldResultItem>();
        row.Init(type, guid, count);
        items.Add(row);
    }

    private void ReturnToZoo()
    {
        if (select)
            return;

        select = true;
        QuestManager.Instance.EventTrigger(TripQuests.ToZooEvent);
        UIManager.Current.FadeToScene(SceneNames.Zoo);
    }
}
