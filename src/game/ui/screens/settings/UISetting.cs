/*
 * Flips the saved sound and haptics options and draws their switches. A tap only writes the
 * option; the option's change event then calls the same method that drew the switch on show, so
 * the picture follows the stored value.
 */
namespace Menagerie.Game;

/// <summary>The sound and haptics switches.</summary>
internal sealed class UISetting : UIBase
{
    /// <summary>The unselected half of a switch, then the selected half.</summary>
    internal required Sprite[] btnSpr;
    internal required Button soundButton;
    internal required Button hapticButton;

    private static SaveOptionData.Controller Options => SaveManager.Instance.OptionController;

    public override void Show()
    {
        // The stored value is read at the tap, not when the listener is added, so each tap inverts
        // the current state.
        soundButton.AddListener(() => Options.SetSounds(!Options.GetSounds()));
        hapticButton.AddListener(() => Options.SetHaptics(!Options.GetHaptics()));
        // The listeners below cover later changes only, so the first drawing is done here.
        OnChangeHaptic();
        OnChangeSounds();
        this.SetListener(GameObserverType.Option.ON_CHANGE_HAPTICS, OnChangeHaptic);
        this.SetListener(GameObserverType.Option.ON_CHANGE_SOUNDS, OnChangeSounds);
    }

    public void OnChangeHaptic() => UpdateButton(hapticButton, Options.GetHaptics());

    public void OnChangeSounds() => UpdateButton(soundButton, Options.GetSounds());

    public void UpdateButton(Button button, bool v)
    {
        var parts = button.Object;
        parts.Child("Off Icon").IsActive = !v;
        parts.Child("On Icon").IsActive = v;
        // One half is always selected: on gives "On" sprite 1 and "Off" sprite 0, and off swaps
        // them.
        parts.Child("On").Get<Image>().Sprite = btnSpr[v ? 1 : 0];
        parts.Child("Off").Get<Image>().Sprite = btnSpr[v ? 0 : 1];
    }
}
