namespace Menagerie.Sdk;

/// <summary>Puts the audio ad's logo on its rectangle as soon as there is a logo, and then retires.</summary>
public sealed class AudioAdAnchor : Component
{
    internal AdPosition _anchor = AdPosition.TopLeft;

    private UIRect? _rt;
    private UICanvas? _canvas;

    protected override void OnCreate()
    {
        _rt = Transform as UIRect;
        _canvas = Object.FindUpwards<UICanvas>();
        if (_canvas is null)
            QuillonLogger.Error("AudioAdAnchor must be a descendant of a canvas");
    }

    protected override void OnStart()
    {
        if (TryLink())
        {
            IsEnabled = false;
            return;
        }

        Outside.AudioAds.InitializationFinished -= LinkLogoToRectTransform;
        Outside.AudioAds.InitializationFinished += LinkLogoToRectTransform;
    }

    protected override void OnDisable() => Outside.AudioAds.InitializationFinished -= LinkLogoToRectTransform;

    private void LinkLogoToRectTransform()
    {
        // An anchor that started before the audio ad hears this first, when the unit is still to be made.
        if (TryLink())
            IsEnabled = false;
        else
            World.Routines.After(Wait.NextFrame, () => IsEnabled = !TryLink(), Lifetime.UntilSwitchedOff(this));
    }

    private bool TryLink() => _rt is not null && _canvas is not null && AdsManager.LinkLogoToRectTransform(_anchor, _rt, _canvas);
}
