/*
 * Descends depth first from the canvas's root, painting each node before its children so that they
 * blend over it. The adjustment and alpha are passed by value, so a change reaches a node's
 * descendants but not its siblings. The clip lives in the shared UIMesh and has to be put back by
 * hand; the mesh's Space and first Clip must be set before Paint.
 */
namespace Menagerie.Engine;

/// <summary>Walks a canvas's tree and paints what shows of it.</summary>
internal sealed class CanvasPainter(UIMesh mesh, ImagePainter images, TextPainter texts)
{
    private readonly ScreenModelPainter models = new(mesh);
    private float density;

    /// <param name="adjustment">Applied after each object's own matrix.</param>
    /// <param name="pixelsPerUnit">How large one of the canvas's units is on the screen.</param>
    public void Paint(UICanvas canvas, in Matrix4x4 adjustment, float pixelsPerUnit)
    {
        density = pixelsPerUnit;
        Visit(canvas.Object, adjustment, alpha: 1);
    }

    private static Rect ScreenBounds(Rect rect, in Matrix4x4 matrix)
    {
        var bounds = new Bounds(new Vector3(rect.Center, 0), new Vector3(rect.Size, 0)).Transformed(matrix);
        return new Rect(bounds.Min.AsVector2(), bounds.Size.AsVector2());
    }

    /// <summary>
    /// Rectangles that lie apart give a negative size, which IsEmpty looks for: spans 0 to 10 and
    /// 20 to 30 give 20 to 10, so -10. Touching ones give zero, which does not count as empty.
    /// </summary>
    private static Rect Overlap(Rect a, Rect b) => Rect.Between(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    private static bool IsEmpty(Rect rect) => rect.Size.X < 0 || rect.Size.Y < 0;

    private void Visit(SceneObject node, Matrix4x4 adjustment, float alpha)
    {
        if (node.Find<UIGroup>() is { IsEnabled: true } group)
            alpha *= group.Alpha;
        if (!node.IsActive || alpha <= 0 || node.Transform.LocalScale.X == 0)
            return;

        // Comes before the UIRect test, so a view on another kind of transform still paints,
        // though its children are not visited.
        if (node.Find<ModelView>() is { IsEnabled: true } view)
            PaintModels(view, adjustment, alpha);
        if (node.Transform is not UIRect rect)
            return;

        // Scales about the rectangle's centre, before the outer adjustment, and carries the
        // children along.
        if (node.Find<Button>() is { DrawnScale: not 1 and var scale })
            adjustment = Matrix4x4.CreateScale(scale, rect.ToWorld(new Vector3(rect.Rect.Center, 0))) * adjustment;
        if (node.Find<Graphic>() is { IsEnabled: true, Color.A: > 0 } graphic)
            PaintGraphic(graphic, rect.Rect, rect.Matrix * adjustment, alpha);

        // Narrowed after the node's own graphic is painted, so a mask clips its children but not
        // itself.
        var outerClip = mesh.Clip;
        if (mesh.Space == CanvasSpace.Screen && node.Find<UIMask>() is { IsEnabled: true })
            mesh.Clip = Overlap(outerClip, ScreenBounds(rect.Rect, rect.Matrix * adjustment));
        for (var i = 0; i < node.Children.Count && !IsEmpty(mesh.Clip); i++)
            Visit(node.Children[i], adjustment, alpha);
        mesh.Clip = outerClip;
    }

    private void PaintGraphic(Graphic graphic, Rect rect, in Matrix4x4 matrix, float alpha)
    {
        // Cutouts, particles and labels that don't shrink can draw outside the rectangle, so they
        // are not skipped when it is out of view.
        var staysInRect = graphic is Image { IsCutout: false } or Label { ShrinksToFit: true };
        if (mesh.Space == CanvasSpace.Screen && staysInRect && IsEmpty(Overlap(mesh.Clip, ScreenBounds(rect, matrix))))
            return;

        mesh.Matrix = matrix;
        var tint = graphic.Tint * Color.White.WithAlpha(alpha);
        switch (graphic)
        {
            case Image image:
                images.Paint(image, (image.Color * tint).Pack(), density);
                break;
            case Label label:
                var (block, size) = label.Typeset();
                texts.Paint(new(block, size, rect, label.Alignment, Atlas.EmFor(size * density)), label.Style, label.Color, tint);
                break;
            case UIParticles particles:
                PaintParticles(particles, matrix, (particles.Color * tint).Pack());
                break;
        }
    }

    private void PaintParticles(UIParticles particles, in Matrix4x4 matrix, uint color)
    {
        for (var i = 0; i < particles.Count; i++)
        {
            var (position, size, angle) = particles.Particle(i);
            // Turns the particle about its own position before the canvas's matrix applies.
            mesh.Matrix = Matrix4x4.CreateRotationZ(angle, new Vector3(position, 0)) * matrix;
            images.Paint(particles.Sprite, position, size, color, particles.Size * density);
        }
    }

    private void PaintModels(ModelView view, in Matrix4x4 adjustment, float alpha)
    {
        for (var i = 0; i < view.Models.Count; i++)
        {
            if (view.Models[i] is { IsRunning: true } model)
                models.Paint(model, model.Transform.Matrix * adjustment, Color.White.WithAlpha(alpha));
        }
    }
}
