/*
 * Builds the card that fills an ad break. Build lays out the show, title, notice, clock and close
 * button on one canvas, then hands the parts that change or are pressed to a StandInCard
 * component. AddShow fills the show with rays, prizes and a present that move by UISway alone, and
 * OnOrbit places each thing on the circle.
 */
using static Menagerie.Content.Sketch;

namespace Menagerie.Content;

/// <summary>What is shown in place of an ad: a present among circling prizes, and a plain word on what this is.</summary>
internal static class StandInCardTemplate
{
    private const int RayCount = 12;
    private const float OrbitRadius = 350;
    private const float OrbitSpeed = 24;

    private static readonly Sprite Rays = Icon(pen =>
    {
        var ray = new Hue(Color.White.WithAlpha(0), Color.White.WithAlpha(0.3f));
        // Each ray is a wedge from the centre, 13 wide at a distance of 50, which is about 15° of
        // arc. Twelve rays stand 30° apart, so ray and gap are about equally wide; another
        // RayCount changes that balance.
        for (var i = 0; i < RayCount; i++)
            pen.At(50, 50, 1, i * 360f / RayCount, turned => turned.Fill("M50 50L43.5 0H56.5Z", ray));
        pen.Blur(Circle(50, 50, 15), Color.Hex(0xFFF3B0, 0.85f), 5);
    });

    private static readonly Sprite Dial = Icon(pen => pen.Line(Circle(50, 50, 43), Hue.Yellow, 12));

    public static SceneObject Build()
    {
        var card = PublisherCanvas.Create("Stand-in Card", PublisherCanvas.AdOrder, new Hue(0x6C4FE0, 0xF06FB0));
        AddShow(card.Part("Show", Anchor.Center, 0, 130, 1000, 1000));
        card.Part("Title", Anchor.Center, 0, 700, 700, 150).Text("Ad Break", 124);

        var notice = card.Part("Notice", Anchor.Center, 0, -610, 940, 400).Plate(radius: 48);
        notice.Part("Heading", Anchor.Top, 0, -84, 840, 70).DarkText("This card stands in for an ad", Theme.LargeText);
        notice.Part("Hint", Anchor.Top, 0, -160, 840, 60).Note("Watch to the end to get your reward", Theme.BodyText);
        var progress = notice.Part("Progress", Anchor.Bottom, -36, 118, 740, 62).Bar(Hue.Green);
        notice.Part("Prize", Anchor.BottomRight, -128, 126, 124, 124).Picture(Icons.Gift);

        var clock = card.Part("Clock", Anchor.TopLeft, 100, -100, 124, 124).Backed(Discs.Flat);
        clock.Get<Image>().Color = Theme.Ink;
        card.Add(new StandInCard
        {
            Dial = clock.AddRect("Dial").Stretch(7).Add(new Image { Sprite = Dial, FillStyle = FillStyle.Radial }),
            Countdown = clock.AddRect("Seconds").Text(size: Theme.TitleText),
            Progress = progress,
            Close = card.Part("Close", Anchor.TopRight, -100, -100, 124, 124).RoundButton(Hue.Red, Icons.Close),
        });
        return card;
    }

    private static void AddShow(SceneObject show)
    {
        show.Part("Rays", 1500, 1500).Backed(Rays).Add(new UISway { Spin = -14 });

        var orbit = show.AddRect("Orbit");
        // The orbit carries its children round at OrbitSpeed, and each child spins at the opposite
        // speed about itself. The two cancel out, so the prizes stay upright; change the speed
        // only through the constant.
        orbit.Add(new UISway { Spin = OrbitSpeed, Growth = 0.05f, Period = 1.8f });
        Sprite[] prizes = [Icons.Money, Icons.Star, Icons.Cards, Icons.Heart, Icons.Ticket, Icons.Speed];
        foreach (var (i, prize) in prizes.Index())
        {
            var turn = (float)i / prizes.Length;
            OnOrbit(orbit, prize, turn, OrbitRadius, 170).Add(new UISway { Spin = -OrbitSpeed });
            // Half a step further round puts a sparkle midway between two prizes: with six prizes,
            // 30° past its own. Even ones sit outside the ring at 420 and odd ones inside at 310,
            // and the periods run from 0.7 to 1.25, so they don't pulse together.
            OnOrbit(orbit, Icons.Sparkle, turn + 0.5f / prizes.Length, OrbitRadius + (i % 2 == 0 ? 70 : -40), 44)
                .Add(new UISway { Spin = -OrbitSpeed, Growth = 0.7f, Period = 0.7f + 0.11f * i });
        }

        show.Part("Present", Anchor.Center, 0, -10, 380, 380).Backed(Icons.Gift)
            .Add(new UISway { Travel = new Vector2(0, 44), Growth = 0.07f });
    }

    private static SceneObject OnOrbit(SceneObject orbit, Sprite sprite, float turn, float radius, float size)
    {
        // A turn is a fraction of the full circle. Sine goes to x and cosine to y, so turn 0 gives
        // (0, radius) and turn 0.25 gives (radius, 0).
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return orbit.Part("Prize", Anchor.Center, sin * radius, cos * radius, size, size).Backed(sprite);
    }
}
