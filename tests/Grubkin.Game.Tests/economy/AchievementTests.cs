/*
 * Checks the rules of achievements: three tiers of goals, claimed in order, each with its own
 * reward. The progress value grows with play, while a separate condition counts the tiers already
 * claimed and so picks the goal and reward now in force. The tests drive the shared game and read
 * the achievement list back from it, except the one that parses a table row. The two helpers at
 * the end unlock and repeat everything, to show that each last goal can be reached.
 */
namespace Grubkin.Game.Tests;

public sealed class AchievementTests : NewGameTest
{
    [Fact]
    public void tiersAreClaimedOneByOneUntilTheAchievementIsWon()
    {
        Assert.False(game.isHaveReachedAchievement());
        game.setMaxVillageWave(1000);
        // The second call passes a smaller wave and must not lower the record, or the loop would
        // find no reward waiting.
        game.setMaxVillageWave(1);

        for (int tier = 0; tier < Achievement.TIERS; tier++)
        {
            Assert.True(game.isHaveReachedAchievement());
            // Looked up again on each pass, after the claim below has moved the game on, so that
            // the reward and the text belong to the current tier.
            Achievement raid = find("village_assaulter");
            Assert.Equal(2 * raid.rewardArray[tier], raid.getRewardByCondition());
            Assert.Contains($" {raid.goalArray[tier]} ", raid.desc);
            game.increaseAchievementCondition(raid.key);
        }

        Assert.False(game.isHaveReachedAchievement());
        // With three tiers claimed there is no fourth to pay, so the reward falls to 0 instead of
        // reading past the array.
        Assert.Equal(0, find("village_assaulter").getRewardByCondition());
        Assert.Contains(" 3.5 ", find("good_rating").desc);
    }

    [Fact]
    public void aRewardWaitsOnlyWhileTheProgressMeetsTheGoalOfTheTierBeingWorkedOn()
    {
        var raid = find("village_assaulter");
        game.increaseAchievementValue(raid.key, raid.goalArray[0]);
        Assert.True(game.isHaveReachedAchievement());

        game.increaseAchievementCondition(raid.key);
        Assert.False(game.isHaveReachedAchievement());
        // Claiming does not reset the progress. The value stands at goalArray[0], so this step
        // brings it to goalArray[1] - 1, one short of the second goal, and the next call adds the
        // missing one.
        game.increaseAchievementValue(raid.key, raid.goalArray[1] - raid.goalArray[0] - 1);
        Assert.False(game.isHaveReachedAchievement());
        game.increaseAchievementValue(raid.key, 1);
        Assert.True(game.isHaveReachedAchievement());
        Assert.Equal(game.isHaveReachedAchievement(), game.getAchievementList().Exists(it => it.isClaimable()));
    }

    [Fact]
    public void everyAchievementHasItsTextsAndThreeRisingTiers()
    {
        List<Achievement> all = game.getAchievementList();

        // An exact count: adding or removing an achievement means changing it here.
        Assert.Equal(37, all.Count);
        foreach (Achievement it in all)
        {
            Assert.True(
                it.goalArray is [var first, var second, var third]
                    && it.value < first
                    && first < second
                    && second < third,
                it.key
            );
            Assert.True(it.rewardArray is [> 0, > 0, > 0], it.key);
            Assert.DoesNotContain("S_ACH", it.name + it.desc);
        }
    }

    [Fact]
    public void aPlayerWhoHasDoneEverythingReachesEveryLastGoal()
    {
        unlockEverything();
        repeatEveryDeed(20_000);
        game.increaseMoney(Const.MAX_MONEY);
        game.increaseGem(Const.MAX_GEM);
        game.checkAchievements();
        game.checkPrototypeAchievements();
        game.checkPrototypeGrandmasterAchievements();

        Assert.Empty(game.getAchievementList().Where(it => it.value < it.goalArray[^1]).Select(it => it.key));
    }

    [Fact]
    public void aShortTableRowStillHasThreeTiers()
    {
        var row = JsonNode.Parse("""{ "key": "miner", "goal": [5], "reward": [] }""")!.AsObject();
        Achievement short_ = Achievement.fromTableRow(row);
        // Tier index 2 was padded with a goal of 0, which a progress of 0 already meets, yet the
        // achievement is not won while that tier is unclaimed.
        short_.setCondition(2);

        Assert.Equal([5, 0, 0], short_.goalArray);
        Assert.Equal([0, 0, 0], short_.rewardArray);
        Assert.True(short_.isReachGoal() && !short_.isWon());
        Assert.Equal(0, short_.getRewardByCondition());
    }

    static Achievement find(string key) => game.getAchievementList().Single(it => it.key == key);

    static void unlockEverything()
    {
        game.unlockAllCreatureTypes();
        for (int land = 1; land <= Land.TOTAL; land++)
            game.addUnlockedLandIndex(land);
        foreach (ItemMaterial.Type material in Enum.GetValues<ItemMaterial.Type>().Skip(1))
            game.increaseMaterial(material, 1);

        for (int type = 1; type <= Potion.TOTAL_TYPE; type++)
        for (int level = 1; level <= Weapon.MAX_LEVEL; level++)
        {
            game.learnWeaponPrototype(type, level);
            game.learnArmorPrototype(type, level);
            game.learnPotionPrototype(type, level);
            foreach (Item.Kind kind in Enum.GetValues<Item.Kind>())
                game.prototypeFamiliarDic[$"{kind}_{type}_{level}"] = Const.MAX_PROTOTYPE_FAMILIARITY;
        }
    }

    static void repeatEveryDeed(int times)
    {
        Item sold = Weapon.getInstance();
        // Found by name through reflection, so a new public increaseTotal method on GameData joins
        // in by itself. An int parameter gets 100 and any other gets the weapon, so a counter with
        // a parameter that cannot take a weapon would make Invoke throw.
        var counters = typeof(GameData).GetMethods().Where(method => method.Name.StartsWith("increaseTotal")).ToList();
        foreach (var counter in counters)
        {
            object[] arguments =
            [
                .. counter.GetParameters().Select(it => it.ParameterType == typeof(int) ? 100 : (object)sold),
            ];
            for (int i = 0; i < times; i++)
                counter.Invoke(game, arguments);
        }

        game.setMaxVillageWave(30);
        for (int i = 0; i < Const.MAX_REVIEWS; i++)
            game.addReview(new Review { score = Review.Score.Excellent });
    }
}
