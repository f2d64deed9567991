namespace Grubkin.Game.Tests;

public sealed class QuestTests : NewGameTest
{
    [Theory]
    [InlineData(2, 1, 1, 5)]
    [InlineData(10, 2, 7, 13)]
    [InlineData(39, 4, 36, 42)]
    [InlineData(98, 5, 95, 99)]
    public void questsGrowWithThePlayer(int playerLevel, int types, int minLv, int maxLv)
    {
        game.playerData.level = playerLevel;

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
}
