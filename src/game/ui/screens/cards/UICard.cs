/*
 * Lists the owned animals as pooled cells and shows the details of the selected one. InitCard
 * builds the cells and selects the first; a tap on a cell comes back through Select, which redraws
 * model, name, status, upgrade cost and stars from saved card data. Upgrading, or gaining cards
 * from a rewarded offer, changes that data and then calls Select again, so Select is the one path
 * by which the details are refreshed. The cells and the model are on loan from the pool and go
 * back when the screen has left.
 */
namespace Menagerie.Game;

/// <summary>The animals that the player owns: their cards, and the chosen one's model, strength and next level.</summary>
internal sealed class UICard : UIBase
{
    public const string CellPath = "UI/Animal Card Item";
    public const string UpgradeEffectPath = "Effect/UI Card Upgrade";

    private const float ModelDepth = 4;
    private const float LargestModelScale = 1.35f;
    private const float SpinDegreesPerSecond = 45;
    private const float StarPopTime = 0.2f;
    private const float StarInterval = 0.05f;
    private const float UpgradeEffectTime = 2.5f;
    private const int VideoCards = 5;

    internal required SceneObject modelRoot;

    /// <summary>One for each card level, from 0 on.</summary>
    internal required SceneObject[] starObjects;
    internal required Label animalNameText;
    internal required Label animalStatusText;

    /// <summary>The stars and the status: what is shown of the chosen animal besides its name and model.</summary>
    internal required SceneObject animalDetails;

    /// <summary>Shown in their place while the player owns no animal.</summary>
    internal required SceneObject emptyNote;

    internal required SceneObject upgradeEffectRoot;
    internal required Button upgradeButton;
    internal required Label upgradeCostText;
    internal required Label upgradeCardCostText;
    internal required Image upgradeCardIcon;
    internal required Button cardRVButton;
    internal required SceneObject inventroyContent;

    /// <summary>
    /// The pooled model now on display; it is handed back when another is chosen or the screen has
    /// left.
    /// </summary>
    private PoolLease modelObject;
    private TweenSequence? starSeq;

    public List<UICardAnimalItem> cardItems { get; } = [];

    private static SaveCardData.Controller Cards => SaveManager.Instance.CardController;

    public override void Show()
    {
        // OnHideEvent is raised just before the screen is destroyed, the last moment to give back
        // pooled children that would otherwise be destroyed along with it.
        OnHideEvent += () =>
        {
            ObjectPool.Instance.AddPoolChild(inventroyContent);
            modelObject.Return();
        };
        InitCard();
    }

    public void InitCard()
    {
        // Saved cards whose animal has no resource are skipped, so the first cell can be selected
        // without Select returning early.
        foreach (var guid in Cards.GetAnimalCards().Where(guid => ResourceManager.Instance.GetAnimal(guid) is not null))
        {
            var cell = ObjectPool.Instance.Take(CellPath, inventroyContent).Get<UICardAnimalItem>();
            cell.Init(guid, this);
            cardItems.Add(cell);
        }

        var hasAnimals = cardItems.Count > 0;
        emptyNote.IsActive = !hasAnimals;
        animalDetails.IsActive = hasAnimals;
        if (hasAnimals)
            Select(cardItems[0]);
        else
            upgradeButton.Object.IsActive = cardRVButton.Object.IsActive = false;
    }

    public void Select(UICardAnimalItem item)
    {
        if (ResourceManager.Instance.GetAnimal(item.animalGuid) is not { } animal)
            return;

        var level = Cards.GetCardLevel(animal.Guid);
        ShowModel(animal);
        animalNameText.Text = animal.Name;
        animalStatusText.Text = DescribeStatus(animal, level);
        ShowUpgrade(item, animal, animal.GetUpgradeData(level));
        PopStars(level);
    }

    /// <summary>
    /// Turns the model at a rate independent of the frame rate, a full circle in 8 seconds; without
    /// a model nothing happens.
    /// </summary>
    protected override void OnUpdate() =>
        modelObject.Object?.Transform.LocalRotation *= Rotations.Yaw(SpinDegreesPerSecond * World.Clock.Delta);

    private static string DescribeStatus(AnimalScriptable animal, int level)
    {
        var now = animal.GetStatusData(level);
        var power = Util.GetKMBNumber(now.Damage);
        // A ranged attack with several pellets gets the count as a suffix: 3 pellets add " X 3" to
        // the damage of one.
        if (animal.AttackInfo is { AttackType: AnimalAttackType.RANGE, RangePellets: > 1 and var pellets })
            power += $" X {pellets}";

        // No upgrade data means the last level, so the text stops here before the next level's
        // status is asked for.
        if (animal.GetUpgradeData(level) is null)
            return $"HP : {now.Health}\nPower : {power}";

        var next = animal.GetStatusData(level + 1);
        return $"HP : {now.Health} <color=#6cff00>+ {next.Health - now.Health}</color>\n"
            + $"Power : {power} <color=#6cff00>+ {next.Damage - now.Damage}</color>";
    }

    private void ShowModel(AnimalScriptable animal)
    {
        modelObject.Return();
        var model = ObjectPool.Instance.Take(animal.Pooling, modelRoot);
        modelObject = new PoolLease(model);
        // Physics and navigation are switched off so that neither moves the model away from the
        // pose set below.
        model.GetInTree<Body>().IsKinematic = true;
        model.GetInTree<NavAgent>().IsEnabled = false;

        var depth = model.GetInTree<MeshRenderer>().Mesh?.Bounds.Size.Z ?? 0;
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Rotations.Yaw(180);
        // Scales the model to a depth of 4, up to a limit: depth 8 gives 0.5, while depth 2 would
        // give 2 and is held at 1.35. A missing mesh leaves depth 0, whose float division gives
        // infinity, so the limit applies there too.
        model.Transform.LocalScale = new Vector3(MathF.Min(ModelDepth / depth, LargestModelScale));
    }

    private void ShowUpgrade(UICardAnimalItem cell, AnimalScriptable animal, AnimalUpgradeScriptable.UpgradeData? step)
    {
        var count = Cards.GetAnimalCard(animal.Guid);
        upgradeCardIcon.Sprite = animal.Icon;
        upgradeButton.Object.IsActive = step is not null;
        // Rewire drops the listener of the animal chosen before, so a tap upgrades the one now
        // shown.
        upgradeButton.Rewire(step is null ? null : () => Upgrade(cell, step));
        // Offered while cards are short of the cost. At the last level the cost is null, the
        // comparison is false and the button stays hidden.
        cardRVButton.Object.IsActive = count < step?.CostCard;
        cardRVButton.Rewire(step is null ? null : () => OfferCards(cell));
        if (step is null)
            return;

        upgradeCostText.Text = Util.GetKMBNumber(step.CostMoney);
        upgradeCostText.Color = SaveManager.Instance.PlayController.GetMoney() >= step.CostMoney ? Color.White : Color.Red;
        upgradeCardCostText.Text = $"{count}/{step.CostCard}";
        upgradeCardCostText.Color = count >= step.CostCard ? Color.White : Color.Red;
    }

    private void PopStars(int level)
    {
        // A sequence still running from the last choice would go on scaling stars that are reset
        // here.
        starSeq?.Kill();
        starSeq = new TweenSequence(Object);
        foreach (var (index, star) in starObjects.Index())
        {
            star.Transform.LocalScale = Vector3.Zero;
            // Levels count from 0, so level 2 pops stars 0, 1 and 2, starting at 0, 0.05 and 0.1
            // seconds; the rest stay at scale zero.
            if (level >= index)
                starSeq.Join(star.Transform.PopIn(StarPopTime).After(index * StarInterval));
        }
    }

    // Money and cards are read at the click: a pay pad may have drained the money since the card was chosen.
    private void Upgrade(UICardAnimalItem cell, AnimalUpgradeScriptable.UpgradeData step)
    {
        var play = SaveManager.Instance.PlayController;
        if (play.GetMoney() < step.CostMoney || Cards.GetAnimalCard(cell.animalGuid) < step.CostCard)
            return;

        play.AddMoney(-step.CostMoney);
        Cards.AddCardLevel(cell.animalGuid, 1);
        Cards.AddAnimalCard(cell.animalGuid, -step.CostCard);
        // Comes after the payment and the level change, so that the redraw shows the new level,
        // balance and next cost.
        Select(cell);

        var pool = ObjectPool.Instance;
        pool.AddPool(pool.Take(UpgradeEffectPath, upgradeEffectRoot), UpgradeEffectTime);
    }

    private void OfferCards(UICardAnimalItem cell)
    {
        // Taken out of the cell now, so the reward goes to the animal that was on offer whatever
        // becomes of the cell before the callback. The cards are granted even if the screen has
        // gone; only the redraw needs it open.
        var guid = cell.animalGuid;
        RewardedOffer.Show("CARD", () =>
        {
            Cards.AddAnimalCard(guid, VideoCards);
            if (!IsHiding)
                this.Live()?.Select(cell);
        });
    }
}
