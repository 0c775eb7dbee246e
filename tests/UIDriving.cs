namespace Menagerie.Tests;

/// <summary>Works the user interface as a player does: with a finger, where things show.</summary>
internal static class UIDriving
{
    /// <summary>Where a rectangle of a screen canvas shows, in pixels.</summary>
    public static Rect OnScreen(this SceneObject self)
    {
        var rect = self.Rect();
        return Rect.Between(Corner(rect.Rect.Min), Corner(rect.Rect.Max));

        Vector2 Corner(Vector2 local) => rect.ToWorld(new Vector3(local, 0)).AsVector2();
    }

    /// <summary>
    /// The words that a player reads on a part of the user interface, in the order of its tree: every label with text that is
    /// shown and not faded out.
    /// </summary>
    public static string[] Words(this SceneObject self) =>
    [
        .. self.AllInTree<Label>(includeInactive: false)
            .Where(label => label.Text != "" && label.Color.A > 0 && Opacity(label.Object) > 0)
            .Select(label => label.Text),
    ];

    public static void TapOn(this WorldDriver driver, SceneObject target) => driver.Tap(target.OnScreen().Center);

    /// <summary>Drags a finger steadily, rests it for a while if asked to, and lifts it.</summary>
    public static void DragFinger(this WorldDriver driver, Vector2 from, Vector2 by, int frames = 10, float restSeconds = 0)
    {
        driver.World.Input.Press(0, from);
        driver.Tick();
        for (var frame = 1; frame <= frames; frame++)
        {
            driver.World.Input.Move(0, from + by * frame / frames);
            driver.Tick();
        }

        driver.Run(restSeconds);
        driver.World.Input.Lift(0);
        driver.Tick();
    }

    /// <summary>A screen canvas in the world. On the usual screen its unit is half a pixel.</summary>
    public static SceneObject AddCanvas(this WorldDriver driver, int order = 0) =>
        driver.World.Objects.Add(UIRects.Create("Canvas").Add(new UICanvas { Order = order }).Object);

    /// <summary>How opaque a part of the user interface is drawn, through the groups that it lies in.</summary>
    private static float Opacity(SceneObject part)
    {
        var opacity = 1f;
        for (var within = part; within is not null; within = within.Parent)
            opacity *= within.Find<UIGroup>()?.Alpha ?? 1;
        return opacity;
    }
}
