namespace Menagerie.Content;

/// <summary>The shapes with flat faces that a <see cref="MeshBuilder"/> draws. For outlines see <see cref="Outlines"/>.</summary>
internal static class FlatShapes
{
    /// <summary>Walls that meet at less than about 45° are shaded as one curve.</summary>
    private const float CreaseCosine = 0.69f;

    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    extension(MeshBuilder m)
    {
        /// <summary>A box of 12 triangles. Only the full tier rounds its edges, by <paramref name="bevel"/>.</summary>
        public MeshBuilder Box(Paint paint, Vector3 center, Vector3 size, float bevel = 0) =>
            m.Draw(paint, Cuboid(center, size, bevel, m.IsFull && bevel > 0 ? 1 : 0));

        /// <summary>A box that is rounded in both tiers: 44 triangles in the light one.</summary>
        public MeshBuilder RoundedBox(Paint paint, Vector3 center, Vector3 size, float radius) =>
            m.Draw(paint, Cuboid(center, size, radius, m.IsFull ? 3 : 1));

        /// <summary>A box between two points, as wide and as high as <paramref name="section"/>.</summary>
        public MeshBuilder Beam(Paint paint, Vector3 from, Vector3 to, Vector2 section, float bevel = 0)
        {
            m.At((from + to) / 2).Facing(to - from).Box(paint, default, new Vector3(section, Vector3.Distance(from, to)), bevel);
            return m;
        }

        /// <summary>A disc that faces up, or along <paramref name="normal"/>.</summary>
        public MeshBuilder Disc(Paint paint, Vector3 center, float radius, Vector3? normal = null)
        {
            var facing = (normal ?? Vector3.UnitY).Direction();
            var rim = Outlines.Oval(radius, radius, m.SidesFor(radius) + 2);
            var corners = rim.Select(point => center + Rotations.Facing(facing).Rotate(new Vector3(point, 0)));
            return m.Draw(paint, new Surface().Face(facing, [.. corners]));
        }

        /// <summary>A flat polygon that is seen from both sides: a leaf, a flag, a fin.</summary>
        public MeshBuilder Sheet(Paint paint, params Vector3[] corners)
        {
            var normal = Surface.AreaVector(corners).Direction();
            return m.Draw(paint, new Surface().Face(normal, corners).Face(-normal, corners));
        }

        /// <summary>A polygon of (x, z) that faces up at a height.</summary>
        public MeshBuilder Floor(Paint paint, float height, params Vector2[] outline) =>
            m.Draw(paint, new Surface().Face(Vector3.UnitY, [.. outline.Select(point => point.FromPlan(height))]));

        /// <summary>A polygon of (x, y) that faces −z, towards the camera, at a depth.</summary>
        public MeshBuilder Decal(Paint paint, float z, params Vector2[] outline) =>
            m.Draw(paint, new Surface().Face(-Vector3.UnitZ, [.. outline.Select(point => new Vector3(point, z))]));

        /// <summary>A polygon of (x, y) made as thick as <paramref name="depth"/>, half to each side in z.</summary>
        public MeshBuilder Extrude(Paint paint, float depth, params Vector2[] outline) =>
            m.Draw(paint, Prism([.. outline.Select(point => new Vector3(point, -depth / 2))], Vector3.UnitZ * depth));

        /// <summary>A polygon of (x, z) raised from one height to another.</summary>
        public MeshBuilder Slab(Paint paint, float bottom, float top, params Vector2[] outline) =>
            m.Draw(paint, Prism([.. outline.Select(point => point.FromPlan(bottom))], Vector3.UnitY * (top - bottom)));
    }

    private static Surface Prism(Vector3[] corners, Vector3 reach)
    {
        var (count, turning) = (corners.Length, Surface.AreaVector(corners));
        var surface = new Surface()
            .Face(-reach.Direction(), corners)
            .Face(reach.Direction(), [.. corners.Select(corner => corner + reach)]);
        foreach (var wall in Enumerable.Range(count, count))
        {
            surface.Grid(2, 2, (row, end) =>
            {
                var (own, neighbour) = (Outwards(wall), Outwards(wall + end * 2 - 1));
                var normal = Vector3.Dot(own, neighbour) > CreaseCosine ? (own + neighbour).Direction() : own;
                return new SurfacePoint(corners[(wall + end) % count] + reach * row, normal);
            });
        }

        return surface;

        Vector3 Outwards(int wall) => Vector3.Cross(corners[(wall + 1) % count] - corners[wall % count], turning).Direction();
    }

    private static Surface Cuboid(Vector3 center, Vector3 size, float radius, int steps)
    {
        if (steps > 0)
            return RoundedCuboid(center, size, MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2), steps);

        var surface = new Surface();
        for (var face = 0; face < 6; face++)
        {
            var (normal, u, v) = (Axes[face % 3] * (face < 3 ? 1 : -1), Axes[(face + 1) % 3], Axes[(face + 2) % 3]);
            surface.Grid(
                2, 2, (row, column) => new(center + (normal / 2 + u * (row - 0.5f) + v * (column - 0.5f)) * size, normal));
        }

        return surface;
    }

    /// <summary>A ball cut into eighths, which are pulled apart to the corners, with a lid above and below.</summary>
    private static Surface RoundedCuboid(Vector3 center, Vector3 size, float radius, int steps)
    {
        var (core, arc) = (size / 2 - new Vector3(radius), steps + 1);
        var surface = new Surface().Grid(arc * 2, arc * 4 + 1, (row, column) =>
        {
            var (half, quarter) = (row / arc, column / arc % 4);
            var latitude = Outlines.OnCircle(90 * (half - 1) + 90f * (row % arc) / steps);
            var longitude = Outlines.OnCircle(90 * quarter + 90f * (column % arc) / steps);
            var normal = (longitude * latitude.X).FromPlan(latitude.Y);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, half * 2 - 1, quarter < 2 ? 1 : -1);
            return new SurfacePoint(center + corner * core + normal * radius, normal);
        });
        foreach (var normal in (Vector3[])[Vector3.UnitY, -Vector3.UnitY])
            surface.Face(
                normal, [.. Outlines.Rectangle(core.X * 2, core.Z * 2).Select(p => center + p.FromPlan(normal.Y * size.Y / 2))]);
        return surface;
    }
}
