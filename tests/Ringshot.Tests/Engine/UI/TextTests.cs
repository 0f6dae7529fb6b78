namespace Ringshot.Tests.Engine.UI;

public sealed class TextTests : UiTest
{
    [Theory]
    [InlineData("one two three", "onetwo|three")]
    [InlineData("abcd efg h", "abcdefg|h")]
    [InlineData("well-known", "well-|known")]
    [InlineData("abcdefghijk", "abcdefgh|ijk")]
    [InlineData("a\r\nb", "a|b")]
    [InlineData("一二三四五", "一二三四|五")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三1000", "一二三|1000")]
    public void WrapsAtEightLatinOrFourChineseCharacters(string text, string lines)
    {
        NewLabel(text, 160, 400);
        Assert.Equal(lines, Paint().Lines);
    }

    [Theory]
    [InlineData("1234567890", 40, 40, false)]
    [InlineData("12345 7890 2345 7890", 90, 40, false)]
    [InlineData("1234567890123456", 40, 25, false)]
    [InlineData("1234567890123456", 400, 25, false)]
    [InlineData("12345 7890 2345 7890", 40, 22, true)]
    public void ShrinksUntilItFitsWithItsWordsWhole(string text, float height, float size, bool clipped)
    {
        var label = NewLabel(text, 200, height);
        label.Style = label.Style with { ShrinkToFit = true };
        Assert.Equal((size, clipped), (label.FittedSize, label.IsClipped));
    }

    [Theory]
    [InlineData(HorizontalAlign.Center, VerticalAlign.Middle, 180, 150 - 20 * 0.714f)]
    [InlineData(HorizontalAlign.Left, VerticalAlign.Top, 100, 180 - 20 * 0.714f)]
    [InlineData(HorizontalAlign.Right, VerticalAlign.Bottom, 260, 120 - 20 * 0.714f)]
    public void AlignsOnItsCapitalsAndFollowsEveryChange(HorizontalAlign align, VerticalAlign verticalAlign, float x, float baseline)
    {
        var label = NewLabel("before", 50, 50);
        Paint();
        label.Text = "AB";
        label.Style = label.Style with { Align = align, VerticalAlign = verticalAlign };
        label.UiNode.OffsetMax = new(300, 200);

        Near.Equal(new Vector2(x, baseline), Paint().Glyphs[0].Origin.XY(), 0.01f);
    }

    [Fact]
    public void ShadowsAndOutlinesLieUnderAllLettersAndFadeWithThem()
    {
        var label = NewLabel("AB", 200, 100);
        label.Style = label.Style with { OutlineWidth = 4, ShadowColor = Color.Black };
        label.Alpha = 0.5f;
        var glyphs = Paint().Glyphs;

        Assert.Equal([0.1f, 0.1f, 0.1f, 0.1f, 0, 0], glyphs.Select(glyph => glyph.Spread));
        Assert.Equal(glyphs[4].Origin.Y - 3, glyphs[0].Origin.Y, 0.01f);
        Assert.All(glyphs, glyph => Assert.Equal(0.5f, glyph.Color.A));
    }

    [Theory]
    [InlineData(true, 0.56f)]
    [InlineData(false, -0.56f)]
    public void WorldTextTurnsWithItsNodeUnlessItFacesTheCamera(bool facesCamera, float right)
    {
        var text = Node.Create("Sign").Add(new WorldText { Text = "A", FacesCamera = facesCamera });
        (text.Node.EulerAngles, text.Node.LocalScale) = (new(0, 180, 0), new(2));
        var painting = new Painting(Camera);
        text.Paint(painting);

        Near.Equal(new Vector3(right, 0, 0), Assert.Single(painting.Glyphs).Right);
    }

    private Label NewLabel(string text, float width, float height) =>
        Box(Root, 100, 100, width, height).Add(new Label { Text = text, Style = new() { Size = 40, ShrinkToFit = false } });
}
