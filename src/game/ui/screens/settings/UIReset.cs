/*
 * Gives direct actions on the save: wiping it, or adding a fixed amount of money or star
 * experience.
 */
namespace Menagerie.Game;

/// <summary>The debug screen.</summary>
internal sealed class UIReset : UIBase
{
    private const int MoneyGift = 1000;
    private const int ExpGift = 3;

    public override void Show() { }

    public void DataReset()
    {
        SaveManager.Instance.DeleteAllData();
        // Quitting straight away keeps play from going on over deleted data.
        World.RequestQuit();
    }

    public void AddMoney() => SaveManager.Instance.PlayController.AddMoney(MoneyGift);

    public void AddExp() => SaveManager.Instance.ZooController.AddStarExp(ExpGift, Vector3.Zero);
}
