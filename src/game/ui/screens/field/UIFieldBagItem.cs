/*
 * Draws the animal at one fixed position of the run's inventory, which Init must set before
 * Refresh reads it.
 */
namespace Menagerie.Game;

/// <summary>One place in the field bag.</summary>
internal sealed class UIFieldBagItem : Component
{
    internal required Image icon;

    private int index;

    public void Init(int index) => this.index = index;

    public void Refresh()
    {
        var resources = ResourceManager.Instance;
        // A position past the last animal yields null, and the slot turns transparent.
        var carried = FieldManager.Current.animalInventory.ElementAtOrDefault(index);
        icon.Sprite = resources.GetAnimal(carried)?.Icon ?? resources.GetTransparentSprite();
    }
}
