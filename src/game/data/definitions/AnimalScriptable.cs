namespace Menagerie.Game;

/// <summary>
/// A species: what it makes in the zoo and how it fights in the field. Its name is the one shown to the player.
/// </summary>
internal sealed class AnimalScriptable : CardScriptable
{
    /// <summary>The pool path of the one template that serves as caged animal, enemy, mount and card model.</summary>
    public required string Pooling { get; init; }

    public required Sprite Icon { get; init; }

    public required AnimalUpgradeScriptable UpgradeData { get; init; }

    public required ItemScriptable CraftItem { get; init; }

    /// <summary>Seconds between two products of one caged animal.</summary>
    public float CraftInterval { get; init; } = 3;

    /// <summary>An aid for authoring, which the game does not read.</summary>
    public Template? CageModel { get; init; }

    public bool EnableCatch { get; init; }

    public required DropInfo[] FieldDropItems { get; init; }

    public required AttackInfo AttackInfo { get; init; }

    /// <summary>At card level 0. Shared: change only a <see cref="AnimalStatus.Copy"/>.</summary>
    public required AnimalStatus BaseStatusData { get; init; }

    public float ScaleZoo { get; init; } = 1;

    public float ScaleField { get; init; } = 1;

    public float ScaleRiding { get; init; } = 1;

    public float ScaleFollow { get; init; } = 1;

    /// <summary>A new record: the base status plus every step up to a card level.</summary>
    public AnimalStatus GetStatusData(int level)
    {
        var status = BaseStatusData.Copy();
        foreach (var step in UpgradeData.Upgrades.Take(level))
        {
            status.AttackSpeed += step.IncreaseStatus.AttackSpeed;
            status.Damage += step.IncreaseStatus.Damage;
            status.Health += step.IncreaseStatus.Health;
            status.MoveSpeed += step.IncreaseStatus.MoveSpeed;
        }

        return status;
    }

    /// <summary>The step that leaves a card level; null at the highest.</summary>
    public AnimalUpgradeScriptable.UpgradeData? GetUpgradeData(int level) => UpgradeData.Upgrades.ElementAtOrDefault(level);
}
