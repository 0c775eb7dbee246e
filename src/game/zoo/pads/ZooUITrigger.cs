namespace Menagerie.Game;

/// <summary>Opens a screen whenever the player enters the trigger on its own object.</summary>
internal sealed class ZooUITrigger : ScreenZone, ITriggerListener
{
    internal required string resourcePath;

    public void OnTriggerEnter(Collider other)
    {
        if (ZooPlayer.Owns(other))
            OpenScreen(resourcePath);
    }

    public void OnTriggerExit(Collider other)
    {
        if (ZooPlayer.Owns(other))
            CloseScreen();
    }
}
