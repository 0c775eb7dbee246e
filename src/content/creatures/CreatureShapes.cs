namespace Menagerie.Content;

/// <summary>The shapes that animals and people have in common. All are drawn on a ball about the pen's origin.</summary>
internal static class CreatureShapes
{
    public static readonly Color Ink = Color.Hex(0x241C2E);
    public static readonly Color Blush = Color.Hex(0xFF9AA8);

    extension(MeshBuilder m)
    {
        /// <summary>
        /// A ball in bands with sharp edges, from the bottom up; each ends at a latitude in degrees, the last at 90.
        /// </summary>
        public MeshBuilder Banded(Vector3 radii, params (Paint Paint, float Top)[] bands)
        {
            var sides = m.SidesFor((radii.X + radii.Y + radii.Z) / 3);
            foreach (var (i, (paint, top)) in bands.Index())
            {
                var bottom = i == 0 ? -90 : bands[i - 1].Top;
                var steps = Math.Max(1, (int)MathF.Round(sides * (top - bottom) / 320));
                m.Draw(paint, new Surface().Grid(steps + 1, sides + 1, (row, column) =>
                {
                    var arc = Outlines.OnCircle(float.Lerp(bottom, top, (float)row / steps));
                    var unit = (Outlines.OnCircle(360f * (column % sides) / sides + 90) * arc.X).FromPlan(arc.Y);
                    return new SurfacePoint(unit * radii, (unit / radii).Direction());
                }));
            }

            return m;
        }

        /// <summary>An oval marking, with radii across and up, on a ball of the given radii.</summary>
        public MeshBuilder Mark(Paint paint, Vector3 radii, Vector3 direction, float across, float up, int layer = 1) =>
            m.Patch(paint, default, radii, direction, new Vector2(across, up), layer);

        /// <summary>Two eyes that look ahead and catch the light from the same side.</summary>
        /// <param name="direction">Of the right eye, from the middle of the head.</param>
        /// <param name="iris">Null for plain dark eyes without whites.</param>
        public MeshBuilder Eyes(Vector3 head, Vector3 direction, float size, Color? iris = null)
        {
            var (pen, radius) = (m.Sides(5, 12), head.Z);
            foreach (var side in (float[])[-1, 1])
            {
                var middle = direction.Direction() * new Vector3(side, 1, 1) * radius;
                var pupil = middle + new Vector3(-0.14f * side, -0.04f, 0) * size;
                if (iris is { } color)
                {
                    pen.Mark(Palette.White, head, middle, size * 0.95f, size * 1.08f, 2);
                    pen.Fine.Mark(Paint.Rising(color, Ink), head, pupil, size * 0.76f, size * 0.9f, 3);
                    pen.Fine.Mark(Ink, head, pupil + Vector3.UnitY * size * 0.1f, size * 0.54f, size * 0.64f, 4);
                }

                (iris is null ? pen : pen.Coarse).Mark(Ink, head, pupil, size * 0.74f, size * 0.9f, 3);
                var glint = pupil + Rotations.Facing(pupil).Rotate(new Vector3(0.2f, 0.36f, 0)) * size;
                m.Sides(2, 8).Mark(Palette.White, head, glint, size * 0.26f, size * 0.26f, iris is null ? 4 : 5);
            }

            return m;
        }

        /// <param name="direction">Of the right cheek, from the middle of the head.</param>
        public MeshBuilder Cheeks(Vector3 head, Vector3 direction, float size)
        {
            m.Mirrored().Sides(3, 10).Mark(Blush, head, direction, size, size * 0.68f, 2);
            return m;
        }

        /// <summary>A thin line that follows a ball through the given directions: a smile, a brow. Full tier only.</summary>
        public MeshBuilder Stroke(Paint paint, Vector3 radii, float thickness, params Vector3[] directions)
        {
            var path = directions.Select(towards => (towards / radii).Direction() * radii);
            m.Fine.Sides(3).Tube(paint, thickness, thickness, [.. path]);
            return m;
        }
    }
}
