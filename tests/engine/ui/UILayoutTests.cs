/*
 * Checks where rectangles, line and grid layouts, and text end up. Most tests build a small tree
 * under a canvas, let the stage tick or rebuild the layout, and compare sizes in canvas units or
 * rectangles in screen pixels. The two differ by the canvas scale, and Y grows upwards in both.
 */
namespace Menagerie.Tests;

public sealed class UILayoutTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The expected scale is the smaller of width / 1080 and height / 1920: a screen of 1920 by 480
    /// gives 480 / 1920 = 0.25, though its width alone would allow more.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1920, 480, 0.25f)]
    [InlineData(270, 2000, 0.25f)]
    public void RectanglesKeepToTheirAnchorsWhenTheScreenChangesShape(float width, float height, float scale)
    {
        var sheet = stage.AddCanvas().AddRect("Sheet").Stretch(left: 40, top: 80, right: 0, bottom: 0);
        // Place puts the centre 100 left of and 40 below the sheet's top right corner, so the
        // rectangle touches that corner. Moving the pivot afterwards must not shift it.
        var corner = sheet.AddRect("Corner").Place(Anchor.TopRight, -100, -40, 200, 80).PivotAt(Anchor.BottomLeft);

        var screen = stage.World.ScreenSize = new Vector2(width, height);
        stage.Tick();

        Assert.Equal(Rect.Between(new Vector2(40, 0) * scale, screen - new Vector2(0, 80) * scale), sheet.OnScreen());
        Assert.Equal(new Rect(screen - new Vector2(200, 160) * scale, new Vector2(200, 80) * scale), corner.OnScreen());
    }

    [Fact]
    public void ARectangleComesBackFromAPoolUnchangedEvenIntoAScreenThatIsStillGrowing()
    {
        var canvas = stage.AddCanvas();
        var item = canvas.AddRect("Item").Place(Anchor.Top, 10, -50, 100, 60);
        var before = item.OnScreen();
        var growing = canvas.AddRect("Screen");
        growing.Transform.LocalScale = Vector3.Zero;

        // The pool has no rectangle and the new parent has a scale of zero, so a position carried
        // over through world space could not be recovered here. The item has to keep its anchored
        // values.
        item.MoveUnder(stage.World.Objects.Create("Pool"));
        item.MoveUnder(growing);
        growing.Transform.LocalScale = Vector3.One;

        Assert.Equal(before, item.OnScreen());
    }

    [Fact]
    public void NestedLinesFitTheirContentsAsTheyComeGoAndGrow()
    {
        var row = stage.AddCanvas().AddRect("Row").Sized(0, 0);
        row.Add(new LineLayout { Spacing = 10, Padding = new Vector2(5), FitsWidth = true, FitsHeight = true });
        var icon = row.AddRect("Icon").Sized(40, 40);
        var column = row.AddRect("Column").Sized(0, 0);
        column.Add(new LineLayout { Axis = Axis.Vertical, FitsWidth = true, FitsHeight = true });
        var (upper, lower) = (column.AddRect("Upper").Sized(100, 30), column.AddRect("Lower").Sized(60, 30));
        stage.Tick();
        // Width is 5 + 40 + 10 + 100 + 5 = 160 and height 5 + 30 + 30 + 5 = 70. On screen the
        // spacing of 10 shows as 5 pixels, as the canvas is drawn at half size.
        Assert.Equal(new Vector2(160, 70), row.Rect().Rect.Size);
        Assert.Equal(upper.OnScreen().Min.Y, lower.OnScreen().Max.Y);
        Assert.Equal(icon.OnScreen().Max.X + 5, upper.OnScreen().Min.X);

        upper.IsActive = false;
        stage.Tick();
        // The hidden label no longer counts: 5 + 40 + 10 + 60 + 5 = 120 wide, and the icon is now
        // the tallest, giving 5 + 40 + 5 = 50.
        Assert.Equal(new Vector2(120, 50), row.Rect().Rect.Size);

        icon.Destroy();
        lower.Rect().SizeDelta = new Vector2(200, 30);
        stage.Tick();
        // A single child has no spacing: 5 + 200 + 5 = 210.
        Assert.Equal(new Vector2(210, 40), row.Rect().Rect.Size);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopLeft()
    {
        var grid = stage.AddCanvas().AddRect("Grid").Sized(400, 400);
        grid.Add(new GridLayout { Columns = 2, Spacing = 20, Alignment = Anchor.TopLeft });
        var cells = Enumerable.Range(0, 3).Select(_ => grid.AddRect("Cell").Sized(100, 60)).ToArray();

        grid.Rect().RebuildLayout();

        // Positions are cell centres measured from the grid's centre. The first is at -200 + 50
        // and 200 - 30; a column adds 100 + 20 and a row takes off 60 + 20.
        Vector3[] expected = [new(-150, 170, 0), new(-30, 170, 0), new(-150, 90, 0)];
        Assert.Equal(expected, cells.Select(cell => cell.Transform.LocalPosition));
    }

    /// <summary>
    /// Spaces and empty lines yield no letters, so they are missing from the expected text. A word
    /// wider than the line stays whole, and a tag whose colour cannot be read is shown as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", 100, "onetwothree")]
    [InlineData("one two three", 4.5f, "onetwo|three")]
    [InlineData("unbreakable", 1, "unbreakable")]
    [InlineData("a\n\nb", 100, "a|b")]
    [InlineData("<color=#f00>red</color> 1<2 <color=x>", 100, "red1<2<color=x>")]
    public void TextBreaksBetweenWordsAndHidesOnlyRealTags(string text, float widthInEms, string expectedLines)
    {
        var block = new TextBlock();
        block.Set(text, widthInEms);

        var lines = block.Letters.GroupBy(letter => letter.Line).ToArray();
        var texts = lines.Select(line => string.Concat(line.Select(letter => letter.Character)));
        Assert.Equal(expectedLines, string.Join('|', texts));
        Assert.All(lines, line => Assert.Equal(0, line.First().X));
    }

    [Fact]
    public void ALabelColoursTaggedTextAndShrinksOnlyWhenItMust()
    {
        var label = stage.AddCanvas().AddRect("Label").Sized(200, 60).Add(new Label { Text = "a<color=#f00>b</color>c" });
        Assert.Equal([null, Color.Red, null], label.Typeset().Block.Letters.Select(letter => letter.Color));
        Assert.Equal(label.FontSize, label.Typeset().FontSize);

        label.Text = "Far too long for its rectangle";
        var (block, size) = label.Typeset();
        // The block is measured in ems, so its width times the font size gives canvas units, which
        // must fill the label's 200 exactly.
        Assert.Equal(200, block.Size.X * size, tolerance: 0.01f);
    }
}
