/*
 * Plays a prepared save without a window of its own while a real renderer draws its world at each
 * tick, then asks the renderer's painter whether models' pictures were ready in time. The
 * constructor ties the two together through the game's Ticked event, so running the game is also
 * what makes the renderer draw. Both tests let the game settle before they provoke anything.
 */
namespace Menagerie.Tests;

/// <summary>The pictures of models are painted on other threads, so that no frame of play stops for one.</summary>
public sealed class PaintingAheadTests : IDisposable
{
    private static readonly Vector2 ScreenSize = new(270, 480);

    private readonly GlWindow window;
    private readonly Renderer renderer;
    private readonly HeadlessGame game;
    private readonly Offscreen film;

    public PaintingAheadTests()
    {
        Assert.SkipWhen(Environment.GetEnvironmentVariable("DISPLAY") is null or "", "It needs a display, as ./test has.");
        window = new GlWindow(new Vector2(160), Detail.Light);
        renderer = new Renderer(window.Gl, Detail.Light);
        game = new PreparedSave(ZooQuests.Offers) { CageLevel = LevelTiers.Second }.Start();
        game.World.ScreenSize = ScreenSize;
        film = new Offscreen(window.Gl, (int)ScreenSize.X, (int)ScreenSize.Y, samples: 0);
        renderer.Open(game.World);
        game.Ticked += _ => renderer.Draw(game.World);
    }

    public static TheoryData<string> Openings => ["section", ScreenPaths.Cards];

    [Theory]
    [MemberData(nameof(Openings))]
    public void OnceTheZooHasSettledNothingThatOpensWaitsForAPictureOfAModel(string opening)
    {
        Settle();
        // Whatever had to be waited for while the game started is in this count already, so the
        // test compares against it and does not expect 0.
        var waited = renderer.Painter.SlowPaintsWaitedFor;

        if (opening == "section")
            SaveManager.Instance.ZooController.AddStarLevel(1);
        else
            UIManager.Current.ShowScreen(opening);
        game.Run(3);

        Assert.Equal(waited, renderer.Painter.SlowPaintsWaitedFor);
    }

    /// <summary>A scene that opens again has the same pictures, which are in the atlas already: each opening makes none anew.</summary>
    [Fact]
    public void ATripToTheFieldAndBackLeavesNothingNewToPaint()
    {
        var openings = 0;
        // This is subscribed after the constructor has opened the zoo, so the field is opening 1
        // and the return to the zoo is opening 2.
        game.World.Scenes.Opened += () =>
        {
            renderer.Open(game.World);
            openings++;
        };
        Settle();

        UIManager.Current.FadeToScene(SceneNames.Field);
        game.RunUntil(() => openings == 1);
        Settle();
        UIManager.Current.FadeToScene(SceneNames.Zoo);
        game.RunUntil(() => openings == 2);

        // No Settle comes before this check, as it would wait until the painting was over and so
        // hide it.
        Assert.False(renderer.Painter.IsPaintingAhead, "The zoo made new pictures of models when it opened again.");
    }

    public void Dispose()
    {
        // The window goes last, because the film and the renderer were made from its Gl.
        game?.Dispose();
        film?.Dispose();
        renderer?.Dispose();
        window?.Dispose();
    }

    private void Settle() =>
        game.RunUntil(() => game.World.Objects.Find<UIScreenFade>() is null && !renderer.Painter.IsPaintingAhead);
}
