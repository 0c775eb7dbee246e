namespace Menagerie.Game;

/// <summary>Moves its object under another parent when it starts, without moving it in the world.</summary>
internal sealed class ChangeParent : Component
{
    internal required Transform newParent;

    public void Change()
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        Object.MoveUnder(newParent.Object);
        Object.FindUpwards<AnimationPlayer>()?.Rebind();
        (Transform.Position, Transform.Rotation) = (position, rotation);
    }

    protected override void OnStart() => Change();
}
