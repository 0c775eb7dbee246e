/*
 * Walks a canvas's tree depth first, taking the last child first and children before their parent,
 * which gives the topmost-first order. Each node can cut off its whole subtree by being inactive,
 * invisible or masked at the point.
 */
namespace Menagerie.Engine;

/// <summary>Finds what a screen point lands on in one canvas.</summary>
internal static class HitTester
{
    /// <summary>Appends the graphics that catch the point, the topmost first.</summary>
    public static void Collect(UICanvas canvas, Vector2 point, List<Graphic> found) =>
        Visit(canvas.Object, canvas, point, isInControl: false, found);

    private static void Visit(SceneObject node, UICanvas canvas, Vector2 point, bool isInControl, List<Graphic> found)
    {
        if (!node.IsActive || node.Transform is not UIRect rect || IsInvisible(node))
            return;
        if (node.Find<UIMask>() is { IsEnabled: true } && !rect.Rect.Contains(canvas.ScreenToLocal(rect, point, null)))
            return;

        // Passed down by value, so siblings are unaffected. Below a listener a graphic is hit even
        // if its CatchesPointer is false.
        isInControl |= node.Find<IPointerListener>() is not null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            Visit(node.Children[i], canvas, point, isInControl, found);

        if (node.Find<Graphic>() is { IsEnabled: true } graphic && (isInControl || graphic.CatchesPointer)
            && graphic.Covers(canvas.ScreenToLocal(rect, point, null)))
        {
            found.Add(graphic);
        }
    }

    /// <summary>
    /// Only exact zeros count: a group with an alpha of 0.01 still catches touches.
    /// </summary>
    private static bool IsInvisible(SceneObject node) =>
        node.Transform.LocalScale is { X: 0 } or { Y: 0 } || node.Find<UIGroup>() is { IsEnabled: true, Alpha: 0 };
}
