namespace Menagerie.Engine;

/// <summary>A picture's place in the atlas, as texture coordinates.</summary>
internal readonly record struct AtlasRegion(int Page, Vector2 LowerLeft, Vector2 UpperRight)
{
    /// <summary>No picture: plain colour.</summary>
    public static readonly AtlasRegion Plain = new(UIBatch.NoPage, default, default);

    /// <summary>The texture coordinates of a point given as shares of the picture from its lower left.</summary>
    public Vector2 At(Vector2 share) => Vector2.Lerp(LowerLeft, UpperRight, share);
}
