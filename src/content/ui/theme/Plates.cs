using System.Collections.Concurrent;
using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

/// <summary>The sliced sprites that panels, buttons and bars are made of. Asking twice gives the same sprite.</summary>
internal static class Plates
{
    private const float Edge = Theme.Outline;
    private const float ShadowRoom = 6;
    private const float Middle = 8;
    private const float TallestGradient = 200;

    private static readonly ConcurrentDictionary<(string Kind, Hue Hue, float Radius, float Height), Sprite> Made = new();

    /// <summary>Outline, gradient, lip, inner highlight and shadow.</summary>
    /// <param name="height">How high it will be shown, if that is known: a low plate needs all its gradient in that.</param>
    public static Sprite Raised(Hue hue, float radius = Theme.Radius, float height = 0) =>
        Sliced(nameof(Raised), hue, radius, height, (pen, width, tall, r) =>
        {
            var (inner, lip) = (tall - ShadowRoom - 2 * Edge, MathF.Min(Theme.Lip, tall / 12));
            var face = Box(Edge, Edge, width - 2 * Edge, inner - lip, r - Edge);
            pen.Blur(Box(3, ShadowRoom, width - 6, tall - ShadowRoom - 2, r), Theme.Ink.WithAlpha(0.35f), 1.5f)
                .Fill(Box(0, 0, width, tall - ShadowRoom, r), Theme.Ink)
                .Fill(Box(Edge, Edge, width - 2 * Edge, inner, r - Edge), hue.Lip)
                .Fill(face, hue)
                .Within(face, inside => inside.Line(face, new Hue(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.08f)), 7));
        });

    /// <summary>A hollow, shaded along its top.</summary>
    public static Sprite Sunken(Color color, float radius = 26, float height = 0) =>
        Sliced(nameof(Sunken), color, radius, height, (pen, width, tall, r) => pen
            .Fill(Box(0, 0, width, tall, r), ((Hue)color).Lip.WithAlpha(0.6f * color.A))
            .Fill(Box(0, 4, width, tall - 4, r), color));

    /// <summary>A plain colour with just the outline.</summary>
    public static Sprite Outlined(Hue hue, float radius, float height = 0) =>
        Sliced(nameof(Outlined), hue, radius, height, (pen, width, tall, r) => pen
            .Fill(Box(0, 0, width, tall, r), Theme.Ink)
            .Fill(Box(Edge, Edge, width - 2 * Edge, tall - 2 * Edge, r - Edge), hue));

    /// <summary>White, for an image to colour.</summary>
    public static Sprite Flat(float radius, float height = 0) =>
        Sliced(nameof(Flat), Color.White, radius, height, (pen, width, tall, r) => pen
            .Fill(Box(0, 0, width, tall, r), Color.White));

    /// <summary>A white frame around nothing.</summary>
    public static Sprite Ring(float radius, float thickness) =>
        Sliced($"{nameof(Ring)} {thickness}", Color.White, radius, 0, (pen, width, tall, r) => pen.Line(
            Box(thickness / 2, thickness / 2, width - thickness, tall - thickness, r - thickness / 2), Color.White, thickness));

    /// <summary>The filling of a bar, with a streak of light.</summary>
    public static Sprite Glossy(Hue hue, float height) =>
        Sliced(nameof(Glossy), hue, height / 2, height, (pen, width, tall, r) => pen
            .Fill(Box(0, 0, width, tall, r), hue)
            .Fill(Box(r / 2, tall * 0.14f, width - r, tall * 0.22f, r), Color.White.WithAlpha(0.4f)));

    private static Sprite Sliced(string kind, Hue hue, float radius, float height, Action<Sketch, float, float, float> draw)
    {
        var tallest = 2 * radius + TallestGradient;
        height = height > 0 ? MathF.Min(MathF.Round(height), tallest) : tallest;
        radius = MathF.Min(radius, height / 2);
        return Made.GetOrAdd((kind, hue, radius, height), _ =>
        {
            var width = 2 * radius + Middle;
            var bottom = MathF.Min(radius + Theme.Lip + ShadowRoom, height - radius);
            return Sprite(width, height, pen => draw(pen, width, height, radius), new Vector4(radius, radius, radius, bottom));
        });
    }
}
