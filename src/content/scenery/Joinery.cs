using static Menagerie.Content.Paint;
using static Menagerie.Content.Palette;

namespace Menagerie.Content;

/// <summary>The pieces that buildings and props are put together from.</summary>
internal static class Joinery
{
    extension(MeshBuilder m)
    {
        /// <summary>A box that stands on <paramref name="foot"/>, with softened edges and no underside.</summary>
        public MeshBuilder Block(Paint paint, Vector3 foot, Vector3 size, float bevel = 0.06f)
        {
            m.Grounded.Box(paint, foot + Vector3.UnitY * size.Y / 2, size, bevel);
            return m;
        }

        /// <summary>An upright rod that stands on <paramref name="foot"/>.</summary>
        public MeshBuilder Pole(Paint paint, Vector3 foot, float height, float radius) =>
            m.Rod(paint, foot, foot + Vector3.UnitY * height, radius);

        /// <summary>A piece of trunk with pale sawn ends.</summary>
        public MeshBuilder Log(Vector3 from, Vector3 to, float radius)
        {
            var (grain, sawn) = ((to - from).Direction(), Color.Hex(0xFFDFA0));
            var timber = new Paint((point, _) => MathF.Abs(Vector3.Dot(point.Normal, grain)) > 0.9f ? sawn : Wood);
            return m.Cylinder(timber, from, to, radius);
        }

        /// <summary>A rock of broad facets that stands on the origin.</summary>
        public MeshBuilder Rock(Paint paint, Vector3 size)
        {
            m.Scaled(size.X, size.Y, size.Z).Faceted.Sides(6, 7)
                .Lathe(paint, new(0.9f, -0.15f), new(1, 0.35f), new(0.68f, 0.85f), new(0, 1));
            return m;
        }

        /// <summary>A doorway or window with a round top, facing −z, its sill on the origin.</summary>
        public MeshBuilder Arch(Paint paint, float z, float width, float height)
        {
            var steps = m.IsFull ? 10 : 5;
            var top = Enumerable.Range(0, steps + 1)
                .Select(i => Outlines.OnCircle(180f * i / steps) * width / 2 + new Vector2(0, height - width / 2));
            return m.Decal(paint, z, [new(-width / 2, 0), new(width / 2, 0), .. top]);
        }

        /// <summary>A framed round window that faces −z.</summary>
        public MeshBuilder Porthole(Color frame, Vector3 center, float radius) => m
            .Disc(frame, center, radius, -Vector3.UnitZ)
            .Disc(Rising(Water, IceLight), center - Vector3.UnitZ * 0.02f, radius * 0.72f, -Vector3.UnitZ);

        /// <summary>Walls with the gable to the front, under a roof of overlapping boards.</summary>
        public MeshBuilder House(Paint walls, Color roof, Vector3 size, float gable)
        {
            const int Boards = 3;
            var (eaves, ridge) = (new Vector3(size.X / 2, size.Y, 0), new Vector3(0, size.Y + gable, 0));
            m.Grounded.Extrude(
                walls, size.Z, Outlines.Symmetric(new(0, 0), new(size.X / 2, 0), eaves.AsVector2(), ridge.AsVector2()));
            for (var board = 0; board < Boards; board++)
            {
                var (top, bottom) = (Vector3.Lerp(ridge, eaves, 0.4f * board), Vector3.Lerp(ridge, eaves, 0.4f * board + 0.44f));
                m.Mirrored().Beam(
                    roof.Lighter(0.12f * (board % 2)), top + Vector3.UnitY * 0.05f, bottom + Vector3.UnitY * 0.14f,
                    new(size.Z + 0.4f - 0.02f * board, 0.16f), 0.05f);
            }

            return m.Box(roof.Darker(0.15f), ridge + Vector3.UnitY * 0.12f, new(0.26f, 0.2f, size.Z + 0.5f), 0.08f);
        }

        /// <summary>
        /// A striped awning with a scalloped edge, which hangs along x through the origin and rises towards +z.
        /// </summary>
        public MeshBuilder Canopy(Color first, Color second, float width, float depth, int stripes)
        {
            var (stripe, slope) = (width / stripes, new Vector3(0, 0.42f, 1) * depth);
            for (var i = 0; i < stripes; i++)
            {
                var (color, at) = (i % 2 == 0 ? first : second, m.At((i + 0.5f) * stripe - width / 2, 0, 0));
                at.Grounded.Beam(color, default, slope, new(stripe, 0.08f));
                at.At(0, 0.04f, 0).Turned(0, 0, 180).Arch(color, -0.03f, stripe, stripe * 0.85f);
            }

            return m;
        }

        /// <summary>A small flag on a staff that stands on <paramref name="foot"/>.</summary>
        public MeshBuilder Pennant(Color color, Vector3 foot, float height = 0.8f)
        {
            var top = m.At(foot).Sides(3).Pole(Cream, default, height, 0.035f).At(0, height, 0);
            top.Sheet(color, default, new(0.62f, -0.19f, -0.05f), new(0, -0.4f, 0)).Fine.Ball(Gold, default, 0.07f);
            return m;
        }

        /// <summary>Water within a rim, deeper in the middle and with glints on it.</summary>
        public MeshBuilder Pool(float height, Vector2[] shore)
        {
            var reach = shore.Aggregate(Vector2.Max);
            var (deep, shallow) = (shore.Select(point => point * 0.5f).ToArray(), Color.Lerp(WaterLight, Water, 0.1f));
            m.Floor(Water, height, deep).Band(deep, Water, shore, shallow, height);
            (float X, float Z, float Length)[] glints = [(-0.3f, 0.25f, 0.36f), (0.05f, -0.3f, 0.26f), (0.42f, 0.1f, 0.16f)];
            foreach (var (x, z, length) in glints)
            {
                m.At(x * reach.X, 0, z * reach.Y)
                    .Floor(IceLight.Lighter(0.6f), height + 0.004f, Outlines.Rectangle(length * MathF.Min(reach.X, 1.8f), 0.07f));
            }

            return m;
        }

        /// <summary>The flat strip between two outlines of as many corners, shading from one colour to the other.</summary>
        public MeshBuilder Band(Vector2[] inner, Color innerColor, Vector2[] outer, Color outerColor, float height) => m.Draw(
            By(point => inner.Contains(point.ToPlan()) ? innerColor : outerColor),
            new Surface().Grid(
                2, inner.Length + 1,
                (row, i) => new((row == 0 ? inner : outer)[i % inner.Length].FromPlan(height), Vector3.UnitY)));
    }
}
