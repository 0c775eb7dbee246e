namespace Menagerie.Game;

/// <summary>Shows a note for as long as a list has nothing in it, so that an empty list does not look unfinished.</summary>
internal sealed class UIEmptyNote : Component
{
    internal required SceneObject list;
    internal required SceneObject note;

    protected override void OnLateUpdate() => note.IsActive = !list.Children.Any(static child => child.IsActive);
}
