namespace Menagerie.Desktop;

/// <summary>The light that meshes are drawn in.</summary>
internal readonly record struct Daylight(Vector3 ToSun, Color Color)
{
    public static readonly Daylight Standard = Of(new Sunlight());

    public static Daylight Of(Sunlight sun) => new(sun.Direction, sun.Color);

    /// <summary>The same sun's shadow of a point falls this far from its foot, for each unit of its height.</summary>
    public Vector3 ShadowPerHeight => -ToSun.Flat() / MathF.Max(ToSun.Y, 0.2f);

    /// <summary>A box round a thing and the shadow that it throws on the ground.</summary>
    public Bounds WithShadow(in Bounds box)
    {
        var top = MathF.Max(0, box.Max.Y);
        var tip = ShadowPerHeight * top;
        var min = Vector3.Min(box.Min, box.Min + tip);
        return Bounds.Between(min with { Y = MathF.Min(min.Y, 0) }, Vector3.Max(box.Max, box.Max + tip));
    }
}
