/*
 * Checks cropping and sampling on a picture of two by two pixels, small enough to work out each
 * result by hand.
 */
namespace Ringshot.Tests.Engine.Graphics;

public sealed class PictureTests
{
    private static readonly Color s_red = new(1, 0, 0), s_green = new(0, 1, 0), s_blue = new(0, 0, 1);

    private readonly Picture _picture = new(2, 2) { [0, 0] = s_red, [1, 0] = s_green, [0, 1] = s_blue, [1, 1] = new(1, 1, 1, 0) };

    [Fact]
    public void A_crop_keeps_its_place_and_is_clear_beyond_the_edges()
    {
        // Column 1 and row -1 come first, so green from (1, 0) lands at (0, 1) and the rest is
        // outside.
        var part = _picture.Crop(1, -1, 2, 2);
        Assert.Equal([Color.Clear, Color.Clear, s_green, Color.Clear], new[] { part[0, 0], part[1, 0], part[0, 1], part[1, 1] });
        Assert.Equal(s_blue, _picture.Crop(-2, 1, 3, 4)[2, 0]);
        Assert.All(_picture.Crop(5, 0, 2, 2).Pixels, value => Assert.Equal(0, value));
    }

    [Fact]
    public void A_sample_mixes_its_neighbours_by_their_alpha_and_stops_at_the_edges()
    {
        Assert.Equal(s_green, _picture.Sample(0.5f, 0));
        // A coordinate times the width gives the pixel position: 0.125 * 2 = 0.25, a quarter of
        // the way from red to green.
        Assert.Equal(new Color(0.75f, 0.25f, 0), _picture.Sample(0.125f, 0));
        // Halfway to the transparent white pixel only the alpha drops, as its colour has no
        // weight.
        Assert.Equal(s_green.WithAlpha(0.5f), _picture.Sample(0.5f, 0.25f));
        Assert.Equal(s_blue, _picture.Sample(-3, 7));
    }
}
