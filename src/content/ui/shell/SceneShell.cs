/*
 * Builds the layers that lie over a game world and returns the UIManager that holds their roots.
 * AddTo makes four canvases under one child of the scene, for the joystick, the world widgets, the
 * screens and the fade, and their order numbers decide which covers which. The screens canvas is
 * split again into a back, a current and a front root. The joystick's canvas is the one that the
 * manager is not given.
 */
using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

/// <summary>What both game scenes have over their world: the stick, the canvases and the screen manager.</summary>
internal static class SceneShell
{
    /// <summary>
    /// Higher orders lie on top: the stick is under the widgets, the screens cover both, and the
    /// fade covers everything here. The gaps leave room for other canvases in between.
    /// </summary>
    private const int StickOrder = -1;
    private const int WidgetOrder = 0;
    private const int ScreenOrder = 10;
    private const int FadeOrder = 20;
    private const float PadSize = 300;
    /// <summary>
    /// The knob can move (300 - 132) / 2 = 84 from the middle before its edge meets the pad's.
    /// </summary>
    private const float KnobSize = 132;

    private static readonly Sprite Pad = Icon(pen => pen
        .Fill(Circle(50, 50, 48), Theme.Ink.WithAlpha(0.2f))
        .Line(Circle(50, 50, 48), Color.White.WithAlpha(0.8f), 2)
        .Line("M45 13L50 8L55 13M45 87L50 92L55 87M13 45L8 50L13 55M87 45L92 50L87 55", Color.White.WithAlpha(0.7f), 2.4f));

    private static readonly Sprite Knob = Icon(pen => pen
        .Blur(Circle(50, 53, 43), Theme.Ink.WithAlpha(0.4f), 2)
        .Fill(Circle(50, 48, 44), new Hue(0xFFFFFF, 0xD5DEF5))
        .Line(Circle(50, 48, 29), Hue.Slate.Top.WithAlpha(0.35f), 3));

    /// <summary>Add it before the scene's own manager, which opens panels as it starts.</summary>
    public static UIManager AddTo(SceneObject scene)
    {
        var shell = scene.AddChild("User Interface");
        AddJoystick(Canvas(shell, "Joystick", StickOrder).Object);
        var widgets = Canvas(shell, "World Widgets", WidgetOrder);
        var screens = Canvas(shell, "Screens", ScreenOrder).Object;
        // The three roots share one canvas, so the order in which they are added here is what
        // stacks them: back, current, front.
        return shell.Add(new UIManager
        {
            worldCanvas = widgets,
            alwaysUIBackRoot = screens.AddRect("Back Panels").Rect(),
            uiRoot = screens.AddRect("Current Screen").Rect(),
            alwaysUIFrontRoot = screens.AddRect("Front Panels").Rect(),
            fadeCanvas = Canvas(shell, "Fade", FadeOrder).Object.Rect(),
        });
    }

    private static UICanvas Canvas(SceneObject shell, string name, int order) =>
        shell.AddRect(name).Add(new UICanvas { Order = order });

    private static void AddJoystick(SceneObject area)
    {
        area.Add(new Image { Color = Color.Clear });
        // Only the pad is hidden. The Joystick sits on the area around it, so it stays active
        // while the pad is out of sight.
        var pad = area.Part("Pad", PadSize, PadSize).Hidden();
        area.Add(new Joystick
        {
            canvas = area.Rect(),
            stickPad = pad.Picture(Pad),
            stick = pad.Part("Knob", KnobSize, KnobSize).Backed(Knob).Transform,
        });
    }
}
