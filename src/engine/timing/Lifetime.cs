namespace Menagerie.Engine;

/// <summary>How long something may go on for the sake of its owner. The default value lasts as long as the world.</summary>
public readonly struct Lifetime
{
    private const int IgnoresSwitchOffs = -1;

    private readonly Component? owner;
    private readonly int switchOffs;

    private Lifetime(Component owner, int switchOffs) => (this.owner, this.switchOffs) = (owner, switchOffs);

    public bool HasEnded =>
        owner is not null && (owner.IsDestroyed || (switchOffs != IgnoresSwitchOffs && switchOffs != owner.Object.SwitchOffs));

    public static Lifetime UntilDestroyed(Component owner) => new(owner, IgnoresSwitchOffs);

    /// <summary>Until the owner is destroyed or its object next goes from on to off, by itself or through a parent.</summary>
    public static Lifetime UntilSwitchedOff(Component owner) => new(owner, owner.Object.SwitchOffs);
}
