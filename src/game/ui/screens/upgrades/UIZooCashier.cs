/*
 * Sells a cashier desk's levels and lists the price of each bought booth. Init stores the desk,
 * takes a row for each bought booth and draws them; an upgrade event then refills those rows
 * without taking new ones. The base class charges the cost before it calls RaiseLevel.
 */
namespace Menagerie.Game;

/// <summary>A cashier desk's level, and what each of its booths sells for.</summary>
internal sealed class UIZooCashier : UILevelScreen
{
    public const string RowPath = "UI/Cashier Booth Item";

    private const int TierStars = 5;

    internal required Label infoTotal;
    internal required SceneObject boothContent;

    private readonly List<SceneObject> boothItems = [];

    private ZooCashier cashier { get => field ?? throw new UnsetFieldException(); set; }

    /// <summary>
    /// Evaluated anew at each use, so it follows the current unlocks.
    /// </summary>
    private IEnumerable<ZooCashierBooth> BoughtBooths => cashier.booths.Where(booth => booth.IsUnlock);

    public void Init(ZooCashier cashier)
    {
        this.cashier = cashier;
        InitBooth();
        OnCashierUpgrade();
        this.SetListener(GameObserverType.Zoo.ON_CASHIER_UPGRADE, OnCashierUpgrade);
    }

    public void InitBooth()
    {
        // Clears the rows of an earlier call, so that the content and boothItems hold the same
        // rows.
        ObjectPool.Instance.AddPoolChild(boothContent);
        boothItems.Clear();
        boothItems.AddRange(BoughtBooths.Select(_ => ObjectPool.Instance.Take(RowPath, boothContent)));
    }

    public void OnCashierUpgrade()
    {
        var (table, level) = (cashier.upgradeData, cashier.Level);
        ShowLevel(level, table.GetLevelRatio(level), table.GetUpgradeData(level).UpgradeCost, table.IsMaxLevel(level), RaiseLevel);
        // Adding as long and clamping afterwards keeps a large total from overflowing int.
        infoTotal.Text = "Total " + Util.GetKMBNumber(Util.ClampToInt(BoughtBooths.Sum(booth => (long)booth.GetPriceBoost())));
        UpdateBooth();
    }

    /// <summary>Fills the rows, cheapest booth first.</summary>
    public void UpdateBooth()
    {
        // Rows and booths pair up by position, and the shorter list ends the loop. A booth bought
        // after InitBooth therefore needs another InitBooth before it can have its own row.
        foreach (var (row, booth) in boothItems.Zip(BoughtBooths.OrderBy(booth => booth.GetPriceBoost())))
        {
            row.Child("Icon").Get<Image>().Sprite = booth.boothItem?.Icon;
            row.Child("Value").Get<Label>().Text = Util.GetKMBNumber(booth.GetPriceBoost());
        }
    }

    private void RaiseLevel()
    {
        Zoo.AddCashierLevel(cashier.Guid);
        AwardStars(1);
        // Reaching a tier pays 5 stars on top of the usual 1, so 6 in all.
        if (cashier.Level is LevelTiers.Second or LevelTiers.Third or LevelTiers.Fourth)
            AwardStars(TierStars);
    }
}
