/*
 * Checks the flat shapes drawn on the ground, both the still ones and the circle that fills up
 * over time. Still shapes are compared by their number of outline points and the extent of their
 * mesh seen from above.
 */
namespace Menagerie.Tests;

public sealed class Draw2DMeshTests : IDisposable
{
    private readonly HeadlessGame game = EmptyGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_shape_covers_its_ground_inside_its_outline()
    {
        AssertShape(Draw2DMesh.DrawCircle(Vector3.UnitX, 1, Color.Red, null), 128, new(0, -1), new(2, 1));
        // The rectangle starts at its origin and runs 4 along its heading, which the yaw turns
        // from Z to X; the width of 2 lies evenly about it, and the height of 9 does not show.
        AssertShape(Draw2DMesh.DrawRect(default, Rotations.Yaw(90), new(2, 9, 4), Color.Red, null), 16, new(0, -1), new(4, 1));
        AssertShape(Draw2DMesh.DrawArc(default, Vector3.UnitY, 2, 180, Color.Red, null), 42, new(-1.98f, 0), new(2, 2));
    }

    [Fact]
    public void A_charged_circle_grows_fades_and_goes()
    {
        Draw2DMesh.DrawCircleCharge(1, Vector3.Zero, 1, Color.Red, null);
        var fill = Assert.Single(game.World.Objects.All<Draw2DMesh>());

        game.Run(0.5f);
        // Growth takes the whole charge of 1 second, so half the time gives half the scale. At 1.1
        // seconds the full circle is half faded, and by 1.3 it is destroyed.
        Assert.Equal(0.5f, fill.Transform.LocalScale.X, 0.02f);
        game.Run(0.6f);
        Assert.Equal(0.5f, fill.Object.Get<MeshRenderer>().Materials[0].BaseColor.A, 0.1f);
        game.Run(0.2f);
        Assert.True(fill.IsDestroyed);
    }

    private static void AssertShape(SceneObject shape, int outlinePoints, Vector2 min, Vector2 max)
    {
        var bounds = shape.GetInTree<MeshRenderer>().WorldBounds;
        Assert.Equal(outlinePoints, shape.Get<Line>().Points.Length);
        Assert.True(Vector2.Distance(min, bounds.Min.ToPlan()) + Vector2.Distance(max, bounds.Max.ToPlan()) < 0.02f, $"{bounds}");
    }
}
