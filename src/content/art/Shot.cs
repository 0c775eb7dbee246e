namespace Menagerie.Content;

/// <summary>How a <see cref="ModelPainter"/> looks at a model.</summary>
/// <param name="Yaw">How far the model is turned about y: at 0 its −z side is seen, at 180 its +z side.</param>
/// <param name="Pitch">How far the camera looks down, in degrees.</param>
internal sealed record Shot(float Yaw, float Pitch)
{
    /// <summary>Three quarters of what faces −z: props and buildings.</summary>
    public static Shot Prop { get; } = new(20, 26);

    /// <summary>Three quarters of what faces +z: creatures.</summary>
    public static Shot Portrait { get; } = new(205, 10);

    /// <summary>The part of the model, in its own space, whose corners fill the picture; null for all of it.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>The width of the dark line round the model, as a share of the picture's; 0 for none.</summary>
    public float Outline { get; init; } = 0.03f;

    /// <summary>Multiplies what is drawn in the second material slot.</summary>
    public Color Tint { get; init; } = Color.White;

    public Detail Detail { get; init; } = Detail.Full;
}
