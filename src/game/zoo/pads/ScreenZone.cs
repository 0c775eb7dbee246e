namespace Menagerie.Game;

/// <summary>A patch of floor that keeps a screen open while the player stands on it.</summary>
internal abstract class ScreenZone : Component
{
    private UIBase? ui;

    protected UIBase OpenScreen(string path)
    {
        ZooManager.Current.player.SetInOtherTrigger(true);
        return ui = UIManager.Current.ShowScreen(path);
    }

    /// <summary>Harmless if the screen has gone already.</summary>
    protected void CloseScreen()
    {
        ZooManager.Current.player.SetInOtherTrigger(false);
        ui.Live()?.Hide();
    }
}
