namespace Menagerie.Tests;

/// <summary>
/// Where a figure is drawn on the screen, through the main camera: each of its models stands upright, so it covers as much as
/// the upright middle of its bounds, as wide and as tall as the model.
/// </summary>
internal sealed class DrawnFigure
{
    private readonly Camera camera = CameraManager.Current.mainCamera;
    private readonly Vector3 feet;
    private readonly List<Rect> parts;

    /// <summary>Measures the figure where it stands now. Ask of it before the camera moves on.</summary>
    public DrawnFigure(SceneObject figure)
    {
        feet = figure.Transform.Position;
        parts = [.. figure.AllInTree<MeshRenderer>(includeInactive: false).Select(part => Upright(part.WorldBounds))];
    }

    public Vector2 OnScreen(Vector3 point) => camera.WorldToScreen(point).AsVector2();

    public Rect OnScreen(Bounds box)
    {
        var corners = Enumerable.Range(0, 8)
            .Select(i => OnScreen(box.Center + box.Extents * new Vector3(i & 1, (i >> 1) & 1, i >> 2) * 2 - box.Extents))
            .ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private Rect Upright(Bounds box) => OnScreen(box with { Size = box.Size with { Z = 0 } });

    /// <summary>Whether the figure, moved to stand at <paramref name="spot"/>, is drawn over a point of the world.</summary>
    /// <remarks>
    /// The world is moved the other way, which is the same for a camera that looks without perspective, and for one that
    /// follows the figure once it has caught up.
    /// </remarks>
    public bool Covers(Vector3 spot, Vector3 point) => parts.Exists(part => part.Contains(OnScreen(point + feet - spot)));

    /// <inheritdoc cref="Covers"/>
    public bool Touches(Vector3 spot, Bounds box)
    {
        var area = OnScreen(box with { Center = box.Center + feet - spot });
        return parts.Exists(part =>
            Vector2.LessThanOrEqualAll(part.Min, area.Max) && Vector2.LessThanOrEqualAll(area.Min, part.Max));
    }
}
