namespace Menagerie.Content;

/// <summary>What one person looks like. A garment without a colour takes that of the renderer's second material.</summary>
internal sealed record Outfit(Color Skin, Color Hair)
{
    public static readonly Color Fair = Color.Hex(0xFFD9B8);
    public static readonly Color Tan = Color.Hex(0xF2B988);
    public static readonly Color Brown = Color.Hex(0xC98A5B);
    public static readonly Color Deep = Color.Hex(0x96603F);

    public static readonly Color Blond = Color.Hex(0xFFD045);
    public static readonly Color Ginger = Color.Hex(0xE8692B);
    public static readonly Color Chestnut = Color.Hex(0x7E4526);
    public static readonly Color Raven = Color.Hex(0x35304A);
    public static readonly Color Silver = Color.Hex(0xE4E2EE);

    public Color? Shirt { get; init; }

    public Color? Trousers { get; init; }

    public Color Shoes { get; init; } = Palette.Cream;

    /// <summary>The trousers are a skirt.</summary>
    public bool HasSkirt { get; init; }

    /// <summary>Less than 1 for a child.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Draws the hairdo, the hat and whatever else sets the person apart.</summary>
    public required Action<PersonSketch> Extras { get; init; }

    public Mesh ToMesh() => MeshBuilder.Model(m => Extras(new PersonSketch(m.Scaled(Size), this).Body().Face()));
}
