namespace Menagerie.Services;

/// <summary>
/// One showing of the full-screen card. It holds game time still until it has run its course or is closed. What the player sees
/// is the template at <see cref="CardPath"/>, which is put under it.
/// </summary>
public sealed class StandInAd : Component
{
    public const string CardPath = "Ads/Stand-in Card";
    public const float Duration = 5;

    private float timeScaleBefore;

    /// <summary>Real seconds on screen, up to <see cref="Duration"/>.</summary>
    public float Elapsed { get; private set; }

    public bool WasWatched => Elapsed >= Duration;

    public bool IsClosed { get; private set; }

    public void Close()
    {
        Object.IsActive = false;
        Object.Destroy();
    }

    internal static StandInAd Open(World world)
    {
        var carrier = world.Objects.Create("Stand-in Ad");
        carrier.KeepAcrossScenes();
        var ad = carrier.Add(new StandInAd());
        world.Assets.Load<Template>(CardPath)?.Spawn(carrier);
        return ad;
    }

    protected override void OnEnable() => (timeScaleBefore, World.Clock.Scale) = (World.Clock.Scale, 0);

    protected override void OnUpdate()
    {
        Elapsed = MathF.Min(Duration, Elapsed + World.Clock.UnscaledDelta);
        if (WasWatched)
            Close();
    }

    protected override void OnDisable() => (World.Clock.Scale, IsClosed) = (timeScaleBefore, true);
}
