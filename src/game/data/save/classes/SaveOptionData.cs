/*
 * Keeps the player's switches and one-time flags in fields that go into the JSON save, and lets
 * other code change them through a controller. A setter stores the value first and then calls
 * Changed with an event or, for the review flag, only saves locally. The sounds switch also acts
 * on the audio listener, but loading a save does not touch the volume: InitSettingOnStartGame has
 * to be called for that.
 */
using System.Text.Json.Serialization;

namespace Menagerie.Game;

/// <summary>The player's settings, and flags for what is asked only once.</summary>
internal sealed class SaveOptionData : SaveDataClass
{
    [JsonInclude] internal bool _haptics = true;
    [JsonInclude] internal bool _sounds = true;
    [JsonInclude] internal bool _review;
    [JsonInclude] internal bool _first;
    [JsonInclude] internal bool _survey;

    public override string GetKey() => "OPTION";

    public override ISaveDataClassController GetController() => new Controller(this);

    public sealed class Controller(SaveOptionData data) : ISaveDataClassController
    {
        public bool GetHaptics() => data._haptics;

        public void SetHaptics(bool isOn)
        {
            data._haptics = isOn;
            data.Changed(GameObserverType.Option.ON_CHANGE_HAPTICS);
        }

        public bool GetSounds() => data._sounds;

        public void SetSounds(bool isOn)
        {
            data._sounds = isOn;
            // The volume is set before the change is announced, so that an observer finds it in
            // step with the switch.
            InitSettingOnStartGame();
            data.Changed(GameObserverType.Option.ON_CHANGE_SOUNDS);
        }

        /// <summary>Makes the listener as loud as the sounds option says.</summary>
        public void InitSettingOnStartGame() => World.Current.Audio.ListenerVolume = data._sounds ? 1 : 0;

        /// <summary>Whether the player has been asked for a review.</summary>
        public bool GetReview() => data._review;

        public void SetReview(bool wasAsked)
        {
            data._review = wasAsked;
            data.SaveOnlyLocal();
        }

        public bool GetSurvey() => data._survey;

        public void SetSurvey(bool wasAsked)
        {
            data._survey = wasAsked;
            data.Changed(GameObserverType.Option.ON_CHANGE_SURVEY);
        }
    }
}
