namespace Menagerie.Game;

/// <summary>Shows something's level, and opens its upgrade screen once for each stay of the player.</summary>
internal abstract class UpgradePad : ScreenZone
{
    internal required TriggerEvent unlockTrigger;
    internal required Label levelText;

    /// <summary>The screen has been opened for the present stay.</summary>
    private bool show;

    protected abstract void OpenUpgrades();

    protected void ShowLevel(int level) => levelText.Text = $"Lv.{level + 1}";

    protected override void OnStart()
    {
        unlockTrigger.onTriggerStay += UnlockTriggerStay;
        unlockTrigger.onTriggerExit += TriggerExit;
    }

    private void UnlockTriggerStay(Collider other)
    {
        if (show || !ZooPlayer.Owns(other))
            return;

        show = true;
        OpenUpgrades();
    }

    private void TriggerExit(Collider other)
    {
        if (!ZooPlayer.Owns(other))
            return;

        CloseScreen();
        show = false;
    }
}
