namespace Menagerie.Content;

/// <summary>
/// The pen that every model is drawn with. Placing it (<see cref="At(Vector3)"/>, <see cref="Turned"/> and so on) gives a new
/// pen and leaves this one as it was, so placements nest by chaining. Drawing a shape (see <see cref="RoundShapes"/> and
/// <see cref="FlatShapes"/>) adds it to the model and gives the same pen back.
/// </summary>
/// <example>
/// <code>
/// MeshBuilder.Model(m =>
/// {
///     var head = m.At(0, 1.5f, 0).Turned(-15, 0, 0).Ball(Palette.Fox, default, 0.5f);
///     head.Mirrored().Cone(Palette.Fox, new(0.25f, 0.3f, 0), new(0.4f, 0.9f, 0), 0.2f);
/// });
/// </code>
/// </example>
internal sealed record MeshBuilder
{
    private const float SteepestSeenFace = -0.8f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    private MeshBuilder(Detail detail) => Detail = detail;

    public Detail Detail { get; }

    public bool IsFull => Detail == Detail.Full;

    /// <summary>Draws in the full tier only.</summary>
    public MeshBuilder Fine => IsFull ? this : this with { Frames = [] };

    /// <summary>Draws in the light tier only.</summary>
    public MeshBuilder Coarse => IsFull ? this with { Frames = [] } : this;

    /// <summary>Leaves out what faces the ground, which a camera above never sees.</summary>
    public MeshBuilder Grounded => this with { OmitsUndersides = true };

    /// <summary>Shades each triangle by itself, like cut stone or ice.</summary>
    public MeshBuilder Faceted => this with { IsFaceted = true };

    /// <summary>Every shape is drawn once in each frame.</summary>
    private Frame[] Frames { get; init; } = [new(Matrix4x4.Identity, 0)];

    private byte MaterialSlot { get; init; }

    private int? FixedSides { get; init; }

    private bool OmitsUndersides { get; init; }

    private bool IsFaceted { get; init; }

    private Func<Color, Color> Recolor { get; init; } = color => color;

    /// <summary>A mesh that is drawn, once for each tier, when it is first needed.</summary>
    public static Mesh Model(Action<MeshBuilder> draw) => new(detail =>
    {
        var builder = new MeshBuilder(detail);
        draw(builder);
        return new Geometry([.. builder.vertices], [.. builder.indices]);
    });

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position) => Placed(Matrix4x4.CreateTranslation(position));

    /// <summary>Draws everything at each of the positions.</summary>
    public MeshBuilder AtEach(params IEnumerable<Vector3> positions) =>
        Placed([.. positions.Select(Matrix4x4.CreateTranslation)]);

    /// <summary>Turns by Euler angles: a positive x tips forward (+z) down, a positive z tips right (+x) up.</summary>
    public MeshBuilder Turned(float x, float y, float z) => Placed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public MeshBuilder Yawed(float degrees) => Turned(0, degrees, 0);

    /// <summary>Turns the pen's +z to the direction.</summary>
    public MeshBuilder Facing(Vector3 direction) => Placed(Matrix4x4.CreateFromQuaternion(Rotations.Facing(direction)));

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshBuilder Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Draws everything twice: as given, and mirrored in the pen's x.</summary>
    public MeshBuilder Mirrored() => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Mirrors, with one bone for what is given and another for its mirror image.</summary>
    public MeshBuilder Mirrored(int bone, int mirrorBone) =>
        this with { Frames = [.. Bone(bone).Frames, .. Scaled(-1, 1, 1).Bone(mirrorBone).Frames] };

    /// <summary>Draws everything <paramref name="count"/> times, evenly turned about the pen's y.</summary>
    public MeshBuilder Around(int count) =>
        Placed([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateRotationY(MathF.Tau * i / count))]);

    public MeshBuilder Bone(int bone) => this with { Frames = [.. Frames.Select(frame => frame with { Bone = (byte)bone })] };

    /// <summary>Chooses which of the renderer's materials tints what is drawn.</summary>
    public MeshBuilder Slot(int slot) => this with { MaterialSlot = (byte)slot };

    /// <summary>
    /// Fixes the number of sides of round shapes, which otherwise follows their size; twice as many in the full tier.
    /// </summary>
    public MeshBuilder Sides(int light) => Sides(light, light * 2);

    public MeshBuilder Sides(int light, int full) => this with { FixedSides = IsFull ? full : light };

    /// <summary>Changes every colour drawn, those of included meshes too.</summary>
    public MeshBuilder Recolored(Func<Color, Color> change) => this with { Recolor = color => Recolor(change(color)) };

    /// <summary>How many sides a round shape of this radius gets.</summary>
    public int SidesFor(float radius)
    {
        var size = Frames is [var frame, ..] ? radius * MathF.Cbrt(MathF.Abs(frame.Matrix.GetDeterminant())) : 0;
        return FixedSides ?? (int)(IsFull ? MathF.Min(7 + 22 * size, 28) : MathF.Min(4.5f + 6 * size, 14));
    }

    /// <summary>Draws another mesh. It keeps its bones and slots, unless this pen has chosen others than 0.</summary>
    public MeshBuilder Include(Mesh mesh)
    {
        foreach (var frame in Frames)
        {
            var geometry = mesh.At(Detail);
            var corners = geometry.Vertices.Select(vertex => vertex with { Color = Recolor(Color.Unpack(vertex.Color)).Pack() });
            Stamp(frame, corners, geometry.Indices.Chunk(3).Select(triangle => (triangle[0], triangle[1], triangle[2])));
        }

        return this;
    }

    /// <summary>Draws any surface. Its texture coordinates are its x and z.</summary>
    public MeshBuilder Draw(Paint paint, Surface surface)
    {
        if (Frames is [] || surface.Points is [])
            return this;

        var bounds = surface.Bounds;
        var corners = surface.Points.ConvertAll(point =>
            new Vertex(point.Position, point.Normal, point.Position.ToPlan(), Recolor(paint.At(point, bounds)).Pack()));
        foreach (var frame in Frames)
            Stamp(frame, corners, surface.Triangles);
        return this;
    }

    private MeshBuilder Placed(params Matrix4x4[] placements) => this with
    {
        Frames = [.. Frames.SelectMany(frame => placements.Select(inner => frame with { Matrix = inner * frame.Matrix }))],
    };

    private void Stamp(Frame frame, IEnumerable<Vertex> corners, IEnumerable<(int A, int B, int C)> triangles)
    {
        Matrix4x4.Invert(frame.Matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var placed = corners.Select(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, frame.Matrix),
            Normal = Vector3.TransformNormal(corner.Normal, normalMatrix).Direction(),
            Bone = frame.Bone == 0 ? corner.Bone : frame.Bone,
            Slot = MaterialSlot == 0 ? corner.Slot : MaterialSlot,
        }).ToArray();

        var known = new Dictionary<Vertex, int>();
        foreach (var (a, b, c) in triangles)
            AddTriangle(placed[a], placed[b], placed[c], known);
    }

    /// <summary>Winds the triangle to face as its normals do, and shares the corners that are already there.</summary>
    private void AddTriangle(Vertex a, Vertex b, Vertex c, Dictionary<Vertex, int> known)
    {
        var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (facing.IsNearlyZero())
            return;
        if (Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) < 0)
            (b, c, facing) = (c, b, -facing);

        facing = Vector3.Normalize(facing);
        if (OmitsUndersides && facing.Y < SteepestSeenFace)
            return;

        foreach (var corner in (ReadOnlySpan<Vertex>)[a, b, c])
        {
            var vertex = IsFaceted ? corner with { Normal = facing } : corner;
            if (known.TryAdd(vertex, vertices.Count))
                vertices.Add(vertex);
            indices.Add(known[vertex]);
        }
    }

    private readonly record struct Frame(Matrix4x4 Matrix, byte Bone);
}
