/*
 * Holds a colour as four floats and converts it from hex numbers and HTML text, and to and from
 * packed bytes. Blends and products go through Vector4, so alpha is treated like the other
 * channels. Nothing clamps until Pack, so results beyond 0..1 survive in between.
 */
using System.Globalization;

namespace Menagerie.Engine;

/// <summary>A colour in gamma space with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParseHtml(ReadOnlySpan<char> text, out Color color)
    {
        color = Black;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;

        var width = digits.Length <= 4 ? 1 : 2;
        // Alpha starts at 1 for the forms without alpha digits.
        Span<float> channels = [0, 0, 0, 1];
        for (var i = 0; i < digits.Length / width; i++)
        {
            // The hex specifier alone admits no sign or space, so only hex digits pass; on failure
            // the colour stays black.
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;
            // One digit is scaled by 15, so that "#F80" equals "#FF8800": 8 / 15 = 136 / 255.
            channels[i] = value / (width == 1 ? 15f : 255f);
        }

        color = new Color(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>Scales all four channels.</summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's alpha, so that only red, green and blue change.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public uint Pack()
    {
        // Clamped so that no channel spills into its neighbour's bits; the added half makes the
        // cast round to nearest: 0.5 becomes 128, 1 stays 255.
        var bytes = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static Color Unpack(uint packed) =>
        From(new Vector4(packed & 0xFF, packed >> 8 & 0xFF, packed >> 16 & 0xFF, packed >> 24) / 255);
}
