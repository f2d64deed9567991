/*
 * Checks how quests are drawn for a player's level, turned into a land and read back from saved
 * JSON. The tests work on the `game` inherited from NewGameTest, and the player's level has to be
 * set before Quest.getInstance draws from it. Saved data goes through Quest.parseJSON alone and
 * through GameData.parseJsonString, which leaves its quests in game.quests.
 */
namespace Grubkin.Game.Tests;

public sealed class QuestTests : NewGameTest
{
    /// <summary>
    /// The level band is the player's level plus or minus 3, cut to 1 and 99: level 2 gives 1 to 5,
    /// level 98 gives 95 to 99.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 5)]
    [InlineData(10, 2, 7, 13)]
    [InlineData(39, 4, 36, 42)]
    [InlineData(98, 5, 95, 99)]
    public void questsGrowWithThePlayer(int playerLevel, int types, int minLv, int maxLv)
    {
        game.playerData.level = playerLevel;

        // Kinds are drawn at random, so many draws are needed before a missing one means anything.
        var quests = Enumerable.Range(0, 200).Select(_ => Quest.getInstance(Quest.Type.Unknown, 1)).ToList();

        Assert.Equal(Enumerable.Range(1, types), quests.Select(quest => (int)quest.type).Distinct().Order());
        Assert.Equal((minLv, maxLv), (quests[0].minLv, quests[0].maxLv));
    }

    [Fact]
    public void aQuestLandIsBuiltOnceFromTheLandThatOffersIt()
    {
        game.playerData.level = 30;
        Land home = Land.getInstance(12);
        Quest quest = Quest.getInstance(Quest.Type.Loot, home);

        Land land = quest.createLand();

        Assert.Equal((0, 1, 8, 0), (land.index, land.sectors, land.enemyCount, land.chestCount));
        Assert.Equal(home.enemyTypes, land.enemyTypes);
        Assert.True(GameManager.isLandFromQuest(land));
        Assert.Same(land, quest.createLand());
    }

    /// <summary>
    /// A string, fraction, boolean, array or number beyond int reads as 0 and parsing goes on.
    /// Without minLv it stops there, so maxLv stays 0 although 9 is given.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": 2, "belongLandIndex": "7", "minLv": 3.5, "maxLv": 9 }""", true, 2, 0, 0, 9)]
    [InlineData("""{ "type": true, "belongLandIndex": 7, "minLv": [], "maxLv": 9000000000 }""", true, 0, 7, 0, 0)]
    [InlineData("""{ "type": 2, "belongLandIndex": 7, "maxLv": 9 }""", false, 2, 7, 0, 0)]
    public void aSavedQuestReadsOddMembersAsZeroAndFailsOnlyOnAMissingOne(
        string saved,
        bool bRead,
        int type,
        int landIndex,
        int minLv,
        int maxLv
    )
    {
        var quest = new Quest();

        Assert.Equal(bRead, quest.parseJSON(JsonNode.Parse(saved)));
        Assert.Equal(
            (type, landIndex, minLv, maxLv),
            ((int)quest.type, quest.belongLandIndex, quest.minLv, quest.maxLv)
        );
    }

    [Fact]
    public void aQuestWithAnOddMemberDoesNotSpoilTheSavedGame()
    {
        Assert.True(
            GameData.parseJsonString(
                $$"""
                {
                  "playerData": {{game.playerData.toJSONString()}},
                  "quests": [{ "type": "Loot", "belongLandIndex": 12, "minLv": 3, "maxLv": 8 }]
                }
                """
            )
        );

        Quest quest = Assert.Single(game.quests);
        Assert.Equal((Quest.Type.Unknown, 12, 8), (quest.type, quest.belongLandIndex, quest.maxLv));
    }
}
