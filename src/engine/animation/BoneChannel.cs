namespace Menagerie.Engine;

/// <summary>What a clip can do to a bone. Every channel is 0 in the mesh as it was built.</summary>
public enum BoneChannel
{
    MoveX,
    MoveY,
    MoveZ,

    /// <summary>Degrees about x; positive dips what is in front of the pivot and swings back what hangs below it.</summary>
    Pitch,

    /// <summary>Degrees about y; positive turns right.</summary>
    Yaw,

    /// <summary>Degrees about z; positive lifts the right side.</summary>
    Roll,

    /// <summary>The share by which the bone grows along x; −1 flattens it.</summary>
    StretchX,
    StretchY,
    StretchZ,
}
