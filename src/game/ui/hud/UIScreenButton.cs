namespace Menagerie.Game;

/// <summary>An always-visible button that opens a screen, with a mark while a quest wants it pressed.</summary>
internal sealed class UIScreenButton : UIBase
{
    private const string GuideMark = "Image/Guide";

    /// <summary>The screen that it opens.</summary>
    internal required string path;

    /// <summary>The button is part of a scene, so no screen manager will call <see cref="Show"/>.</summary>
    internal bool isPlacedInScene;

    public override void Show()
    {
        OnChangeQuest();
        this.SetListener(GameObserverType.Play.ON_CHANGE_QUEST, OnChangeQuest);
    }

    public void OnChangeQuest()
    {
        var play = SaveManager.Instance.PlayController;
        if (path == UIPaths.Map)
            Object.Child(GuideMark).IsActive = play.GetCurrentQuest(QuestCategoryType.ZOO) is TripQuests.FirstTrip or TripQuests.SecondTrip;
        else if (path == UIPaths.FieldResult)
            Object.Child(GuideMark).IsActive = play.GetCurrentQuest(QuestCategoryType.FIELD) == TripQuests.BackToZoo;
    }

    public void ShowScreen()
    {
        AnalyticsManager.Instance.GameEvent(AnalyticsGameEventType.UI_BUTTON, path.Split('/')[^1]);
        UIManager.Current.ShowScreen(path);
    }

    protected override void OnStart()
    {
        if (isPlacedInScene)
            Show();
    }
}
