namespace Menagerie.Game;

/// <summary>Passes on the clip events of the animation on its object.</summary>
internal sealed class AnimationEvent : Component
{
    public Action<string>? onTrigger;

    public void Trigger(string tag) => onTrigger?.Invoke(tag);

    protected override void OnCreate() => Object.Find<AnimationPlayer>()?.ClipEvent += Trigger;
}
