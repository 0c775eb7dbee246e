namespace Menagerie.Game;

internal static class Buttons
{
    /// <summary>Makes <paramref name="action"/> the one listener that code has given the button; null leaves it with none.</summary>
    public static void Rewire(this Button button, Action? action)
    {
        button.ClearListeners();
        if (action is not null)
            button.AddListener(action);
    }
}
