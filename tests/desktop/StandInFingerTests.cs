/*
 * Steers a stick on a bare canvas with the pointer's made-up finger and spreads two more with the
 * wheel's pinch. The input goes into the stage's world and takes effect at the next tick, so a
 * test sets it before each Tick. The Pad stands in for the game's stick and records what reaches
 * it.
 */
namespace Menagerie.Tests;

/// <summary>The fingers that the arrow keys and the wheel make up.</summary>
public sealed class StandInFingerTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly SceneObject canvas;
    private readonly Pad stick;
    private readonly PointerFinger pointer;
    private readonly WheelPinch pinch;

    public StandInFingerTests()
    {
        canvas = UIRects.Create("Canvas");
        canvas.Add(new UICanvas());
        stick = AddCover(new Pad());
        stage.World.Objects.Add(canvas);
        (pointer, pinch) = (new PointerFinger(stage.World), new WheelPinch(stage.World));
    }

    [Fact]
    public void WhatCoversTheStickStopsTheArrowKeysAndIsNeverPressedByThem()
    {
        Hold(Vector2.UnitX);
        Assert.True(stick.IsDown);

        var clicks = 0;
        var button = AddCover(new Button { OnClick = () => clicks++ });
        Hold(Vector2.UnitX);
        // The direction has not changed, so it is the cover alone that makes the finger let go.
        Assert.False(stick.IsDown);
        // Letting go and steering anew while the button lies on top would click it if the finger
        // pressed whatever it found there.
        Hold(Vector2.Zero);
        Hold(Vector2.UnitY);

        button.Object.Destroy();
        Hold(Vector2.UnitY);
        Assert.True(stick.IsDown);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void TheWheelSpreadsTheFirstTwoFingersAndLeavesTheStickToItsOwn()
    {
        Hold(Vector2.UnitX);
        var pointerPosition = stage.World.Input.PointerPosition;
        var gaps = new List<float>();

        pinch.Turn(2);
        for (var frame = 0; frame < 30; frame++)
        {
            pinch.Update();
            stage.Tick();
            Assert.Equal(pointerPosition, stage.World.Input.PointerPosition);
            // The pattern matches exactly three touches, so frames before and after the pinch add
            // no gap.
            if (stage.World.Input.Touches is [var first, var second, _])
                gaps.Add(Vector2.Distance(first.Position, second.Position));
        }

        // A turn of 2 widens the gap by 0.2 of the screen's width. Had there been no pinch, the
        // list would be empty and the index would throw.
        Assert.Equal(0.2f, (gaps[^1] - gaps[0]) / stage.World.ScreenSize.X, 0.001f);
        Assert.Single(stage.World.Input.Touches);
        // One press in all means that the stick was held throughout, not dropped and pressed again
        // when the other fingers came or went.
        Assert.Equal(1, stick.Presses);
    }

    public void Dispose() => stage.Dispose();

    private T AddCover<T>(T listener) where T : Component
    {
        var cover = canvas.AddRect("Cover");
        cover.Add(new Image());
        return cover.Add(listener);
    }

    private void Hold(Vector2 direction)
    {
        for (var frame = 0; frame < 5; frame++)
        {
            pointer.Steer(direction);
            stage.Tick();
        }
    }

    private sealed class Pad : Component, IPointerListener
    {
        public bool IsDown { get; private set; }

        public int Presses { get; private set; }

        /// <summary>
        /// Presses is not reset on release, so a finger that lets go and returns shows as 2.
        /// </summary>
        public void OnPointerDown(Touch touch) => (IsDown, Presses) = (true, Presses + 1);

        public void OnPointerUp(Touch touch) => IsDown = false;
    }
}
