namespace Menagerie.Engine;

/// <summary>
/// A number over the course of a clip, from time 0 at its start to 1 at its end. It eases from key to key, and holds its value
/// before the first and after the last.
/// </summary>
public sealed class Keyframes(params (float Time, float Value)[] keys)
{
    public static implicit operator Keyframes(float constant) => new((0, constant));

    /// <summary>Swings to either side of 0 and loops without a seam.</summary>
    /// <param name="peak">Where in each cycle, from 0 to 1, the value is <paramref name="amplitude"/>.</param>
    public static Keyframes Wave(float amplitude, float peak = 0, int cycles = 1) => Between(-amplitude, amplitude, peak, cycles);

    /// <summary>Like <see cref="Wave"/>, between any two values.</summary>
    public static Keyframes Between(float low, float high, float peak = 0, int cycles = 1) =>
        new([.. Enumerable.Range(-2, 2 * cycles + 3).Select(half => ((peak + half / 2f) / cycles, half % 2 == 0 ? high : low))]);

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var t = (time - from.Time) / (to.Time - from.Time);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
    }
}
