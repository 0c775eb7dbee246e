namespace Menagerie.Content;

/// <summary>Puts scenery into a scene, one by one or many in one mesh. Rectangles on the ground plan are of (x, z).</summary>
internal static class Placing
{
    private const int TriesForRoom = 6;
    private const int MostTries = 100_000;

    /// <summary>An object that shows the mesh and is expected to stand still.</summary>
    /// <param name="blob">The radius of its contact shadow.</param>
    public static SceneObject Place(this Mesh mesh, Vector3 position = default, float yaw = 0, float scale = 1, float blob = 0)
    {
        var thing = new SceneObject("Scenery", new Transform
        {
            LocalPosition = position,
            LocalRotation = Rotations.Yaw(yaw),
            LocalScale = new Vector3(scale),
        });
        thing.Add(new MeshRenderer { Mesh = mesh, IsScenery = true, BlobRadius = blob });
        return thing;
    }

    extension(MeshBuilder m)
    {
        /// <summary>Stands a mesh on the ground.</summary>
        public MeshBuilder Put(Mesh mesh, float x, float z, float scale = 1, float yaw = 0)
        {
            m.At(x, 0, z).Yawed(yaw).Scaled(scale).Include(mesh);
            return m;
        }

        /// <summary>
        /// Strews the meshes in turn over an area, each turned and sized by chance and kept clear of the others.
        /// </summary>
        public MeshBuilder Scatter(Rect area, int count, int seed, params IReadOnlyList<Mesh> meshes) =>
            m.Scatter(area, [], count, seed, meshes);

        /// <summary>Strews as many over the area, but none within <paramref name="gaps"/>.</summary>
        public MeshBuilder Scatter(Rect area, Rect[] gaps, int count, int seed, params IReadOnlyList<Mesh> meshes)
        {
            var (dice, taken) = (new RandomSource(seed), new List<Vector2>());
            var candidates = Enumerable.Range(0, MostTries)
                .Select(_ => area.Min + area.Size * new Vector2(dice.Value(), dice.Value()))
                .Where(candidate => !gaps.Any(gap => gap.Contains(candidate)));
            foreach (var (i, choices) in candidates.Chunk(TriesForRoom).Take(count).Index())
            {
                var spot = choices.MaxBy(choice => taken.Select(other => Vector2.Distance(choice, other)).DefaultIfEmpty().Min());
                taken.Add(spot);
                m.Put(meshes[i % meshes.Count], spot.X, spot.Y, dice.Between(0.85f, 1.15f), dice.Between(-40, 40));
            }

            return m;
        }

        /// <summary>
        /// Lines the meshes up in turn from end to end, about <paramref name="spacing"/> apart, their x along the line.
        /// </summary>
        public MeshBuilder Row(Vector3 from, Vector3 to, float spacing, params IReadOnlyList<Mesh> meshes)
        {
            foreach (var (i, spot) in Along(from, to, spacing).Index())
                m.At(spot).Facing(Vector3.Cross(to - from, Vector3.UnitY)).Include(meshes[i % meshes.Count]);
            return m;
        }
    }

    /// <summary>Evenly spaced points from one end to the other, both included, about <paramref name="spacing"/> apart.</summary>
    public static Vector3[] Along(Vector3 from, Vector3 to, float spacing)
    {
        var gaps = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / spacing));
        return [.. Enumerable.Range(0, gaps + 1).Select(i => Vector3.Lerp(from, to, (float)i / gaps))];
    }

    /// <summary>A rectangle about the origin.</summary>
    public static Rect Area(float width, float depth) => new(new Vector2(-width, -depth) / 2, new Vector2(width, depth));
}
