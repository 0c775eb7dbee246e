/*
 * Adds hairdos and a moustache on top of the short hair that PersonSketch.Face has already drawn.
 * The methods draw through the head's pen, so the hair follows that bone, and return the same
 * sketch so that calls can be chained in Outfit.Extras.
 */
namespace Menagerie.Content;

/// <summary>Hair, in the colour of the person's outfit.</summary>
internal static class Hairdos
{
    extension(PersonSketch p)
    {
        public PersonSketch SweptHair()
        {
            // Turning back by 40 degrees lifts the forward offset from the face to the hairline.
            p.Head.Turned(-40, 0, -14).Sides(5, 12).Ball(p.Hair, new(-0.08f, 0.06f, 0.43f), new Vector3(0.34f, 0.17f, 0.17f));
            p.Head.Fine.Turned(-34, 36, -30).Sides(5).Ball(p.Hair, new(0, 0, 0.46f), new Vector3(0.2f, 0.12f, 0.12f));
            return p;
        }

        public PersonSketch Bob()
        {
            p.Head.Mirrored().Sides(5, 14).Ball(p.Hair, new(0.36f, -0.12f, -0.14f), new Vector3(0.28f, 0.42f, 0.38f));
            return p;
        }

        public PersonSketch Bun()
        {
            p.Head.Sides(6, 14).Ball(p.Hair, new(0, 0.64f, -0.08f), 0.23f)
                .Fine.Torus(Palette.Pink, new(0, 0.53f, -0.07f), 0.18f, 0.05f);
            // The swept fringe is part of this hairdo, as it is of Bunches; chaining SweptHair as
            // well would draw it twice.
            return p.SweptHair();
        }

        public PersonSketch Bunches()
        {
            p.Head.Mirrored().At(0.55f, 0.16f, -0.1f).Turned(0, 0, 30).Sides(5, 12)
                .Ball(p.Hair, new(0.08f, -0.2f, 0), new Vector3(0.18f, 0.28f, 0.18f))
                .Fine.Sides(4).Ball(Palette.Red, new(0.03f, 0.03f, 0), 0.11f);
            return p.SweptHair();
        }

        public PersonSketch Curls()
        {
            // Tilts the whole mass back to keep the curls off the face. The rings of ten and seven
            // then break up its edge.
            var top = p.Head.Turned(-36, 0, 0);
            top.Sides(8, 16).Ball(p.Hair, new(0, 0.26f, 0), new Vector3(0.66f, 0.46f, 0.6f));
            top.Fine.Around(10).Sides(4).Ball(p.Hair, new(0, 0.14f, 0.5f), 0.2f);
            top.Fine.Around(7).Sides(4).Ball(p.Hair, new(0, 0.48f, 0.34f), 0.22f);
            return p;
        }

        public PersonSketch Moustache()
        {
            p.Head.Mirrored().Turned(0, 0, -14).Sides(4, 8)
                .Ball(p.Hair, new(0.14f, -0.15f, 0.47f), new Vector3(0.13f, 0.06f, 0.06f));
            return p;
        }
    }
}
