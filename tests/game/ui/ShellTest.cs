/*
 * Starts a headless game in a small scene built in code and offers helpers that open panels and
 * tap parts of the current screen. The constructor registers the scene, lets the caller add
 * assets, and plays the fade before a test begins; Dispose ends the game.
 */
namespace Menagerie.Tests;

/// <summary>The real game in a scene that holds only a camera and the shell, with the opening fade over.</summary>
public abstract class ShellTest : IDisposable
{
    private protected const string Scene = "Shell";
    private protected const float FadeSeconds = 1.3f;
    private protected const float ScreenSeconds = 0.5f;

    private protected ShellTest(Action<AssetLibrary>? addAssets = null)
    {
        Game = new HeadlessGame(firstScene: Scene, prepare: world =>
        {
            // The scene must be registered while the world is prepared, since the game starts in
            // it by name.
            world.Scenes.Add(Scene, BuildScene);
            addAssets?.Invoke(world.Assets);
        });
        Game.Run(FadeSeconds);
    }

    private protected HeadlessGame Game { get; }

    private protected static UIManager UI => UIManager.Current;

    private protected static SavePlayData.Controller Play => SaveManager.Instance.PlayController;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Showing a panel that is already open gives null, so the panel is looked up afterwards; this
    /// works for a new and an open one alike.
    /// </summary>
    private protected static T Panel<T>(string path) where T : UIBase
    {
        UI.ShowAlwaysViewUI(path);
        return Assert.IsType<T>(UI.FindAlwaysViewUI<T>(path));
    }

    /// <summary>Taps a part of the current screen and lets what that starts finish.</summary>
    private protected void TapInScreen(string path)
    {
        Game.TapOn(Assert.IsAssignableFrom<UIBase>(UI.screenUI).Object.Child(path));
        Game.Run(ScreenSeconds);
    }

    private static SceneObject BuildScene()
    {
        var scene = new SceneObject(Scene);
        var shot = new VirtualCamera { Follow = scene.AddChild("Target").Transform, FollowOffset = new Vector3(0, 30, -35) };
        CameraRigs.AddTo(scene, shot, isOrthographic: true);
        ScreenButtons.AddZooButtons(SceneShell.AddTo(scene));
        return scene;
    }
}
