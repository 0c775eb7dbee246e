/*
 * Ties a model's visibility to its pay pad: Init hides the model, then shows it at once if already
 * bought, or pops it in on purchase.
 */
namespace Menagerie.Game;

/// <summary>A structure that is bought at a pay pad.</summary>
internal sealed class ZooUpgrade : Component
{
    internal required SceneObject model;
    internal required MoneyUnlocker moneyUnlocker;
    internal required Transform crewSpawnTransform;

    public bool IsUnlock => moneyUnlocker.IsUnlock;

    public int UnlockValue => moneyUnlocker.UnlockValue;

    public string UnlockGuid => moneyUnlocker.Guid;

    public Transform GetCrewSpawnTransform() => crewSpawnTransform;

    public void Init()
    {
        // Comes first, because IsUnlock below is read from the pad.
        moneyUnlocker.Init();
        model.IsActive = false;
        if (IsUnlock)
            Unlock(tween: false);
        else
            moneyUnlocker.onUnlock += () => Unlock(tween: true);
    }

    private void Unlock(bool tween) => model.Reveal(tween);
}
