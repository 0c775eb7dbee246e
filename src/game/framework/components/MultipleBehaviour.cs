namespace Menagerie.Game;

/// <summary>One of several roles that an object can play. Switching a role off stops its hooks, but not its timed tasks.</summary>
internal abstract class MultipleBehaviour : Component
{
    public virtual void Active() => IsEnabled = true;

    public virtual void Deactive() => IsEnabled = false;
}
