namespace Menagerie.Services;

/// <summary>The face of the <see cref="StandInAd"/> that it is under: it counts down, and its button closes the ad.</summary>
public sealed class StandInCard : Component
{
    private StandInAd? ad;
    private int secondsShown;

    public required Label Countdown { get; init; }

    /// <summary>Empties as the ad runs.</summary>
    public required Image Dial { get; init; }

    /// <summary>Fills as the ad runs.</summary>
    public required Image Progress { get; init; }

    public required Button Close { get; init; }

    protected override void OnCreate()
    {
        ad = Object.FindUpwards<StandInAd>();
        Close.AddListener(() => ad?.Close());
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var elapsed = ad?.Elapsed ?? 0;
        Progress.Fill = elapsed / StandInAd.Duration;
        Dial.Fill = 1 - Progress.Fill;

        var seconds = (int)MathF.Ceiling(StandInAd.Duration - elapsed);
        if (seconds != secondsShown)
            (secondsShown, Countdown.Text) = (seconds, $"{seconds}");
    }
}
