namespace Menagerie.Engine;

/// <summary>How a value travels between its ends.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    OutCirc,

    /// <summary>Pulls back, then leaves.</summary>
    InBack,

    /// <summary>Overshoots, then settles.</summary>
    OutBack,
}
