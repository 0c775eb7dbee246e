/*
 * Draws small scenes of a white floor and red blocks, and checks the colour of single pixels. The
 * constructor sets up the stage, the floor and a camera that looks down on the origin; a test adds
 * its blocks, has the photographer shoot the world, and uses the same camera to find the pixel
 * where a point of the world should appear. Drawing and camera must therefore agree for a test to
 * pass.
 */
using SkiaSharp;

namespace Menagerie.Tests;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// The box is 1 thick and centred half a unit below zero, so its top, on which things stand, is
    /// at height 0.
    /// </summary>
    private static readonly Mesh Floor = MeshBuilder.Model(m => m.Box(Color.White, -Vector3.UnitY / 2, new Vector3(60, 1, 60)));
    /// <summary>
    /// Centred at height 2 and 4 tall, it reaches from 0 to 4, so a block's position is the middle
    /// of its foot and its top is 4 above that.
    /// </summary>
    private static readonly Mesh Block = MeshBuilder.Model(m => m.Box(Color.White, Vector3.UnitY * 2, new Vector3(2, 4, 2)));

    private readonly Photographer photographer;
    private readonly Stage stage;
    private readonly Camera camera;

    public RendererTests()
    {
        Assert.SkipWhen(Environment.GetEnvironmentVariable("DISPLAY") is null or "", "It needs a display, as ./test has.");
        (photographer, stage) = (new Photographer(), new Stage());
        stage.World.ScreenSize = new Vector2(180, 320);
        camera = stage.Add(new Camera { IsOrthographic = true }, new Vector3(0, 30, -35));
        camera.Transform.Face(Vector3.Zero);
        stage.Add(new MeshRenderer { Mesh = Floor, Materials = [new() { BaseColor = new Color(0.8f, 0.8f, 0.8f) }] });
    }

    [Theory]
    [InlineData(Detail.Light, true)]
    [InlineData(Detail.Full, true)]
    [InlineData(Detail.Full, false)]
    public void ThingsAreDrawnWhereTheCameraSaysAndThrowVioletShadows(Detail detail, bool isOrthographic)
    {
        camera.IsOrthographic = isOrthographic;
        AddBlock(new Vector3(-3, 0, 4));

        using var picture = photographer.Shoot(stage.World, detail);
        Assert.True(IsRed(At(picture, new Vector3(-3, 4, 4))));
        // The block spans z from 3 to 5 and the camera is at z = -35, so the second point lies on
        // the side that faces the camera.
        Assert.True(At(picture, new Vector3(-3, 4, 4)).Red > At(picture, new Vector3(-3, 2, 3)).Red, "Its top is not lightest.");
        // The block ends at x = -2 and z = 5, so the shaded point is on the floor just past that
        // corner, while the sunlit one lies well away on the camera's side.
        var (sunlit, shaded) = (At(picture, new Vector3(3, 0, -4)), At(picture, new Vector3(-0.8f, 0, 5.5f)));
        Assert.InRange(shaded.Red, sunlit.Red * 0.65, sunlit.Red * 0.8);
        // The floor is an even grey, so more blue than red can come from the shadow's tint alone.
        Assert.True(shaded.Blue > shaded.Red);
    }

    [Fact]
    public void MergedSceneryFollowsEveryChangeInTheVeryNextFrameAndAfterItHasSettled()
    {
        var (neighbour, block) = (AddBlock(new Vector3(-4, 0, 0)), AddBlock(Vector3.Zero));
        Expect(top => IsRed(top), at: Vector3.Zero);

        var moved = block.Transform.Position = new Vector3(4, 0, 0);
        Expect(top => !IsRed(top), at: Vector3.Zero);
        Expect(top => IsRed(top), at: moved);

        block.Object.IsActive = false;
        Expect(top => !IsRed(top), at: moved);

        block.Object.IsActive = true;
        block.Materials[0].BaseColor = Color.Green;
        Expect(top => top is { Red: < 60, Green: > 200 }, at: moved);
        // The neighbour has the same mesh but a material of its own, so it must stay red when the
        // other block turns green.
        Expect(top => IsRed(top), at: neighbour.Transform.Position);
    }

    [Theory]
    [InlineData(CanvasSpace.World, true)]
    [InlineData(CanvasSpace.Floating, false)]
    public void OnlyACanvasOnTheFloorIsHiddenByWhatStandsOnIt(CanvasSpace space, bool isHidden)
    {
        AddBlock(Vector3.Zero);
        // The ray through the block's top goes on to meet the floor at about z = 4 * 35 / 30 =
        // 4.7. The pad must be long enough to lie there too, or the floor would show where a
        // floating pad should be green.
        var pad = stage.World.Objects.Add(UIRects.Create("Pad").Sized(10, 16).Add(new UICanvas { Space = space }).Object);
        (pad.Transform.Position, pad.Transform.Rotation) = (Vector3.UnitY * 0.05f, Rotations.Euler(90, 0, 0));
        pad.Add(new Image { Color = Color.Green });

        using var picture = photographer.Shoot(stage.World, Detail.Light);
        Assert.Equal(SKColors.Lime, At(picture, new Vector3(-3, 0, -3)));
        Assert.Equal(isHidden, IsRed(At(picture, Vector3.UnitY * 4)));
    }

    public void Dispose()
    {
        stage.Dispose();
        photographer.Dispose();
    }

    private static bool IsRed(SKColor pixel) => pixel is { Red: > 200, Green: < 60 };

    private MeshRenderer AddBlock(Vector3 position) =>
        stage.Add(new MeshRenderer { Mesh = Block, IsScenery = true, Materials = [new() { BaseColor = Color.Red }] }, position);

    private SKColor At(SKBitmap picture, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        // Screen points count from the bottom and the bitmap's rows from the top, so y = 0 is row
        // 319 of a picture 320 high.
        return picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }

    private void Expect(Predicate<SKColor> holds, Vector3 at)
    {
        // The first frame shows whether a change is seen at once, and the later ones whether it
        // still holds after the renderer has had time to merge the scenery again.
        for (var frame = 0; frame < 15; frame++)
        {
            using var picture = photographer.Shoot(stage.World, Detail.Light, followsOn: true);
            Assert.True(holds(At(picture, at + Vector3.UnitY * 4)), $"Frame {frame} is wrong above {at}.");
        }
    }
}
