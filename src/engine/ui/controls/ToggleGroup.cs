namespace Menagerie.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Raised with the index of the toggle that has come on.</summary>
    public event Action<int>? Chosen;

    /// <summary>The running members, in the order in which they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => toggles;

    internal void Join(Toggle toggle) => toggles.Add(toggle);

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void OnSwitchedOn(Toggle chosen)
    {
        foreach (var toggle in toggles)
            toggle.IsOn = toggle == chosen;
        if (toggles.IndexOf(chosen) is >= 0 and var index)
            Chosen?.Invoke(index);
    }
}
