/*
 * Makes the product of each species and the two items for money and cards. Products are built one
 * by one on first request and kept, while Money and Card are made with the class. AnimalCatalog
 * uses Of for both what an animal crafts and what it drops, so the two are the same product.
 */
namespace Menagerie.Content;

/// <summary>What each species makes, and the two items that stand for money and for a card.</summary>
internal static class ItemCatalog
{
    private static readonly PerSpecies<ItemScriptable> Products = new(species => species switch
    {
        Species.Deer => Product(species, "Horn", "Shed every spring, and grown again by autumn."),
        Species.Fox => Product(species, "Berries", "Gathered from the hedges before dawn."),
        Species.Panda => Product(species, "Bamboo", "The one stalk that was left over from lunch."),
        Species.Giraffe => Product(species, "Mango", "From the very top of the tree."),
        Species.Elephant => Product(species, "Peanut", "Put by for later, and never forgotten."),
        Species.Lion => Product(species, "Crown", "The king has plenty more."),
        Species.Penguin => Product(species, "Egg", "Kept warm on two cold feet."),
        Species.PolarBear => Product(species, "Fish", "Fresh from under the ice."),
        _ => throw new ArgumentOutOfRangeException(nameof(species)),
    });

    public static ItemScriptable Money { get; } =
        new() { Name = "Money", Guid = ItemScriptable.MONEY_GUID, Mesh = ItemModels.Bill, Icon = ItemModels.BillIcon };

    public static ItemScriptable Card { get; } =
        new() { Name = "Card", Guid = ItemScriptable.CARD_GUID, Mesh = ItemModels.Card, Icon = ItemModels.CardIcon };

    public static ItemScriptable Of(Species species) => Products[species];

    /// <summary>
    /// The Guid is made from the enum member, as in "Deer product". Changing the item's name or
    /// description leaves it alone, but renaming the member changes the text that it comes from.
    /// </summary>
    private static ItemScriptable Product(Species species, string name, string description) => new()
    {
        Name = name,
        Desc = description,
        Guid = StableGuid.Of($"{species} product"),
        Mesh = ItemModels.Mesh(species),
        Icon = ItemModels.Icon(species),
    };
}
