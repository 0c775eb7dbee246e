namespace Menagerie.Game;

/// <summary>Shows how long the unlimited stack still lasts, and ends it.</summary>
internal sealed class UIZooSideRV : UIBase
{
    public const int BoostSeconds = 300;

    private const InstantDataType Boost = InstantDataType.UNLIMITED_STACK;

    /// <summary>The timers; the first is the unlimited stack's.</summary>
    internal required SceneObject[] remainTimes;

    private static Dictionary<InstantDataType, int> remainTimeValues => BoostClock.Instance.SecondsLeft;

    public override void Show()
    {
        remainTimes.ForEach(timer => timer.IsActive = false);
        TaskUtil.TaskWhile(this, interval: 1, startDelay: 0, RemainTask);
    }

    public void SetRemainTimeValue(InstantDataType type, int seconds) => remainTimeValues[type] = seconds;

    public void RemainTask()
    {
        var timer = remainTimes[0];
        timer.IsActive = SaveManager.Instance.GetInstantData<bool>(Boost);
        if (!timer.IsActive)
            return;

        if (remainTimeValues.ContainsKey(Boost) && --remainTimeValues[Boost] <= 0)
            SaveManager.Instance.SetInstantData(Boost, false);

        var seconds = remainTimeValues.GetValueOrDefault(Boost);
        timer.Child("Image/Fill").Get<Image>().Fill = (float)seconds / BoostSeconds;
        timer.Child("Image/Time/Text").Get<Label>().Text = TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss");
    }

    /// <summary>Outlives the panel, so that a boost's seconds wait during a field run and go on afterwards.</summary>
    private sealed class BoostClock : SingletonStatic<BoostClock>
    {
        public Dictionary<InstantDataType, int> SecondsLeft { get; } = [];
    }
}
