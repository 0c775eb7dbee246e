/*
 * Builds an AnimalScriptable for each species: its stats, attack, product, drops and card levels.
 * Of reads the Animals table, whose switch picks a species' own numbers and passes them to Define,
 * which adds what the species have in common. Define in turn takes the product from ItemCatalog
 * and, through CardLevels, a price from Economy. An entry is made on the first request for its
 * species and then kept, so a species that the switch lacks throws only when it is asked for.
 */
namespace Menagerie.Content;

/// <summary>The eight species. Each is tougher than the last, and leaves more behind.</summary>
internal static class AnimalCatalog
{
    // Pool paths of what attacks show.
    public const string HitEffect = "Effect/Hit";
    public const string WaterShot = "Projectile/Water";
    public const string SnowShot = "Projectile/Snow";

    private const string AttackTrigger = "Attack";

    /// <summary>Small enough for a full cage to look like a herd and not a heap.</summary>
    private const float CagedScale = 0.74f, CagedElephantScale = 0.66f;

    /// <summary>What each card level takes. A card is an animal, so none takes more than a full cage holds.</summary>
    private static readonly int[] CardsPerLevel = [2, 4, 6, 8];

    /// <summary>
    /// The with expressions copy the AttackInfo that Ranged returns and set the pellet fields, so
    /// only the elephant and the penguin have a pellet count, angle and interval of their own; the
    /// others leave them at their defaults.
    /// </summary>
    private static readonly PerSpecies<AnimalScriptable> Animals = new(species => species switch
    {
        Species.Deer => Define(species, "Deer", grade: 1, bounty: 20,
            new() { Health = 25, Damage = 3, MoveSpeed = 3.2f, AttackSpeed = 1.6f }, Melee(range: 3, width: 2.4f)),
        Species.Fox => Define(species, "Fox", grade: 1, bounty: 45,
            new() { Health = 40, Damage = 4, MoveSpeed = 4, AttackSpeed = 1.3f }, Melee(range: 3, width: 2.2f)),
        Species.Panda => Define(species, "Panda", grade: 2, bounty: 120,
            new() { Health = 70, Damage = 8, MoveSpeed = 2.6f, AttackSpeed = 1.8f }, Melee(range: 3, width: 2.8f)),
        Species.Giraffe => Define(species, "Giraffe", grade: 2, bounty: 320,
            new() { Health = 110, Damage = 12, MoveSpeed = 3.4f, AttackSpeed = 1.8f }, Melee(range: 3.8f, width: 2.4f)),
        Species.Elephant => Define(species, "Elephant", grade: 3, bounty: 800,
            new() { Health = 180, Damage = 7, MoveSpeed = 2.4f, AttackSpeed = 2.2f },
            Ranged(WaterShot, range: 6, speed: 11)
                with
            { RangePellets = 3, RangePelletPerAngle = 14, RangePelletInterval = 0.06f }),
        Species.Lion => Define(species, "Lion", grade: 4, bounty: 1_800,
            new() { Health = 230, Damage = 16, MoveSpeed = 4.2f, AttackSpeed = 1.4f }, Melee(range: 3.2f, width: 3)),
        Species.Penguin => Define(species, "Penguin", grade: 4, bounty: 3_200,
            new() { Health = 260, Damage = 15, MoveSpeed = 2.8f, AttackSpeed = 1.9f },
            Ranged(SnowShot, range: 7, speed: 12)
                with
            { RangePellets = 2, RangePelletPerAngle = 6, RangePelletInterval = 0.18f }),
        Species.PolarBear => Define(species, "Polar Bear", grade: 5, bounty: 7_500,
            new() { Health = 420, Damage = 32, MoveSpeed = 3.4f, AttackSpeed = 1.7f }, Melee(range: 3.4f, width: 3.4f)),
        _ => throw new ArgumentOutOfRangeException(nameof(species)),
    });

    public static AnimalScriptable Of(Species species) => Animals[species];

    /// <summary>
    /// Built from the enum member and not from the display name, so the polar bear's path is
    /// "Animal/PolarBear" without a space. Define stores the same string in Pooling, which keeps
    /// the two in step if a member is renamed.
    /// </summary>
    public static string PoolPath(Species species) => $"Animal/{species}";

    /// <param name="bounty">The money that one leaves in the field, beside one or two of its product.</param>
    private static AnimalScriptable Define(
        Species species, string name, int grade, int bounty, AnimalStatus status, AttackInfo attack) => new()
        {
            Name = name,
            Guid = species == Species.Deer ? FieldManager.DeerGuid : StableGuid.Of($"{species} card"),
            CardGrade = grade,
            Pooling = PoolPath(species),
            Icon = AnimalModels.Icon(species),
            CraftItem = ItemCatalog.Of(species),
            CraftInterval = 5,
            ScaleZoo = species == Species.Elephant ? CagedElephantScale : CagedScale,
            ScaleRiding = 1.2f,
            EnableCatch = true,
            BaseStatusData = status,
            AttackInfo = attack,
            UpgradeData = CardLevels(species, status),
            FieldDropItems =
        [
            new() { Type = DropType.ITEM, Item = ItemCatalog.Of(species), Amount = (2, 3) },
            new() { Type = DropType.MONEY, Value = bounty },
        ],
        };

    /// <summary>
    /// Leaves AttackType unset, so a melee attack relies on the default value of that property,
    /// while Ranged sets its own.
    /// </summary>
    private static AttackInfo Melee(float range, float width) =>
        new() { AnimationTrigger = AttackTrigger, Range = range, MeleeWidth = width, MeleeHitEffect = HitEffect };

    private static AttackInfo Ranged(string projectile, float range, float speed) => new()
    {
        AttackType = AnimalAttackType.RANGE,
        AnimationTrigger = AttackTrigger,
        Range = range,
        RangeProjectile = projectile,
        RangeSpeed = speed,
    };

    /// <summary>Each level adds about a quarter of the base health and damage, and costs three times the last.</summary>
    private static AnimalUpgradeScriptable CardLevels(Species species, AnimalStatus status)
    {
        // The same increase serves each level. The polar bear's is 420 / 4 = 105 health and 32 / 4
        // = 8 damage; the deer's 3 damage divided by four falls below 1, so Max lifts it to 1 and
        // a level still adds something. Speeds are not set, so levels leave them out.
        var increase = new AnimalStatus { Health = status.Health / 4, Damage = Math.Max(status.Damage / 4, 1) };
        // The first level costs half the cage: 500 / 2 = 250 for the deer. Level counts from 0, so
        // the powers of three give 250, 750, 2,250 and 6,750, for 2, 4, 6 and 8 cards.
        var firstCost = Economy.Of(species).Cage / 2;
        return new()
        {
            Name = $"{species} Cards",
            Upgrades =
            [
                .. CardsPerLevel.Select((cards, level) =>
                    new AnimalUpgradeScriptable.UpgradeData(firstCost * (int)Math.Pow(3, level), cards, increase)),
            ],
        };
    }
}
