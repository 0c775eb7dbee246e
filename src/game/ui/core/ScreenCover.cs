namespace Menagerie.Game;

/// <summary>How much of the screen the always-visible panels take, and what they leave for the world.</summary>
internal static class ScreenCover
{
    /// <summary>
    /// The band of the screen, in pixels, between the panels along its top and those along its bottom. A panel counts as a
    /// top one if the middle of what it shows lies in the upper half. The whole screen if the panels leave no band.
    /// </summary>
    public static Rect FreeArea(IEnumerable<SceneObject> panels, Vector2 screen)
    {
        var (bottom, top) = (0f, screen.Y);
        foreach (var panel in panels)
        {
            if (Covered(panel) is not { } covered)
                continue;

            if (covered.Center.Y > screen.Y / 2)
                top = MathF.Min(top, covered.Min.Y);
            else
                bottom = MathF.Max(bottom, covered.Max.Y);
        }

        return bottom < top ? Rect.Between(new Vector2(0, bottom), new Vector2(screen.X, top)) : new Rect(Vector2.Zero, screen);
    }

    /// <summary>The screen rectangle around everything that a panel on a screen canvas draws; null if it draws nothing.</summary>
    public static Rect? Covered(SceneObject panel)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var graphic in panel.AllInTree<Graphic>(includeInactive: false))
        {
            // A cutout dims everything but its own rectangle, so it stands for no place of its own.
            if (!graphic.IsEnabled || graphic.Color.A <= 0 || graphic is Image { IsCutout: true })
                continue;

            var rect = graphic.Object.Rect();
            var (from, to) = (rect.Rect.Min, rect.Rect.Max);
            foreach (var corner in (Vector2[])[from, to, new(from.X, to.Y), new(to.X, from.Y)])
            {
                var point = rect.ToWorld(new Vector3(corner, 0)).AsVector2();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return min.X <= max.X ? Rect.Between(min, max) : null;
    }
}
