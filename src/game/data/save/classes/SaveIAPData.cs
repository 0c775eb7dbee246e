using System.Text.Json.Serialization;

namespace Menagerie.Game;

/// <summary>The free daily reward: four a day, with a growing wait between them.</summary>
internal sealed class SaveIAPData : SaveDataClass
{
    /// <summary>When the next reward is ready. Its date is also the day to which the count belongs.</summary>
    [JsonInclude] internal DateTime _dailyRewardTime;
    [JsonInclude] internal int _dailyRewardPhase;

    public override string GetKey() => "IAP";

    public override ISaveDataClassController GetController() => new Controller(this);

    public sealed class Controller : ISaveDataClassController
    {
        private static readonly int[] MinutesAfterReward = [5, 10, 20];

        private readonly SaveIAPData data;

        public Controller(SaveIAPData data)
        {
            this.data = data;
            ResetDailyRewardPhase();
        }

        /// <summary>Starts the count again if it belongs to another day.</summary>
        public void ResetDailyRewardPhase()
        {
            if (data._dailyRewardTime.Date == Now.Date)
                return;

            (data._dailyRewardTime, data._dailyRewardPhase) = (Now, 0);
            data.SaveOnlyLocal();
        }

        /// <summary>How many of the day's rewards have been taken.</summary>
        public int GetDailyPhase() => data._dailyRewardPhase;

        public TimeSpan GetDailyRemainTime() => TimeSpan.FromTicks(Math.Max((data._dailyRewardTime - Now).Ticks, 0));

        public void AddDailyPhase()
        {
            if (MinutesAfterReward.ElementAtOrDefault(data._dailyRewardPhase++) is > 0 and var minutes)
                data._dailyRewardTime = Now.AddMinutes(minutes);
            data.Changed(GameObserverType.IAP.ON_UPDATE_DAILY_TIME);
        }

        public void SkipDailyRemainTime()
        {
            data._dailyRewardTime = Now;
            data.Changed(GameObserverType.IAP.ON_UPDATE_DAILY_TIME);
        }
    }
}
