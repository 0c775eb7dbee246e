/*
 * Keeps a cage's level on the pad's label and hands that cage to the upgrade screen when it opens.
 */
namespace Menagerie.Game;

/// <summary>The upgrade pad of a cage.</summary>
internal sealed class ZooCageUpgrade : UpgradePad
{
    public string CageGuid => cage.UnlockGuid;

    internal ZooCage cage { get => field ?? throw new UnsetFieldException(); set; }

    protected override void OnStart()
    {
        base.OnStart();
        // Fills the label at once; the listener only covers later upgrades.
        OnCageUpgrade();
        this.SetListener(GameObserverType.Zoo.ON_CAGE_UPGRADE, OnCageUpgrade);
    }

    protected override void OpenUpgrades() => OpenScreen(UIPaths.CageUpgrade).Object.Find<UIZooCage>()?.Init(cage);

    private void OnCageUpgrade() => ShowLevel(cage.Level);
}
