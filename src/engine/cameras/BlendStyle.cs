namespace Menagerie.Engine;

public enum BlendStyle
{
    Cut,

    /// <summary>Leaves the old view abruptly and settles into the new one.</summary>
    HardOut,
}
