namespace Menagerie.Engine;

/// <summary>A number that is drawn anew for each particle. A plain number converts to a spread of no width.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float Draw(RandomSource random) => random.Between(Min, Max);
}
