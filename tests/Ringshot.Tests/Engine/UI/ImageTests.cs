/*
 * Checks which quads an Image paints for its ways of fitting, filling and repeating a sprite. All
 * tests share one image of 200 by 100 with a square sprite of 40 and a border of 10, change its
 * settings and read the areas, sprite parts and corners of the painted quads.
 */
namespace Ringshot.Tests.Engine.UI;

public sealed class ImageTests : UiTest
{
    private readonly Image _image;

    public ImageTests() =>
        _image = Box(Root, 0, 0, 200, 100).Add(new Image { Sprite = new SvgSprite("Card", new(40), "") { Border = new Insets(10) } });

    [Fact]
    public void KeepsItsAspectAndIsEmptyWithoutASpriteUnlessPlain()
    {
        _image.Fit = ImageFit.KeepAspect;
        AssertNear(new Rect(50, 0, 100, 100), Assert.Single(Paint().Quads).Area);
        _image.Sprite = null;
        Assert.Empty(Paint().Quads);
        _image.IsPlain = true;
        // A plain image needs no sprite and, having no aspect to keep, fills the whole box.
        AssertNear(new Rect(0, 0, 200, 100), Assert.Single(Paint().Quads).Area);
    }

    /// <summary>
    /// A border of 10 doubled gives corners of 20 and nine patches. Eight times would need 160 of a
    /// height of 100, so the corners shrink to 50 on both axes; the middle row vanishes and six
    /// patches are left.
    /// </summary>
    [Theory]
    [InlineData(2, 20, 9)]
    [InlineData(8, 50, 6)]
    public void SlicedCornersStaySquareAndShrinkToFit(float borderScale, float corner, int patches)
    {
        (_image.Fit, _image.BorderScale) = (ImageFit.Sliced, borderScale);
        var quads = Paint().Quads;

        Assert.Equal(patches, quads.Count);
        AssertNear(new Rect(200 - corner, 100 - corner, corner, corner), quads[^1].Area);
        // The sprite's part stays 10 of 40 whatever size the corner is painted at.
        Assert.Equal(new Rect(0.75f, 0.75f, 0.25f, 0.25f), quads[^1].Uv);
    }

    [Fact]
    public void AFillCutsTheSpriteAndItsGradientWithoutSqueezingThem()
    {
        (_image.Fill, _image.FillAmount, _image.FillReversed) = (ImageFill.Vertical, 0.25f, true);
        _image.Gradient = new VerticalGradient(Color.White, Color.Black);
        var quad = Assert.Single(Paint().Quads);

        // Reversed, the fill keeps the top quarter. The gradient still spans the whole image, so
        // the cut edge is 0.75 white rather than black.
        AssertNear(new Rect(0, 75, 200, 25), quad.Area);
        Assert.Equal(new Rect(0, 0.75f, 1, 0.25f), quad.Uv);
        Assert.Equal((0.75f, 1), (quad.Corners[0].Color.R, quad.Corners[1].Color.R));
    }

    [Theory]
    [InlineData(0.25f, 200, 50)]
    [InlineData(0.625f, 0, 0)]
    [InlineData(1, 100, 100)]
    public void ARadialFillSweepsClockwiseFromTheTop(float amount, float endX, float endY)
    {
        (_image.Fill, _image.FillAmount) = (ImageFill.Radial, amount);
        var quads = Paint().Quads;

        // The sweep is measured as if the box were square: 0.625 is 225 degrees and ends in the
        // bottom left corner, although the box is twice as wide as high.
        Near.Equal(new Vector2(endX, endY), quads[^1].Corners[2].Position.XY(), 0.1f);
        // The first three corners of each quad form a triangle of the sweep, and half the cross
        // product is its area. At these multiples of an eighth, the sum is the same share of the
        // box.
        float area = quads.Select(quad => quad.Corners)
            .Sum(c => Vector3.Cross(c[1].Position - c[0].Position, c[2].Position - c[0].Position).Length() / 2);
        Assert.Equal(amount * 200 * 100, area, 1f);
    }

    [Fact]
    public void RepeatsNeverReadBeyondTheSprite()
    {
        _image.UvRect = new Rect(-3.25f, 0, 2, 1);
        var quads = Paint().Quads;

        // The range from -3.25 to -1.25 is split at -3 and -2, so each piece reads within 0 to 1.
        // A whole repeat is 100 wide, and the first quarter puts the second piece at x 25.
        Assert.Equal([new(0.75f, 0, 0.25f, 1), Rect.Unit, new(0, 0, 0.75f, 1)], quads.Select(quad => quad.Uv));
        AssertNear(new Rect(25, 0, 100, 100), quads[1].Area);
    }
}
