namespace Menagerie.Game;

/// <summary>What the cage's and the desk's screens share: a level with its tier bar, and the button that buys the next.</summary>
internal abstract class UILevelScreen : UIBase
{
    private const float BarTime = 0.3f;

    internal required Image levelProgressFill;
    internal required Label levelText;

    /// <summary>Shown while a further tier lies ahead.</summary>
    internal required SceneObject levelBonusText;
    internal required Label upgradeCostText;
    internal required Button upgradeButton;

    private Tween? levelTween;

    protected static SaveZooData.Controller Zoo => SaveManager.Instance.ZooController;

    /// <summary>Nothing: the pad that opens the screen hands it its subject right afterwards.</summary>
    public override void Show() { }

    /// <param name="onBought">Runs when the player has paid <paramref name="cost"/>.</param>
    protected void ShowLevel(int level, float tierRatio, int cost, bool isMax, Action onBought)
    {
        levelText.Text = $"Level {level + 1}";
        levelBonusText.IsActive = level < LevelTiers.Fourth;
        levelTween?.Kill();
        levelTween = levelProgressFill.TweenFill(tierRatio, BarTime);
        upgradeCostText.Text = Util.GetKMBNumber(cost);
        upgradeButton.Object.IsActive = !isMax;
        upgradeButton.Rewire(() =>
        {
            var play = SaveManager.Instance.PlayController;
            if (play.GetMoney() < cost)
                return;

            play.AddMoney(-cost);
            onBought();
        });
    }

    protected void AwardStars(int count) => Zoo.AddStarExp(count, upgradeButton.Transform.Position);
}
