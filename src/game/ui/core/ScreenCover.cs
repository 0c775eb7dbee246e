namespace Menagerie.Game;

/// <summary>How much of the screen the always-visible panels take, and what they leave for the world.</summary>
internal static class ScreenCover
{
    // A glance asks every frame, so the graphics of a panel are gathered into the same list each time. Main thread only.
    private static readonly List<Graphic> Drawn = [];

    /// <summary>
    /// The band of the screen, in pixels, between the panels along its top and those along its bottom. A panel counts as a
    /// top one if the middle of what it shows lies in the upper half. The whole screen if the panels leave no band.
    /// </summary>
    public static Rect FreeArea(Vector2 screen, params ReadOnlySpan<IReadOnlyList<SceneObject>> layers)
    {
        var (bottom, top) = (0f, screen.Y);
        foreach (var panels in layers)
        {
            for (var i = 0; i < panels.Count; i++)
            {
                if (Covered(panels[i]) is not { } covered)
                    continue;

                if (covered.Center.Y > screen.Y / 2)
                    top = MathF.Min(top, covered.Min.Y);
                else
                    bottom = MathF.Max(bottom, covered.Max.Y);
            }
        }

        return bottom < top ? Rect.Between(new Vector2(0, bottom), new Vector2(screen.X, top)) : new Rect(Vector2.Zero, screen);
    }

    /// <summary>The screen rectangle around everything that a panel on a screen canvas draws; null if it draws nothing.</summary>
    public static Rect? Covered(SceneObject panel)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Drawn.Clear();
        panel.CollectInTree(Drawn, includeInactive: false);
        foreach (var graphic in Drawn)
        {
            // A cutout dims everything but its own rectangle, so it stands for no place of its own.
            if (!graphic.IsEnabled || graphic.Color.A <= 0 || graphic is Image { IsCutout: true })
                continue;

            var rect = graphic.Object.Rect();
            var (from, to) = (rect.Rect.Min, rect.Rect.Max);
            ReadOnlySpan<Vector2> corners = [from, to, new(from.X, to.Y), new(to.X, from.Y)];
            foreach (var corner in corners)
            {
                var point = rect.ToWorld(new Vector3(corner, 0)).AsVector2();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        Drawn.Clear();
        return min.X <= max.X ? Rect.Between(min, max) : null;
    }
}
