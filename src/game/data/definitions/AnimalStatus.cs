namespace Menagerie.Game;

/// <summary>A fighter's numbers: a species' base, a card level's increase, or a unit's live state.</summary>
internal sealed record AnimalStatus
{
    public int Health { get; set; }

    public int Damage { get; set; }

    public float MoveSpeed { get; set; }

    public float AttackSpeed { get; set; }

    public AnimalStatus Copy() => this with { };
}
