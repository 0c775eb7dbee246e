namespace Menagerie.Engine;

/// <summary>The scene's one directional light.</summary>
public sealed class Sunlight : Component
{
    /// <summary>Multiplies the daylight of the game's look; white leaves it as designed.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The direction towards the sun.</summary>
    public Vector3 Direction { get; init; } = Vector3.Normalize(new Vector3(-0.45f, 0.8f, -0.42f));

    protected internal override void OnEnable() => World.Graphics.Sun = this;

    protected internal override void OnDisable()
    {
        if (World.Graphics.Sun == this)
            World.Graphics.Sun = null;
    }
}
