/*
 * Holds one shared set of read-only colours, filled once, for models and for the ink around
 * painted icons. A field can be handed to a MeshBuilder shape as it is, because a Color converts
 * to a Paint, or serve as one end of a gradient such as Paint.Rising. The pen packs the result
 * into the vertices when a mesh is first drawn, so a single model gets another shade through
 * MeshBuilder.Recolored or a tinted material slot.
 */
namespace Menagerie.Content;

/// <summary>The colours of the world. Models draw from here so that everything looks made by one hand.</summary>
internal static class Palette
{
    public static readonly Color Grass = Color.Hex(0x7ACF45);
    /// <summary>
    /// A literal of its own, not worked out from Grass, as with the other light, dark and shade
    /// partners. Changing a base colour leaves its partners as they were.
    /// </summary>
    public static readonly Color GrassLight = Color.Hex(0x92DC52);
    public static readonly Color GrassDark = Color.Hex(0x55B63E);
    public static readonly Color Paving = Color.Hex(0xF6D69C);
    public static readonly Color PavingLight = Color.Hex(0xFDE8BE);
    public static readonly Color Grout = Color.Hex(0xEAC48A);
    public static readonly Color Kerb = Color.Hex(0xFFF4DA);
    public static readonly Color Sand = Color.Hex(0xFAD77E);
    public static readonly Color SandDark = Color.Hex(0xEDB95C);
    public static readonly Color Soil = Color.Hex(0x8E5A35);
    public static readonly Color Clay = Color.Hex(0xE08A4E);
    public static readonly Color Water = Color.Hex(0x1FA9EE);
    public static readonly Color WaterLight = Color.Hex(0x72E2F7);
    /// <summary>
    /// ModelPainter multiplies colours by its light. A face turned straight up gets about (0.99,
    /// 0.99, 1.00) before rim and glint, so it shows nearly this value, while sides turned from the
    /// sun come out darker.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xF7FCFF);
    public static readonly Color SnowShade = Color.Hex(0xD3E9FB);
    public static readonly Color Ice = Color.Hex(0x62C8FF);
    public static readonly Color IceLight = Color.Hex(0xC2F2FF);
    public static readonly Color Stone = Color.Hex(0x9C9DB5);
    public static readonly Color StoneLight = Color.Hex(0xD4D3DF);

    public static readonly Color Wood = Color.Hex(0xB9763C);
    public static readonly Color WoodLight = Color.Hex(0xE5A660);
    public static readonly Color WoodDark = Color.Hex(0x7E4A28);
    public static readonly Color Straw = Color.Hex(0xF4CB5A);
    public static readonly Color Foliage = Color.Hex(0x2FA548);
    public static readonly Color FoliageLight = Color.Hex(0x8FE04A);
    public static readonly Color Pine = Color.Hex(0x178A58);
    public static readonly Color PineLight = Color.Hex(0x52DC82);
    public static readonly Color Blossom = Color.Hex(0xF272AC);
    public static readonly Color BlossomLight = Color.Hex(0xFFC2DC);
    public static readonly Color Autumn = Color.Hex(0xF5802A);
    public static readonly Color AutumnLight = Color.Hex(0xFFD043);
    public static readonly Color Bamboo = Color.Hex(0x8CCB3C);
    public static readonly Color BambooLight = Color.Hex(0xCDE86A);
    public static readonly Color Iron = Color.Hex(0x23646E);
    public static readonly Color Gold = Color.Hex(0xFFC62E);
    public static readonly Color GoldDark = Color.Hex(0xE8930F);
    public static readonly Color Awning = Color.Hex(0xFF4B4B);
    public static readonly Color Bill = Color.Hex(0x3FCB52);
    public static readonly Color BillLight = Color.Hex(0x9BF58A);
    public static readonly Color Arrow = Color.Hex(0xFFE01F);
    public static readonly Color ArrowEdge = Color.Hex(0xE07800);

    public static readonly Color Deer = Color.Hex(0xD98A45);
    public static readonly Color Fox = Color.Hex(0xFF7A1F);
    public static readonly Color Elephant = Color.Hex(0xA3B4D9);
    public static readonly Color InnerEar = Color.Hex(0xFFB5C5);

    /// <summary>
    /// Festive copies Red, Yellow, Blue, Pink and Purple. Static initialisers run in textual order,
    /// so these five must stay above it, or it would hold unset colours.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xFF5A5F);
    public static readonly Color Orange = Color.Hex(0xFF9430);
    public static readonly Color Yellow = Color.Hex(0xFFC229);
    public static readonly Color Green = Color.Hex(0x35C264);
    public static readonly Color Teal = Color.Hex(0x1FC2B5);
    public static readonly Color Blue = Color.Hex(0x35A8F5);
    public static readonly Color Navy = Color.Hex(0x3B4A8F);
    public static readonly Color Purple = Color.Hex(0xA070F5);
    public static readonly Color Pink = Color.Hex(0xFF7FC0);
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFFAF0);
    public static readonly Color Charcoal = Color.Hex(0x33303F);
    /// <summary>
    /// ModelPainter writes this over empty pixels after shading, so it appears unlit, exactly as
    /// given. It must not pack to 0, which marks a pixel as empty there.
    /// </summary>
    public static readonly Color Outline = Color.Hex(0x2B2A55);

    /// <summary>The colours of clothes, balloons and bunting.</summary>
    public static IReadOnlyList<Color> Festive { get; } = [Red, Yellow, Blue, Pink, Purple];
}
