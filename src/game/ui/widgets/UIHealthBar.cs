/*
 * Fills a bar in proportion to health, while the inherited follow logic keeps it over its unit.
 * Init must come before SetValue, since it stores the maximum that the fill is divided by.
 */
namespace Menagerie.Game;

/// <summary>A field unit's health, in its team's colours.</summary>
internal sealed class UIHealthBar : UIWorldFollow
{
    private static readonly Color AllianceColor = "#4F95FF".ToColor();
    private static readonly Color EnemyColor = "#ea0e0e".ToColor();
    private static readonly Color LockedColor = "#8A8A8A".ToColor();

    internal required Image backImage;
    internal required Image fillImage;
    internal required Image lockIcon;
    internal required Sprite teamSpr;
    internal required Sprite enemySpr;

    private int maxHealth;

    public enum TeamType
    {
        ALLIANCE,
        ENEMY,
    }

    public void Init(int max, TeamType type, bool lockAnimal)
    {
        maxHealth = max;
        backImage.Sprite = type == TeamType.ENEMY ? enemySpr : teamSpr;
        // Grey wins over either team's colour, while the back image still follows the team.
        fillImage.Color = lockAnimal ? LockedColor : type == TeamType.ENEMY ? EnemyColor : AllianceColor;
        lockIcon.Object.IsActive = lockAnimal;
    }

    /// <summary>
    /// The cast keeps the division fractional: 30 of 120 fills 0.25, where whole numbers would give
    /// 0.
    /// </summary>
    public void SetValue(int v) => fillImage.Fill = (float)v / maxHealth;
}
