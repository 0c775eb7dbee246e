/*
 * Shows a reward's icon and shortened count, and keeps the guid, count and type that Init was
 * given.
 */
namespace Menagerie.Game;

/// <summary>One thing that a field run brought home.</summary>
internal sealed class UIFieldResultItem : Component
{
    internal required Image icon;
    internal required Label resultText;

    public enum ItemType
    {
        MONEY,
        ITEM,
        CARD,
    }

    public string guid { get; private set; } = "";

    public int origCount { get; private set; }

    public ItemType type { get; private set; }

    public void Init(ItemType type, string guid, int count)
    {
        (this.guid, origCount, this.type) = (guid, count, type);
        var resources = ResourceManager.Instance;
        // Only CARD is looked up among the animals; MONEY and ITEM both use the item table. An
        // unknown guid leaves no sprite.
        icon.Sprite = type == ItemType.CARD ? resources.GetAnimal(guid)?.Icon : resources.GetItem(guid)?.Icon;
        resultText.Text = Util.GetKMBNumber(count);
    }
}
