namespace Menagerie.Engine;

/// <summary>Seeded random numbers: the same seed gives the same draws on every machine.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A number in 0..1, both ends possible.</summary>
    public float Value() => (float)random.NextDouble();

    /// <summary>A number in <paramref name="min"/>..<paramref name="max"/>, both ends possible.</summary>
    public float Between(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="end"/>; min if there is none.</summary>
    public int Integer(int min, int end) => end <= min ? min : random.Next(min, end);

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Integer(0, choices.Count)];

    /// <summary>Three draws in −<paramref name="extent"/>..<paramref name="extent"/>: x, y, z.</summary>
    public Vector3 InCube(float extent) => new(Between(-extent, extent), Between(-extent, extent), Between(-extent, extent));

    /// <summary>Two draws in −<paramref name="extent"/>..<paramref name="extent"/>: x and z, on the ground plane.</summary>
    public Vector3 InSquare(float extent) => new(Between(-extent, extent), 0, Between(-extent, extent));

    public Vector3 InUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    public Vector3 OnUnitSphere()
    {
        var height = Between(-1, 1);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(radius * cos, height, radius * sin);
    }
}
