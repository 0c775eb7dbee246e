namespace Menagerie.Game;

/// <summary>The quest banner: the current quest's title and progress, or a guide that highlights where to tap.</summary>
internal sealed class UIQuest : UIBase
{
    private const float GuideDelay = 0.5f;
    private const float GuideShrinkTime = 1;
    private const float GuideStartScale = 2;

    internal required SceneObject guidePanel;
    internal required UIRect guideView;

    /// <summary>Carries a button, and is laid over the highlight.</summary>
    internal required UIRect guideButton;
    internal required UIRect titleObject;
    internal required Label titleText;
    internal required SceneObject progressRoot;
    internal required Image progressFill;
    internal required Label progressText;

    private readonly List<TaskUtil.TaskMethod> pendingPages = [];
    private Tween? areaTween;

    public override void Show() => ResetUI();

    public bool IsGuideActive() => guidePanel.IsActive;

    /// <summary>Shows the current quest of a chain.</summary>
    /// <param name="buttonAction">What a tap on a guide's highlight does.</param>
    public void UpdateUI(QuestCategoryType type, Action? buttonAction = null)
    {
        ResetUI();
        if (CurrentQuest(type) is not { } quest)
            return;

        titleObject.Object.IsActive = quest.DisplayTitleText != "";
        titleText.Text = quest.DisplayTitleText;
        titleObject.RebuildLayout();
        progressRoot.IsActive = quest.ActiveProgress;
        if (quest.Display == QuestScriptable.DisplayType.GUIDE)
            GuidePage(type, 0, buttonAction);
    }

    /// <summary>Highlights one of the current quest's guide areas, after a moment.</summary>
    public void GuidePage(QuestCategoryType type, int index, Action? buttonAction)
    {
        ResetUI();
        if (CurrentQuest(type) is not { } quest)
            return;

        pendingPages.RemoveAll(page => page.isKill);
        pendingPages.Add(TaskUtil.TaskDelay(this, GuideDelay, () => Highlight(quest.DisplayGuideDatas[index], buttonAction)));
    }

    /// <summary>Clears the banner, and calls off the guide pages that have not appeared yet.</summary>
    public void EndGuide()
    {
        pendingPages.ForEach(page => page.Kill());
        ResetUI();
    }

    public void ResetUI()
    {
        UIManager.Current.BringFrontAlwaysUI(UIPaths.Quest);
        titleObject.Object.IsActive = false;
        guidePanel.IsActive = false;
        areaTween?.Kill();
        guideButton.Object.Get<Button>().ClearListeners();
    }

    public void SetProgressValue(int current, int max)
    {
        progressFill.Fill = (float)current / max;
        progressText.Text = $"{current}/{max}";
    }

    private static QuestScriptable? CurrentQuest(QuestCategoryType type) =>
        ResourceManager.Instance.GetQuest(SaveManager.Instance.PlayController.GetCurrentQuest(type));

    private void Highlight(QuestScriptable.DisplayGuideData area, Action? buttonAction)
    {
        guidePanel.IsActive = true;
        guideButton.AnchoredPosition = guideView.AnchoredPosition = area.AreaAnchoredPosition.AsVector2();
        guideButton.SizeDelta = guideView.SizeDelta = area.AreaSize * GuideStartScale;
        areaTween = guideView.TweenSize(area.AreaSize, GuideShrinkTime).WithEase(Ease.OutBack);
        guideButton.Object.Get<Button>().AddListener(() => buttonAction?.Invoke());
    }
}
