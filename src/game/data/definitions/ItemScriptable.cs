namespace Menagerie.Game;

/// <summary>Something that can be piled, carried, dropped or paid. Its name is the one shown to the player.</summary>
internal sealed class ItemScriptable : GuidScriptable<ItemScriptable>
{
    /// <summary>The item that stands for money wherever an item is expected. It is never stored as an item count.</summary>
    public const string MONEY_GUID = "4a5d5bca-94e6-4ac1-9731-2eb8c6f2d65d";

    /// <summary>The item that stands for an animal card wherever an item is expected.</summary>
    public const string CARD_GUID = "179aa4e4-1037-4dda-8cdd-531d370a8909";

    public required Sprite Icon { get; init; }

    public required Mesh Mesh { get; init; }

    public string Desc { get; init; } = "";
}
