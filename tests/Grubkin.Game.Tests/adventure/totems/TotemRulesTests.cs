/*
 * Checks the figures behind totems without starting a fight: level by experience, strength by
 * level, and the text that quotes them.
 */
namespace Grubkin.Game.Tests;

public sealed class TotemRulesTests : NewGameTest
{
    [Fact]
    public void eachLevelTakesAThousandMoreThanTheLast()
    {
        // Levels begin at 1000, 3000, 6000, 10000 and 15000 in total; beyond that the level stays
        // at 5.
        int[] totals = [999, 1000, 2999, 3000, 14_999, 15_000, 100_000];

        Assert.Equal([0, 1, 1, 2, 4, 5, 5], totals.Select(Totem.getLevelByExp));
    }

    [Theory]
    [InlineData(Totem.Type.Meteor, 25, 5, 52)]
    [InlineData(Totem.Type.Healing, 1, 1, 1)]
    [InlineData(Totem.Type.Healing, 5, 1, 2)]
    [InlineData(Totem.Type.RestoreMp, 35, 3, 4)]
    [InlineData(Totem.Type.Slow, 60, 3, 27)]
    public void strengthFollowsTheTotemsOrThePlayersLevel(Totem.Type type, int playerLevel, int level, int value)
    {
        game.playerData.level = playerLevel;

        Assert.Equal(value, Totem.getEffectValue(type, level));
    }

    [Fact]
    public void descriptionsQuoteThePresentFigures()
    {
        game.playerData.level = 30;

        // Number and unit are joined by a no-break space, which an ordinary space in the pattern
        // would not match.
        Assert.Matches(@"\b30\b.* 1\u00A0s .*0\.24\u00A0s", Totem.getDescByType(Totem.Type.Shooting));
    }
}
