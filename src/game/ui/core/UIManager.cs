namespace Menagerie.Game;

/// <summary>A scene's user interface: one screen at a time, the always-visible panels, and the fade around scene changes.</summary>
internal sealed class UIManager : SingletonInstance<UIManager>
{
    /// <summary>The parent of screens.</summary>
    internal required UIRect uiRoot;

    /// <summary>The usual parent of always-visible panels, beneath the screens.</summary>
    internal required UIRect alwaysUIBackRoot;
    internal required UIRect alwaysUIFrontRoot;
    internal required UIRect fadeCanvas;

    /// <summary>The parent of widgets that follow things in the world.</summary>
    internal required UICanvas worldCanvas;

    private readonly List<UIBase> alwaysViewUI = [];

    /// <summary>The current screen; it stays that while it leaves, until it is destroyed.</summary>
    public UIBase? screenUI { get => field.Live(); private set; }

    public UIBase? GetCurrentUI() => screenUI;

    public UICanvas GetWorldCanvas() => worldCanvas;

    public UIRect GetRoot() => uiRoot;

    /// <summary>Replaces the current screen: the old one leaves while the new one comes in.</summary>
    public UIBase ShowScreen(string resourcePath, Action<UIBase?>? onComplete = null)
    {
        HideScreen();
        var screen = screenUI = Spawn<UIBase>(resourcePath, uiRoot);
        screen.Show();
        screen.ShowAnimation(() => onComplete?.Invoke(screenUI));
        screen.RESOURCE_PATH = resourcePath;
        return screen;
    }

    public void HideScreen() => screenUI?.Hide();

    public void HideScreen(string resourcePath)
    {
        if (screenUI?.RESOURCE_PATH == resourcePath)
            HideScreen();
    }

    /// <summary>Opens a panel without animation; null if one of that path is open already.</summary>
    public UIBase? ShowAlwaysViewUI(string resourcePath)
    {
        if (FindAlwaysViewUI<UIBase>(resourcePath) is not null)
            return null;

        var panel = Spawn<UIBase>(resourcePath, alwaysUIBackRoot);
        panel.Show();
        panel.RESOURCE_PATH = resourcePath;
        alwaysViewUI.Add(panel);
        return panel;
    }

    public T? FindAlwaysViewUI<T>(string resourcePath) where T : UIBase
    {
        foreach (var panel in alwaysViewUI)
        {
            if (panel.RESOURCE_PATH == resourcePath && !panel.IsDestroyed)
                return panel as T;
        }

        return null;
    }

    public UIQuest? GetUIQuest() => FindAlwaysViewUI<UIQuest>(UIPaths.Quest);

    /// <summary>
    /// The band of the screen, in pixels, that the always-visible panels leave uncovered, as they stand now. The buttons that
    /// a scene places among them count too.
    /// </summary>
    public Rect GetFreeArea() =>
        ScreenCover.FreeArea(World.ScreenSize, alwaysUIBackRoot.Object.Children, alwaysUIFrontRoot.Object.Children);

    public void BringFrontAlwaysUI(string path) => MovePanel(path, alwaysUIFrontRoot);

    public void BringBackAlwaysUI(string path) => MovePanel(path, alwaysUIBackRoot);

    public void BringDefaultAlwaysUI(string path) => MovePanel(path, uiRoot);

    public void ShowAllAlwaysViewUI() => alwaysViewUI.ToArray().ForEach(panel => panel.Live()?.Show());

    public void HideAllAlwaysViewUI() => alwaysViewUI.ToArray().ForEach(panel => panel.Live()?.Hide());

    public void DestroyAlwaysViewUI(string containName)
    {
        var matches = alwaysViewUI.FindAll(panel => panel.Object.Name.Contains(containName, StringComparison.Ordinal));
        matches.ForEach(panel => panel.Live()?.Hide());
        alwaysViewUI.RemoveAll(matches.Contains);
    }

    /// <summary>Covers the screen, takes every pooled object back, and then calls <paramref name="onComplete"/>.</summary>
    public void ScreenFadeIn(Action? onComplete = null, bool isDestroy = false) =>
        Spawn<UIScreenFade>(UIPaths.ScreenFade, fadeCanvas).Hide(ObjectPool.Instance.Clear + onComplete, isDestroy);

    public void ScreenFadeOut(Action? onComplete = null, bool isDestroy = true) =>
        Spawn<UIScreenFade>(UIPaths.ScreenFade, fadeCanvas).Show(onComplete, isDestroy);

    /// <summary>The way of every scene change: cover, recall, load.</summary>
    public void FadeToScene(string sceneName) => ScreenFadeIn(() => World.Scenes.Load(sceneName));

    protected override void OnStart()
    {
        SaveManager.Instance.OptionController.InitSettingOnStartGame();
        ShowAlwaysViewUI(UIPaths.Quest);
        ShowAlwaysViewUI(UIPaths.SettingButton);
        ScreenFadeOut();
    }

    private static T Spawn<T>(string resourcePath, UIRect root) where T : Component =>
        ResourceManager.Instance.Require<Template>(resourcePath).Spawn(root.Object).Get<T>();

    // The roots cover the same area, so the local pose is the pose on the screen.
    private void MovePanel(string path, UIRect root) =>
        FindAlwaysViewUI<UIBase>(path)?.Object.MoveUnder(root.Object, keepWorldPose: false);
}
