/*
 * Adds hats, accessories and a balloon to a sketched person. Each method picks the pen for the
 * part it belongs to: hats use Crown, which leans back from the face, ears and spectacles use
 * Head, and clothes use Torso, whose heights count from the ground. The sketch is returned so that
 * calls can be chained.
 */
namespace Menagerie.Content;

/// <summary>Hats, and other things to wear and hold.</summary>
internal static class Wardrobe
{
    extension(PersonSketch p)
    {
        public PersonSketch PeakedCap(Color cloth, Color peak)
        {
            // The dome has to clear the short hair, whose radii are 1.09 times the head's: 0.6
            // against 0.589 across and 0.58 against 0.545 in depth.
            p.Crown.Sides(8, 20).Dome(cloth, new(0, 0.17f, 0), new(0.6f, 0.47f, 0.58f));
            p.Crown.At(0, 0.25f, 0.48f).Turned(12, 0, 0).Sides(6, 16).Ball(peak, default, new Vector3(0.4f, 0.06f, 0.3f));
            p.Crown.Fine.Sides(4).Ball(peak, new(0, 0.62f, 0), 0.06f);
            return p;
        }

        public PersonSketch BrimmedHat(Color felt, Color band, float brim)
        {
            // Profile points are radius and height. The brim goes out to the given radius and back
            // to 0.5, so the argument must exceed 0.5 to show. The band starts 0.01 below the
            // brim's top and the dome 0.01 below the band's, which leaves no gaps.
            p.Crown.Sides(9, 24)
                .Lathe(felt, new(0.5f, 0.22f), new(brim, 0.21f), new(0.5f, 0.3f))
                .Lathe(band, new(0.51f, 0.29f), new(0.485f, 0.42f))
                .Dome(felt, new(0, 0.41f, 0), new(0.485f, 0.3f, 0.485f));
            return p;
        }

        public PersonSketch BobbleHat(Color wool, Color trim)
        {
            // The trim covers the dome's lower edge at 0.3. The bobble's underside, at 0.65, sinks
            // into the dome, whose top is at 0.72.
            p.Crown.Sides(8, 20).Dome(wool, new(0, 0.3f, 0), new(0.55f, 0.42f, 0.53f))
                .Rod(trim, new(0, 0.16f, 0), new(0, 0.33f, 0), 0.6f, 0.55f)
                .Sides(5, 10).Ball(trim, new(0, 0.8f, 0), 0.15f);
            return p;
        }

        /// <summary>A headband with animal ears, from the gift shop.</summary>
        public PersonSketch ToyEars(Color fur)
        {
            // The turn comes before the move, so each ear stands 30 degrees out from the top of
            // the head. The cream cone is set forward to show as the inside of the ear.
            p.Head.Mirrored().Turned(0, 0, -30).At(0, 0.5f, 0.05f).Scaled(1, 1, 0.5f).Sides(4, 12)
                .Cone(fur, default, new(0, 0.42f, 0), 0.22f)
                .Cone(Palette.Cream, new(0, 0.02f, 0.12f), new(0, 0.3f, 0.08f), 0.14f);
            return p;
        }

        public PersonSketch Spectacles(Color frame)
        {
            // A torus lies flat by default; the last turn of 90 degrees stands it upright to face
            // forward.
            p.Head.Fine.Mirrored().Yawed(20).At(0, -0.01f, 0.53f).Turned(90, 0, 0).Sides(6).Torus(frame, default, 0.15f, 0.02f);
            return p;
        }

        public PersonSketch Scarf(Color cloth)
        {
            p.Torso.Scaled(1, 1, 0.9f).Sides(5, 12).Torus(cloth, new(0, 1.2f, 0.02f), 0.26f, 0.085f);
            // The squash of 0.4 also applies to the position, so z values of 0.68 and 0.8 end up
            // at 0.27 and 0.32, just in front of the chest.
            p.Torso.Scaled(1, 1, 0.4f).Sides(3, 8).Cone(cloth, new(0, 1.18f, 0.68f), new(0, 0.88f, 0.8f), 0.17f);
            return p;
        }

        /// <summary>The bib and straps of dungarees or an apron.</summary>
        public PersonSketch Bib(Color cloth)
        {
            p.Torso.Box(cloth, new(0, 0.8f, 0.26f), new(0.4f, 0.4f, 0.12f), 0.04f);
            // Each strap runs from the top of the bib over the shoulder, at height 1.25, and down
            // the back.
            p.Torso.Fine.Mirrored().At(0.15f, 0.95f, 0).Sides(3)
                .Tube(cloth, 0.04f, 0.04f, new(0, 0, 0.28f), new(0, 0.3f, 0), new(0, 0.05f, -0.27f), new(0, -0.28f, -0.29f))
                .Ball(Palette.Gold, new(0, 0, 0.32f), 0.04f);
            return p;
        }

        public PersonSketch Rucksack(Color cloth)
        {
            // The pack's rear face is at z = -0.53 and the pocket starts at -0.50, so the pocket
            // is sunk in by 0.03.
            p.Torso.Box(cloth, new(0, 0.92f, -0.39f), new(0.5f, 0.52f, 0.28f), 0.1f)
                .Fine.Box(cloth.Lighter(0.45f), new(0, 0.84f, -0.54f), new(0.32f, 0.22f, 0.08f), 0.035f);
            return p;
        }

        public PersonSketch WithBalloon(Color rubber)
        {
            var sheen = Paint.Rising(rubber, rubber.Lighter(0.25f));
            // Measured from the left hand, where the string starts. Cone and balloon are placed
            // from the knot, so moving it carries them along. The balloon's underside, 0.04 above
            // the knot, swallows the cone's tip at 0.12.
            var knot = new Vector3(-0.6f, 1.9f, 0.15f);
            p.Balloon.Sides(3, 4).Rod(Palette.Cream, default, knot, 0.016f)
                .At(knot).Cone(rubber, default, new(0, 0.12f, 0), 0.06f)
                .Sides(7, 16).Ball(sheen, new(0, 0.48f, 0), new Vector3(0.38f, 0.44f, 0.38f));
            return p;
        }
    }
}
