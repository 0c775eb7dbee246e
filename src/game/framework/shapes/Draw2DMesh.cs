namespace Menagerie.Game;

/// <summary>Fills a polygon that lies flat on the ground.</summary>
internal sealed partial class Draw2DMesh : Component
{
    public const string MATERIAL_PATH = "Material/DrawMesh";
    public const string SHADER_COLOR_NAME = Material.BaseColorProperty;

    private const float SmallestAngle = 26;
    private const float ShortestEdge = 0.1f;

    /// <summary>The outline, in local space with y at 0.</summary>
    internal readonly List<Vector3> vertices = [];

    internal UVType uvType = UVType.fit;

    /// <summary>The last one built.</summary>
    internal Mesh? mesh;

    public enum UVType
    {
        /// <summary>The texture is stretched over the shape.</summary>
        fit,

        /// <summary>The texture repeats at every unit from the shape's corner.</summary>
        repeat,
    }

    public void CleanVertices() => vertices.Clear();

    /// <summary>Builds the mesh and shows it. A renderer that has to be added gets a material of its own.</summary>
    public MeshRenderer MakeMesh()
    {
        var (points, triangles) = Triangulator.Triangulate([.. vertices.Select(Vectors.ToPlan)], SmallestAngle, ShortestEdge);
        mesh = new Mesh(new Geometry(ToVertices(points), triangles));

        var renderer = Object.Find<MeshRenderer>()
            ?? Object.Add(new MeshRenderer { Materials = [ResourceManager.Instance.Require<Material>(MATERIAL_PATH).Copy()] });
        renderer.Mesh = mesh;
        return renderer;
    }

    private Vertex[] ToVertices(Vector2[] points)
    {
        var min = points.Aggregate(Vector2.PositiveInfinity, Vector2.Min);
        var max = points.Aggregate(Vector2.NegativeInfinity, Vector2.Max);
        var textureSize = uvType == UVType.fit ? max - min : Vector2.One;
        var white = Color.White.Pack();
        return [.. points.Select(point => new Vertex(point.FromPlan(), Vector3.UnitY, (point - min) / textureSize, white))];
    }
}
