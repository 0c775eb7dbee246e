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
}
