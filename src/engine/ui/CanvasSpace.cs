namespace Menagerie.Engine;

/// <summary>Where a canvas, or a label or sprite without one, is shown.</summary>
public enum CanvasSpace
{
    /// <summary>Over the whole screen. World positions are screen points.</summary>
    Screen,

    /// <summary>In the world at its own pose, read along its forward axis, and hidden by what stands in front of it.</summary>
    World,

    /// <summary>At its place in the world, but turned to the camera and drawn over everything there.</summary>
    Floating,
}
