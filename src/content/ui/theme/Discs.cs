using System.Collections.Concurrent;
using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

/// <summary>The faces of round buttons and badges.</summary>
internal static class Discs
{
    private static readonly ConcurrentDictionary<Hue, Sprite> Made = new();

    /// <summary>White, for an image to colour or to fill radially.</summary>
    public static Sprite Flat { get; } = Icon(pen => pen.Fill(Circle(50, 50, 49.5f), Color.White));

    public static Sprite Of(Hue hue) => Made.GetOrAdd(hue, static hue => Icon(pen => pen
        .Blur(Circle(50, 52, 45), Theme.Ink.WithAlpha(0.4f), 1.2f)
        .Fill(Circle(50, 48, 47.5f), Theme.Ink)
        .Fill(Circle(50, 48, 43.5f), hue.Lip)
        .Fill(Oval(50, 45.3f, 42.8f, 40.8f), hue)
        .Line(Oval(50, 45.3f, 41, 39), new Hue(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.05f)), 2.6f)));
}
