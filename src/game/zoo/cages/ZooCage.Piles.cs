namespace Menagerie.Game;

// The money that guests leave and the goods that the animals make.
internal sealed partial class ZooCage
{
    private const int SmallestBill = 1;
    private const float OfferInterval = 45;
    private const float OfferLife = 15;
    private const int LevelsPriced = 8;

    internal required ObjectStacker moneyStacker;
    internal required ObjectStacker craftStacker;

    /// <summary>The worth of each bill on the money pile.</summary>
    private readonly Stack<int> moneyIncomeStack = [];

    /// <summary>The worth noted for each bill on the money pile, top first.</summary>
    public IReadOnlyCollection<int> BillWorths => moneyIncomeStack;

    public ObjectStacker GetCraftStacker() => craftStacker;

    public void AddMoney(Vector3 createPos, int v) =>
        Bills.Drop(moneyStacker, moneyIncomeStack, createPos, Math.Max(Bills.Doubled(v), SmallestBill));

    public void AddCraft(Vector3 createPos) => craftStacker.GenerateStack(createPos);

    /// <summary>What the next few upgrades cost together: the measure of offers and gifts of money.</summary>
    public int CostOfNextLevels() => Util.ClampToInt(Enumerable
        .Range(Math.Min(Level, upgradeData.UpgradeDatas.Count), LevelsPriced)
        .Sum(level => (long)upgradeData.GetUpgradeData(level).UpgradeCost));

    private void InitPiles()
    {
        moneyStacker.GetTriggerObject().onTriggerExit += OnMoneyExit;
        moneyStacker.onTakeObject += OnTakeMoney;
        moneyStacker.onTakeCondition = Bills.MayCollect;
        if (animalScriptable?.CraftItem is not { } item)
            return;

        craftStacker.onTakeObject += OnTakeCraft;
        // Goods that no open booth sells would stay in the carrier's hands and keep him from carrying anything else.
        craftStacker.onTakeCondition = unit =>
            unit.IsAvailableStack(item.Guid) && ZooManager.Current.FindCrewPlaceStacker(item.Guid) is not null;
        craftStacker.SetStackMesh(item.Mesh);

        void OnTakeCraft(ZooStackUnit unit, SceneObject obj)
        {
            QuestManager.Instance.EventTrigger(ZooQuests.GoodsTakenEvent);
            unit.AddStack(item.Guid, obj);
        }
    }

    private void OnTakeMoney(ZooStackUnit unit, SceneObject obj) => Bills.Collect(unit, obj, moneyIncomeStack);

    private void OnMoneyExit(Collider col)
    {
        if (ZooPlayer.Owns(col) && ZooQuests.IsReached(ZooQuests.Offers))
            IntervalManager.Instance.Run(IntervalType.MONEY_RV, OfferInterval, SpawnMoneyOffer);
    }

    private void SpawnMoneyOffer()
    {
        var zoo = ZooManager.Current;
        var offer = ObjectPool.Instance.Take(MoneyRVObject.PoolPath);
        offer.Transform.Position = moneyStacker.Transform.Position;
        offer.Transform.Hop(zoo.player.Transform.Position);
        var value = zoo.sectorData.GetUnlockCages().Select(cage => cage.CostOfNextLevels()).DefaultIfEmpty().Max();
        offer.Get<MoneyRVObject>().Init(value, OfferLife);
    }
}
