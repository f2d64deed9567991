/*
 * Checks the random helpers by their statistics, so the ranges and rounding leave room for chance.
 */
namespace Grubkin.Game.Tests;

public class ChanceTests
{
    [Fact]
    public void aLongListIsShuffledWithoutLosingAnything()
    {
        using var game = new GameHost();
        List<int> list = [.. Enumerable.Range(0, 1000)];

        MyUtils.shuffle(list);

        Assert.Equal(Enumerable.Range(0, 1000), list.Order());
        // An even shuffle puts about 250 of the upper 500 numbers into the first half.
        Assert.InRange(list.Take(500).Count(number => number >= 500), 220, 280);
    }

    [Fact]
    public void drawsHaveTheirEndsAndWeights()
    {
        using var game = new GameHost();
        // Sorted by outcome, and 200,000 draws divided by 2000 give whole percentages.
        static IEnumerable<int> percentages(Func<int> draw) =>
            Enumerable
                .Range(0, 200_000)
                .CountBy(_ => draw())
                .OrderBy(tally => tally.Key)
                .Select(tally => MyUtils.round(tally.Value / 2000f));

        Assert.Equal([33, 33, 33], percentages(() => MyUtils.randomIntWithin(3, 5)));
        // Index 0 takes half, and the other two share the rest.
        Assert.Equal([50, 25, 25], percentages(() => MyUtils.decideIndex(3)));
        Assert.Equal([99, 1], percentages(() => MyUtils.chance(1) ? 1 : 0));
    }
}
