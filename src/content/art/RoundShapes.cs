namespace Menagerie.Content;

/// <summary>The smooth shapes that a <see cref="MeshBuilder"/> draws. Profiles are points of (radius, height).</summary>
internal static class RoundShapes
{
    /// <summary>A profile that bends by more than about 65° gets an edge there.</summary>
    private const float CreaseCosine = 0.42f;

    extension(MeshBuilder m)
    {
        public MeshBuilder Ball(Paint paint, Vector3 center, float radius) => m.Ball(paint, center, new Vector3(radius));

        /// <summary>An ellipsoid.</summary>
        public MeshBuilder Ball(Paint paint, Vector3 center, Vector3 radii) => m.Cap(paint, center, radii, -90);

        /// <summary>The upper half of an ellipsoid, open below.</summary>
        public MeshBuilder Dome(Paint paint, Vector3 center, Vector3 radii) => m.Cap(paint, center, radii, 0);

        /// <summary>An ellipsoid from a latitude in degrees up to its top, open below.</summary>
        public MeshBuilder Cap(Paint paint, Vector3 center, Vector3 radii, float latitude)
        {
            var sides = m.SidesFor((radii.X + radii.Y + radii.Z) / 3);
            var steps = Math.Max(1, (int)MathF.Ceiling((sides + 1) / 2 * (90 - latitude) / 180));
            return m.Draw(paint, new Surface().Grid(steps + 1, sides + 1, (row, column) =>
            {
                var arc = Outlines.OnCircle(float.Lerp(latitude, 90, (float)row / steps));
                var unit = Spoke(column, sides) * arc.X + Vector3.UnitY * arc.Y;
                return new SurfacePoint(center + unit * radii, (unit / radii).Direction());
            }));
        }

        public MeshBuilder Capsule(Paint paint, Vector3 from, Vector3 to, float radius) =>
            m.Limb(paint, from, to, radius, radius);

        /// <summary>A tapered capsule: two balls and the skin between them.</summary>
        public MeshBuilder Limb(Paint paint, Vector3 from, Vector3 to, float fromRadius, float toRadius)
        {
            var sides = m.SidesFor(MathF.Max(fromRadius, toRadius));
            var steps = Math.Max(1, (sides + 1) / 4);
            var length = Vector3.Distance(from, to);
            var lean = float.RadiansToDegrees(MathF.Asin(Math.Clamp((fromRadius - toRadius) / length, -0.99f, 0.99f)));
            return m.Draw(
                paint, Revolve(from, to - from, sides, [.. End(0, fromRadius, -90, lean), .. End(length, toRadius, lean, 90)]));

            IEnumerable<Ring> End(float height, float radius, float start, float stop) => Enumerable.Range(0, steps + 1)
                .Select(step => Outlines.OnCircle(float.Lerp(start, stop, (float)step / steps)))
                .Select(normal => new Ring(normal * radius + new Vector2(0, height), normal));
        }

        /// <summary>A cylinder with flat ends, tapered if it is given a second radius.</summary>
        public MeshBuilder Cylinder(Paint paint, Vector3 from, Vector3 to, float radius, float? toRadius = null)
        {
            var (length, end) = (Vector3.Distance(from, to), toRadius ?? radius);
            var rings = Profile([new(0, 0), new(radius, 0), new(end, length), new(0, length)], creaseCosine: 1);
            return m.Draw(paint, Revolve(from, to - from, m.SidesFor(MathF.Max(radius, end)), rings));
        }

        /// <summary>A cylinder without ends, for where they are hidden.</summary>
        public MeshBuilder Rod(Paint paint, Vector3 from, Vector3 to, float radius, float? toRadius = null)
        {
            var rings = Profile([new(radius, 0), new(toRadius ?? radius, Vector3.Distance(from, to))], CreaseCosine);
            return m.Draw(paint, Revolve(from, to - from, m.SidesFor(MathF.Max(radius, toRadius ?? 0)), rings));
        }

        /// <summary>A cone that is open at its foot.</summary>
        public MeshBuilder Cone(Paint paint, Vector3 foot, Vector3 tip, float radius) => m.Rod(paint, foot, tip, radius, 0);

        /// <summary>
        /// A profile turned about y. It runs up the outside: from the bottom's middle outwards, up, and in again.
        /// </summary>
        public MeshBuilder Lathe(Paint paint, params Vector2[] profile) => m.Draw(
            paint, Revolve(default, Vector3.UnitY, m.SidesFor(profile.Max(point => point.X)), Profile(profile, CreaseCosine)));

        /// <summary>A lathed profile in upright stripes of two colours, like a parasol or a beach ball.</summary>
        public MeshBuilder Gores(Paint first, Paint second, int pairs, params Vector2[] profile)
        {
            var gore = Revolve(default, Vector3.UnitY, m.IsFull ? 3 : 1, Profile(profile, CreaseCosine), 0.5f / pairs);
            m.Around(pairs).Draw(first, gore).Yawed(180f / pairs).Draw(second, gore);
            return m;
        }

        /// <summary>A ring that lies flat.</summary>
        public MeshBuilder Torus(Paint paint, Vector3 center, float radius, float thickness)
        {
            var steps = Math.Max(3, m.SidesFor(radius) / 2);
            var rings = Enumerable.Range(0, steps + 1).Select(step => Outlines.OnCircle(90 + 360f * (step % steps) / steps))
                .Select(normal => new Ring(normal * thickness + new Vector2(radius, 0), normal));
            return m.Draw(paint, Revolve(center, Vector3.UnitY, m.SidesFor(radius + thickness), [.. rings]));
        }

        /// <summary>A tube with pointed ends that tapers along a path; the full tier rounds off the path's corners.</summary>
        public MeshBuilder Tube(Paint paint, float fromRadius, float toRadius, params Vector3[] path)
        {
            var spine = m.IsFull ? Outlines.Smoothed(path) : path;
            var (last, sides) = (spine.Length - 1, m.SidesFor(MathF.Max(fromRadius, toRadius)));
            var across = Across((spine[1] - spine[0]).Direction());
            return m.Draw(paint, new Surface().Grid(spine.Length + 2, sides + 1, (row, column) =>
            {
                var i = Math.Clamp(row - 1, 0, last);
                var along = (spine[Math.Min(i + 1, last)] - spine[Math.Max(i - 1, 0)]).Direction();
                if (column == 0)
                    across = (across - along * Vector3.Dot(across, along)).Direction();

                var (radius, spoke, end) = (float.Lerp(fromRadius, toRadius, (float)i / last), Spoke(column, sides), row - 1 - i);
                var normal = end == 0 ? across * spoke.X + Vector3.Cross(across, along) * spoke.Z : along * end;
                return new SurfacePoint(spine[i] + normal * radius * (end == 0 ? 1 : 0.6f), normal);
            }));
        }

        /// <inheritdoc cref="Patch(MeshBuilder, Paint, Vector3, Vector3, Vector3, Vector2, int)"/>
        public MeshBuilder Patch(Paint paint, Vector3 center, float radius, Vector3 direction, float size, int layer = 1) =>
            m.Patch(paint, center, new Vector3(radius), direction, new Vector2(size), layer);

        /// <summary>
        /// An oval of half width and half height <paramref name="size"/> that clings to a ball, in a direction from the ball's
        /// centre. A higher layer lies over a lower one.
        /// </summary>
        public MeshBuilder Patch(Paint paint, Vector3 center, Vector3 radii, Vector3 direction, Vector2 size, int layer = 1)
        {
            var (reach, radius) = (MathF.Max(size.X, size.Y), (radii.X + radii.Y + radii.Z) / 3);
            var (sides, steps) = (m.SidesFor(reach) + 2, (int)MathF.Ceiling(reach / radius * (m.IsFull ? 5 : 2)));
            var (middle, turn) = ((direction / radii).Direction() * radii, Rotations.Facing(direction / radii / radii));
            return m.Draw(paint, new Surface().Grid(steps + 1, sides + 1, (row, column) =>
            {
                var offset = turn.Rotate(new Vector3(Spoke(column, sides).ToPlan() * size * row / steps, 0));
                var unit = ((middle + offset) / radii).Direction();
                var normal = (unit / radii).Direction();
                return new SurfacePoint(center + unit * radii + normal * radius * 0.022f * layer, normal);
            }));
        }
    }

    private static Vector3 Spoke(int side, int sides) => Outlines.OnCircle(360f * (side % sides) / sides - 90).FromPlan();

    /// <summary>A direction square to the axis, as near to x as may be.</summary>
    private static Vector3 Across(Vector3 axis) =>
        Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY).Direction();

    private static List<Ring> Profile(Vector2[] points, float creaseCosine)
    {
        var normals = points.Zip(points.Skip(1), (from, to) => new Vector2(to.Y - from.Y, from.X - to.X).Direction()).ToArray();
        var rings = new List<Ring>();
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = (normals[Math.Max(i - 1, 0)], normals[Math.Min(i, normals.Length - 1)]);
            if (before == after || Vector2.Dot(before, after) > creaseCosine)
                rings.Add(new Ring(points[i], (before + after).Direction()));
            else
                rings.AddRange(new Ring(points[i], before), new Ring(points[i], after));
        }

        return rings;
    }

    private static Surface Revolve(Vector3 origin, Vector3 axis, int sides, List<Ring> rings, float turns = 1)
    {
        var up = axis.Direction();
        var (right, forward) = (Across(up), Vector3.Cross(Across(up), up));
        return new Surface().Grid(rings.Count, sides + 1, (row, column) =>
        {
            var spoke = Outlines.OnCircle(360 * turns * column / sides % 360 - 90);
            var (outwards, (point, normal)) = (right * spoke.X + forward * spoke.Y, rings[row]);
            return new SurfacePoint(origin + outwards * point.X + up * point.Y, outwards * normal.X + up * normal.Y);
        });
    }

    private readonly record struct Ring(Vector2 Point, Vector2 Normal);
}
