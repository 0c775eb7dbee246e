/*
 * Keeps the star level, the experience text and the bar in step with the saved zoo data. Show
 * draws both once and then subscribes a separate handler to each change; the two share the bar's
 * tween.
 */
namespace Menagerie.Game;

/// <summary>The zoo's star level and the experience towards the next.</summary>
internal sealed class UIZooLevel : UIBase
{
    private const float CountTime = 0.3f;

    internal required Label levelText;
    internal required Label expText;
    internal required Image expImage;

    private Tween? fillTween;
    private Tween? textTween;
    private int prevExp;

    public override void Show()
    {
        // The level goes first because it kills the fill tween and empties the bar; run second, it
        // would undo the fill that OnChangeExp starts.
        OnChangeLevel();
        OnChangeExp();
        this.SetListener(GameObserverType.Zoo.ON_CHANGE_STAR_LEVEL, OnChangeLevel);
        this.SetListener(GameObserverType.Zoo.ON_CHANGE_STAR_EXP, OnChangeExp);
    }

    /// <summary>Where flying stars end.</summary>
    public Transform GetStarTransform() => levelText.Transform;

    public void OnChangeLevel()
    {
        levelText.Text = $"{SaveManager.Instance.ZooController.GetStarLevel() + 1}";
        fillTween?.Kill();
        expImage.Fill = 0;
    }

    public void OnChangeExp()
    {
        var zoo = SaveManager.Instance.ZooController;
        var (exp, need) = (zoo.GetStarExp(), zoo.GetNextRequireExp());
        if (need <= 0)
        {
            // With no further requirement, running tweens are stopped first, or they would
            // overwrite the final text and full bar.
            textTween?.Kill();
            expText.Text = "MAX";
            fillTween?.Kill();
            expImage.Fill = 1;
        }
        else
        {
            textTween = Util.UINumberTween(expText, $"%d / {need}", prevExp, exp, CountTime, kmb: true);
            fillTween = expImage.TweenFill((float)exp / need, CountTime);
        }

        prevExp = exp;
    }
}
