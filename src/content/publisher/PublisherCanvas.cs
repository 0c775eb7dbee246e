namespace Menagerie.Content;

/// <summary>The publisher's full-screen canvases, which lie above all of the game's.</summary>
internal static class PublisherCanvas
{
    public const int CurtainOrder = 1000;
    public const int AdOrder = 1001;
    public const int SplashOrder = 1002;

    /// <summary>A canvas with a backdrop that hides what is under it and takes every touch.</summary>
    public static SceneObject Create(string name, int order, Hue backdrop)
    {
        var canvas = UIRects.Create(name);
        canvas.Add(new UICanvas { Order = order });
        var gradient = Sketch.Sprite(16, 256, pen => pen.Fill(Sketch.Box(-2, -2, 20, 260, 0), backdrop));
        canvas.AddRect("Backdrop").Stretch(-8).Add(new Image { Sprite = gradient, CatchesPointer = true });
        return canvas;
    }
}
