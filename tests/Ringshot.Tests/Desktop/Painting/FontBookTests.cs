/*
 * Checks which face the shared FontBook picks for a character at a weight, and the advance it
 * reports. Latin letters must come from the bundled family, while the Chinese cases ask the
 * system's font manager first, so they hold with or without such a font installed.
 */
using System.Text;
using Ringshot.Desktop.Painting;

namespace Ringshot.Tests.Desktop.Painting;

public sealed class FontBookTests
{
    private readonly FontBook _fonts = FontBook.Shared;

    [Fact]
    public void Latin_comes_from_the_bundled_face_of_each_weight()
    {
        var letters = Enum.GetValues<FontWeight>().Select(weight => _fonts.Find(new Rune('m'), weight)).ToList();
        Assert.Equal([400, 700, 800], letters.Select(letter => letter.Face.FontWeight));
        Assert.All(letters, letter => Assert.StartsWith("Open Sans", letter.Face.FamilyName));
        Assert.All(letters, letter => Assert.InRange(letter.Advance, 0.9f, 1.1f));
        Assert.DoesNotContain(letters, letter => letter.Thickened);
    }

    [Theory]
    [InlineData('击')]
    [InlineData('擊')]
    public void Chinese_comes_from_the_system_whenever_it_has_a_face_for_it(char character)
    {
        bool installed = SkiaSharp.SKFontManager.Default.MatchCharacter(character) is not null;
        Assert.Equal(installed, _fonts.HasGlyph(new Rune(character), FontWeight.Bold));

        var bold = _fonts.Find(new Rune(character), FontWeight.Bold);
        // Exactly one of the two must hold: a face that is already bold is not thickened again,
        // and one that is not bold has to be.
        Assert.True(bold.Face.IsBold != bold.Thickened);
        // A full-width character advances by about 1, so a width within 0.05 of that is expected
        // only where a real face was found.
        Assert.Equal(installed, Math.Abs(bold.Advance - 1) < 0.05f);
    }

    [Fact]
    public void A_character_that_no_face_has_is_told_apart_and_control_characters_take_no_room()
    {
        Assert.False(_fonts.HasGlyph(new Rune(0x10FFFF)));
        Assert.Equal(0, _fonts.Advance(new Rune('\r'), FontWeight.Regular));
        Assert.Equal(0, _fonts.Advance(new Rune(0x200B), FontWeight.Regular));
    }
}
