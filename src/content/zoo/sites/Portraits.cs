namespace Menagerie.Content;

/// <summary>Heads and shoulders of the zoo's people, for its pads.</summary>
internal static class Portraits
{
    public static Sprite Keeper { get; } = Of(Outfits.Keeper);

    public static Sprite Crew { get; } = Of(Outfits.Crew);

    public static Sprite Cashier { get; } = Of(Outfits.Cashier);

    private static Sprite Of(Outfit outfit) =>
        ModelPainter.Icon(outfit.ToMesh(), Shot.Portrait with { Focus = new Bounds(new(0, 1.7f, 0), new(1.2f, 1.4f, 1)) });
}
