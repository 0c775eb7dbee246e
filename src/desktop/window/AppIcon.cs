/*
 * Describes a picture as drawing steps on a 64-unit square, held in one static sprite that
 * GlWindow.SetIcon can rasterize at a chosen side.
 */
using SkiaSharp;

namespace Menagerie.Desktop;

/// <summary>The window's icon: a paw print on a patch of lawn.</summary>
internal static class AppIcon
{
    public static Sprite Sprite { get; } = new(new Vector2(64), static canvas =>
    {
        using var lawn = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, 64), [new SKColor(0xFF92DC52), new SKColor(0xFF2FA548)], SKShaderTileMode.Clamp);
        using var ground = new SKPaint { Shader = lawn, IsAntialias = true };
        using var paw = new SKPaint { Color = new SKColor(0xFFFFFAF0), IsAntialias = true };
        // Goes first, since the paw's ovals must paint over it.
        canvas.DrawRoundRect(2, 2, 60, 60, 14, 14, ground);
        canvas.DrawOval(32, 42, 13, 10, paw);
        // The toes mirror about x = 32: 15 + 49 = 25 + 39 = 64.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(15, 30), (25, 20), (39, 20), (49, 30)])
            canvas.DrawOval(x, y, 5.5f, 7, paw);
    });
}
