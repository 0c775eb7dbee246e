namespace Menagerie.Engine;

/// <summary>How a surface is drawn. A change shows on everything that shares the material.</summary>
public sealed class Material : Asset
{
    public const string BaseColorProperty = "_BaseColor";
    public const string BaseMapProperty = "_BaseMap";

    /// <summary>Shows a mesh in its vertex colours. Never change it: tint a <see cref="Copy"/>.</summary>
    public static Material Plain { get; } = new() { Name = nameof(Plain) };

    public Shading Shading { get; init; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color BaseColor { get; set; } = Color.White;

    /// <summary>A repeating picture that multiplies the vertex colours; only a renderer's first material may have one.</summary>
    public Sprite? BaseMap { get; set; }

    public Vector2 Tiling { get; set; } = Vector2.One;

    public Material Copy() => (Material)MemberwiseClone();

    public void SetColor(string property, Color color) => BaseColor = property == BaseColorProperty ? color : throw Unknown(property);

    public void SetTexture(string property, Sprite? texture) => BaseMap = property == BaseMapProperty ? texture : throw Unknown(property);

    public void SetTiling(string property, Vector2 tiling) => Tiling = property == BaseMapProperty ? tiling : throw Unknown(property);

    private static ArgumentException Unknown(string property) => new($"Materials have no such property as {property}.", nameof(property));
}
