/*
 * Lists the looks of staff and visitors as data. Outfit.ToMesh draws body and face first and then
 * runs Extras, so hair, hats and accessories are added to a finished person. Staff set both shirt
 * and trousers, which fixes the colours of both. Each guest sets exactly one; PersonSketch.Body
 * paints the other white in material slot 1, where the renderer can tint it. A new guest should
 * therefore leave one of the two unset.
 */
using static Menagerie.Content.Outfit;

namespace Menagerie.Content;

/// <summary>Everyone who works at the zoo or comes to see it.</summary>
internal static class Outfits
{
    /// <summary>
    /// Scales the pen for the whole figure: a head centre at 1.7 is drawn at about 1.39, and
    /// garments shrink with it.
    /// </summary>
    private const float Child = 0.82f;

    /// <summary>
    /// Extras is required, so an entry without it does not compile. The brim radius of 0.7 stands
    /// 0.2 out from the hat's crown.
    /// </summary>
    public static Outfit Keeper { get; } = new(Fair, Chestnut)
    {
        Shirt = Color.Hex(0xF7B733),
        Trousers = Color.Hex(0x5E8F3E),
        Shoes = Palette.WoodDark,
        Extras = p => p.SweptHair().BrimmedHat(Color.Hex(0xFBE7B2), Palette.WoodDark, 0.7f).Scarf(Palette.Red),
    };

    /// <summary>
    /// The bib repeats the colour of the trousers, which makes the two read as one pair of
    /// dungarees.
    /// </summary>
    public static Outfit Crew { get; } = new(Tan, Chestnut)
    {
        Shirt = Palette.Cream,
        Trousers = Palette.Green,
        Shoes = Palette.WoodDark,
        Extras = p => p.PeakedCap(Palette.Green, Palette.Yellow).Bib(Palette.Green),
    };

    /// <summary>
    /// Shoes are not set, so they keep the cream default. The bob hangs low at the sides and still
    /// shows beneath the cap.
    /// </summary>
    public static Outfit Cashier { get; } = new(Brown, Raven)
    {
        Shirt = Palette.Purple,
        Trousers = Palette.Navy,
        Extras = p => p.Bob().PeakedCap(Palette.Purple, Palette.Cream).Scarf(Palette.Yellow),
    };

    /// <summary>
    /// The same Bib as the crew's, but in a colour unlike the trousers, so it reads as an apron.
    /// </summary>
    public static Outfit Seller { get; } = new(Fair, Ginger)
    {
        Shirt = Palette.Teal,
        Trousers = Palette.Navy,
        Extras = p => p.Moustache().PeakedCap(Palette.Teal, Palette.Cream).Bib(Palette.Cream),
    };

    /// <summary>Each leaves one garment to be tinted.</summary>
    public static Outfit[] Guests { get; } =
    [
        new(Fair, Chestnut) { Shirt = Palette.Red, Extras = p => p.PeakedCap(Palette.Red, Palette.Cream) },
        new(Deep, Raven) { Shirt = Palette.Blue, Extras = p => p.SweptHair().Rucksack(Palette.Yellow) },
        new(Fair, Blond) { Shirt = Palette.Pink, HasSkirt = true, Shoes = Palette.Red, Extras = p => p.Bunches() },
        new(Tan, Chestnut) { Shirt = Palette.Yellow, Extras = p => p.Bun() },
        new(Brown, Raven) { Shirt = Palette.Orange, Extras = p => p.Curls() },
        new(Fair, Ginger) { Trousers = Palette.Purple, HasSkirt = true, Extras = p => p.Bob().SweptHair().Scarf(Palette.Yellow) },
        new(Tan, Blond) { Trousers = Palette.Blue, Extras = p => p.BobbleHat(Palette.Blue, Palette.Cream).Bib(Palette.Blue) },
        new(Brown, Chestnut)
        {
            Trousers = Palette.Pink, HasSkirt = true,
            Extras = p => p.BrimmedHat(Palette.Straw, Palette.Pink, 0.78f).Bib(Palette.Pink),
        },
        new(Fair, Silver)
        {
            Shirt = Palette.Purple, HasSkirt = true, Shoes = Palette.Navy, Extras = p => p.Bun().Spectacles(Palette.Red),
        },
        new(Tan, Silver)
        {
            Shirt = Palette.Teal, Shoes = Palette.WoodDark,
            Extras = p => p.Moustache().BrimmedHat(Palette.Wood, Palette.Charcoal, 0.68f),
        },
        new(Fair, Ginger) { Size = Child, Shirt = Palette.Purple, Extras = p => p.SweptHair().WithBalloon(Palette.Red) },
        new(Deep, Raven)
        {
            Size = Child, Shirt = Palette.Yellow, HasSkirt = true, Extras = p => p.Bun().WithBalloon(Palette.Blue),
        },
        new(Tan, Chestnut)
        {
            Size = Child, Trousers = Palette.Red, Extras = p => p.SweptHair().ToyEars(Palette.Fox).Bib(Palette.Red),
        },
        new(Brown, Raven) { Size = Child, Shirt = Palette.Red, Extras = p => p.PeakedCap(Palette.Yellow, Palette.Blue) },
    ];
}
