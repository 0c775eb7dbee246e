namespace Menagerie.Engine;

/// <summary>A picture in the world.</summary>
public sealed class WorldSprite : WorldGraphic
{
    /// <summary>Null shows nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The picture's longer side, in the object's units.</summary>
    public float Size { get; set; } = 1;
}
