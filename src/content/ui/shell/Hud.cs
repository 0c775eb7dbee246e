/*
 * Builds the money counter and the level bar, two separate roots that line up because both take
 * their height from RowY. Each hands its texts to the component that it puts on the root.
 */
namespace Menagerie.Content;

/// <summary>The row along the top of the screen.</summary>
internal static class Hud
{
    /// <summary>From the top of the screen to the middle of the row.</summary>
    public const float RowY = -86;

    public static SceneObject MoneyCounter()
    {
        const float Width = 272;
        var root = UIRects.Create("Static Resource");
        // Positions go to the middle of a part, so half the width is taken off to leave exactly
        // the margin at the right edge.
        var pill = root.Part("Money", Anchor.TopRight, -Theme.Margin - Width / 2, RowY - 2, Width, 96).Pill();
        pill.Part("Icon", Anchor.Left, 22, 4, 124, 124).Picture(Icons.Money);
        // The icon reaches 22 + 62 = 84 from the left, so the number starts at 88, just clear of
        // it.
        var amount = pill.AddRect("Amount").Stretch(88, 0, 26, 2 * Controls.FaceLift).DarkText("0", Theme.LargeText);
        return root.Add(new UIStaticResource { moneyText = amount }).Object;
    }

    public static SceneObject LevelBar()
    {
        var root = UIRects.Create("Level");
        var bar = root.Part("Bar", Anchor.Top, -4, RowY, 326, 66);
        var fill = bar.Bar(Hue.Blue);
        var experience = bar.AddRect("Experience").Stretch(40, 0, 20, 0).Text("", 36);
        var star = bar.Part("Star", Anchor.Left, -28, 6, 138, 138).Backed(Icons.Star);
        var level = star.Part("Number", Anchor.Center, 0, -3, 62, 60).Text("1", 50);
        return root.Add(new UIZooLevel { levelText = level, expText = experience, expImage = fill }).Object;
    }
}
