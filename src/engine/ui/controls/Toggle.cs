namespace Menagerie.Engine;

/// <summary>A button that is on or off. In a group, a click only ever switches it on.</summary>
public sealed class Toggle : Button
{
    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.IsActive = value;
            if (value)
                Group?.OnSwitchedOn(this);
        }
    }

    /// <summary>A toggle joins a group switched off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            IsOn = false;
            if (IsRunning)
                value?.Join(this);
        }
    }

    public override void Click()
    {
        IsOn = Group is not null || !IsOn;
        base.Click();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Mark?.IsActive = IsOn;
        Group?.Join(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Group?.Leave(this);
    }
}
