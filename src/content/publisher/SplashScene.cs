/*
 * Builds the splash scene from a camera, a canvas with the logo and a scene selector. Build gives
 * one AsyncSceneTransfer to both QuillonSplash and SceneSelect, so the two work on the same
 * transfer, while the Fade graph drives QuillonSplash's values and calls its methods by name.
 */
namespace Menagerie.Content;

/// <summary>The first scene: the logo swells out of the dark, stays a moment, and fades to the scene behind it.</summary>
internal static class SplashScene
{
    public const string Name = "Splash";

    private const float FadeOut = 0.8f;

    /// <summary>
    /// The canvas starts to clear at 0.86, before the logo is gone at 0.93; DestroyCanvas waits for
    /// 1, when the canvas alpha has reached 0.
    /// </summary>
    private static readonly AnimationGraph Fade = new(new AnimationState(new Clip(1.5f)
    {
        Values =
        [
            (QuillonSplash.LogoAlpha, new((0, 0), (0.22f, 1), (FadeOut, 1), (0.93f, 0))),
            (QuillonSplash.LogoScale, new((0, 0.86f), (0.25f, 1.02f), (0.4f, 1), (FadeOut, 1), (1, 1.06f))),
            (QuillonSplash.CanvasAlpha, new((0.86f, 1), (1, 0))),
        ],
        Events = [(FadeOut, nameof(QuillonSplash.OnFadeComplete)), (1, nameof(QuillonSplash.DestroyCanvas))],
    }));

    public static SceneObject Build()
    {
        var scene = new SceneObject(Name);
        scene.AddChild("Camera").Add(new Camera());

        var canvas = scene.AddChild(PublisherCanvas.Create("Splash Canvas", PublisherCanvas.SplashOrder, QuillonLogo.Night));
        var transfer = canvas.Add(new AsyncSceneTransfer());
        var logo = canvas.Part("Logo", Anchor.Center, 0, 70, 760, 860).Picture(QuillonLogo.Full);
        // Clear matches the first alpha key of 0, so the logo can't flash up before the animation
        // sets it.
        logo.Color = Color.Clear;
        canvas.Add(new QuillonSplash
        {
            _sceneTransfer = transfer,
            _canvasGroup = canvas.Add(new UIGroup()),
            _fadeAnimator = canvas.Add(new AnimationPlayer(Fade)),
            _logoImage = logo,
        });

        scene.AddChild("Scene Select").Add(new SceneSelect { sceneTransfer = transfer });
        return scene;
    }
}
