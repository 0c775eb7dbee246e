namespace Menagerie.Engine;

public enum Shading
{
    /// <summary>Opaque, in the sun and the sky's light.</summary>
    Lit,

    /// <summary>In its own colours, blended by their alpha over what is lit.</summary>
    Glow,
}
