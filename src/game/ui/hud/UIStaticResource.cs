/*
 * Rolls the money label from the last amount to the current one, first on Show and then at
 * money-change notifications; prevMoney carries the starting point to the next count.
 */
namespace Menagerie.Game;

/// <summary>The money counter.</summary>
internal sealed class UIStaticResource : UIBase
{
    private const float CountTime = 0.3f;

    internal required Label moneyText;

    private int prevMoney;

    public override void Show()
    {
        OnChangeMoney();
        this.SetListener(GameObserverType.Play.ON_CHANGE_MONEY, OnChangeMoney);
    }

    public void OnChangeMoney()
    {
        var money = SaveManager.Instance.PlayController.GetMoney();
        Util.UINumberTween(moneyText, "%d", prevMoney, money, CountTime, kmb: true);
        prevMoney = money;
    }
}
