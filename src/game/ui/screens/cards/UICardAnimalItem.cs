/*
 * Shows one animal's icon, grade, level and progress in cards. UICard takes the cell from the pool
 * and calls Init, which binds it to an animal and a screen; taps then go to UICard.Select, and
 * card-change notifications redraw the cell.
 */
namespace Menagerie.Game;

/// <summary>One animal's card in the card screen's list.</summary>
internal sealed class UICardAnimalItem : Component
{
    internal required Button button;
    internal required Image icon;
    internal required Image gradeImage;
    internal required Image countGaugeFill;
    internal required Label countGaugeText;
    internal required Label levelText;

    /// <summary>Shown when there are cards enough for the next level.</summary>
    internal required SceneObject upgradeAlert;

    private UICard? ui;

    public string animalGuid { get; private set; } = "";

    public void Init(string guid, UICard ui)
    {
        (animalGuid, this.ui) = (guid, ui);
        // Replaces the listener instead of adding one, since a reused cell may still carry that of
        // its former use.
        button.Rewire(() => this.ui.Select(this));
        OnChangeCard();
        this.SetListener(GameObserverType.Card.ON_CHANGE_ANIMAL_CARD, OnChangeCard);
    }

    public void OnChangeCard()
    {
        if (ResourceManager.Instance.GetAnimal(animalGuid) is not { } animal)
            return;

        var cards = SaveManager.Instance.CardController;
        var (count, level) = (cards.GetAnimalCard(animalGuid), cards.GetCardLevel(animalGuid));
        icon.Sprite = animal.Icon;
        gradeImage.Sprite = ResourceManager.Instance.GetCardSprite(animal.CardGrade);
        levelText.Text = $"{level + 1}";

        var step = animal.GetUpgradeData(level);
        countGaugeText.Text = step is null ? "MAX" : $"{count}/{step.CostCard}";
        // With 3 cards of 5 the gauge stands at 0.6; without a next step it is full.
        countGaugeFill.Fill = step is null ? 1 : (float)count / step.CostCard;
        // A null step makes the comparison false, so no alert shows at the last level.
        upgradeAlert.IsActive = count >= step?.CostCard;
    }
}
