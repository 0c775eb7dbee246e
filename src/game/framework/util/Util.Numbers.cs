using System.Globalization;

namespace Menagerie.Game;

/// <summary>The game's small helpers. They hold no state.</summary>
internal static partial class Util
{
    private const int FramesPerSecond = 60;

    /// <summary>999, 1.0K, 1.5M, 2.1B: from a thousand on with one decimal, rounded down.</summary>
    public static string GetKMBNumber(int value)
    {
        var (unit, suffix) = value switch
        {
            >= 1_000_000_000 => (1_000_000_000f, "B"),
            >= 1_000_000 => (1_000_000f, "M"),
            >= 1000 => (1000f, "K"),
            _ => (1f, ""),
        };
        return suffix == "" ? $"{value}" : $"{MathF.Floor(value / unit * 10) * 0.1f:F1}{suffix}";
    }

    /// <summary>The nearest whole number, halves to the even one; it stops at the 32-bit limits.</summary>
    public static int RoundToInt(float value) => (int)Math.Clamp(MathF.Round(value), (double)int.MinValue, int.MaxValue);

    /// <summary>For sums and products of money, which must stop at the 32-bit limits and never wrap.</summary>
    public static int ClampToInt(long value) => int.CreateSaturating(value);

    public static float GetDurationTimeNextFramePoint(int nextFramePoint, float speed) => nextFramePoint / FramesPerSecond / speed;

    /// <summary>Reads "a.b.c"; <c>Combined</c> orders versions. Throws a <see cref="FormatException"/> for anything else.</summary>
    public static (int Major, int Minor, int Patch, int Combined) ParseVersion(string version)
    {
        if (version.Split('.') is not [var a, var b, var c, ..])
            throw new FormatException($"\"{version}\" is not three numbers joined by points.");

        var (major, minor, patch) = (Part(a), Part(b), Part(c));
        return (major, minor, patch, ClampToInt(major * 10000L + minor * 100L + patch));

        static int Part(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a whole number.");
    }
}
