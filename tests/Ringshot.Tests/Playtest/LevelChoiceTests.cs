/*
 * Checks how a text such as "basic 1-20, hell 1-10" is parsed into the levels chosen from each
 * course, and which texts are refused.
 */
using Ringshot.Playtest;

namespace Ringshot.Tests.Playtest;

public sealed class LevelChoiceTests
{
    [Theory]
    [InlineData("basic 91-125", 91, 125, 0, 0)]
    [InlineData("hell 7", 0, 0, 7, 7)]
    [InlineData(" basic 1-20 , hell 1-10 ", 1, 20, 1, 10)]
    public void AChoiceHoldsTheNamedLevelsOfEachCourseAndNoneOfAnother(string text, int basicFirst, int basicLast, int hellFirst, int hellLast)
    {
        var choice = LevelChoice.Parse(text);

        // Asks about each place from 1 to 300, so a level wrongly included outside the range is
        // found as well as one left out.
        Assert.Equal(Places(basicFirst, basicLast), Enumerable.Range(1, 300).Where(place => choice.Basic.Holds(place)));
        Assert.Equal(Places(hellFirst, hellLast), Enumerable.Range(1, 300).Where(place => choice.Hell.Holds(place)));
        Assert.True(LevelChoice.All.Basic.Holds(255) && LevelChoice.All.Hell.Holds(1));
    }

    /// <summary>
    /// In turn: no range, a range that runs backwards, one that starts below 1, an unknown course,
    /// and words for numbers.
    /// </summary>
    [Theory]
    [InlineData("basic")]
    [InlineData("basic 20-10")]
    [InlineData("basic 0-5")]
    [InlineData("bounty 1-5")]
    [InlineData("basic one-five")]
    public void TextThatNamesNoCourseAndRangeIsRefused(string text) => Assert.Throws<FormatException>(() => LevelChoice.Parse(text));

    /// <summary>
    /// A first place of 0 stands for a course that the text doesn't name. Both ends count: 91 to
    /// 125 gives 35 places.
    /// </summary>
    private static IEnumerable<int> Places(int first, int last) => first == 0 ? [] : Enumerable.Range(first, last - first + 1);
}
