namespace Menagerie.Engine;

/// <summary>What there is to draw. A renderer reads it after each frame and changes nothing that the game can see.</summary>
public sealed class GraphicsScene
{
    public Roster<MeshRenderer> Meshes { get; } = new();

    public Roster<ParticleEmitter> Emitters { get; } = new();

    public Roster<Line> Lines { get; } = new();

    public Camera? MainCamera { get; internal set; }

    public Sunlight? Sun { get; internal set; }

    /// <summary>
    /// Every slow picture that the user interface may show, so that a renderer can paint them while a scene opens. It is read
    /// afresh then, so what grows as content is built may be given before that.
    /// </summary>
    public IEnumerable<Sprite> SlowPictures { get; set; } = [];

    /// <summary>Its colour is what shows where nothing is drawn.</summary>
    public Material Sky { get; set; } = new() { BaseColor = Color.Hex(0x8FD8FF) };
}
