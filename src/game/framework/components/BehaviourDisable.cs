namespace Menagerie.Game;

/// <summary>Brings a pooled object out with all its roles off, so that its user switches on the one it wants.</summary>
internal sealed class BehaviourDisable : Component
{
    internal required MultipleBehaviour[] behaviours;

    protected override void OnEnable()
    {
        foreach (var behaviour in behaviours)
            behaviour.Deactive();
    }
}
