/*
 * Pins how monsters gain experience, levels, attribute points, skills and spells. Exact cases
 * compare one result with a number, while random ones go through `outcomes`, which repeats a roll
 * 2000 times and returns the distinct results in order, so a missing result fails as surely as an
 * extra one. Monsters from `plain` have fixed attributes and no talent or skill, those from `make`
 * come from their kind's data, and a bare `new Monster` sets just the fields that a rule reads.
 */
namespace Grubkin.Game.Tests;

public sealed class MonsterGrowthTests : MonsterTest
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 129)]
    [InlineData(10, 9_103)]
    [InlineData(50, 397_516)]
    [InlineData(90, 1_548_024)]
    [InlineData(99, 1_929_078)]
    [InlineData(100, 2_074_356)]
    public void levelsBeginOnTheCurve(int level, int exp) => Assert.Equal(exp, Monster.calculateReqExp(level));

    /// <summary>
    /// Experience is banked first and turned into levels by separate `levelUp` calls. The amount at
    /// which level 3 begins pays for two steps from level 1, so the third call must return false
    /// and leave the level at 3.
    /// </summary>
    [Fact]
    public void bankedExperienceBuysOneLevelACall()
    {
        Monster monster = make(Monster.Type.Orc);
        monster.increaseExp(Monster.calculateReqExp(3));

        Assert.Equal([true, true, false], [monster.levelUp(), monster.levelUp(), monster.levelUp()]);
        Assert.Equal(3, monster.level);
    }

    [Theory]
    [InlineData(Monster.Type.Orc, 1)]
    [InlineData(Monster.Type.Player, 0)]
    public void pastTheLastLevelComeSummitLevels(Monster.Type type, int points)
    {
        Monster monster = make(type, 99);
        // This is the amount at which level 100 would begin. The level stays at 99 instead,
        // `summitLv` rises by one and the experience falls back to 1,929,078, where level 99
        // begins, so the next summit level has to be earned over the same stretch. An Orc also
        // gets a point to spend, a Player none.
        monster.exp = 2_074_356;

        Assert.True(monster.levelUp());
        Assert.Equal(
            (99, 1, points, 1_929_078),
            (monster.level, monster.summitLv, monster.custAttrPoints, monster.exp)
        );
    }

    [Theory]
    [InlineData(Monster.Type.Orc, 5, 7, 10)]
    [InlineData(Monster.Type.Orc, 5, 9, 14)]
    [InlineData(Monster.Type.Orc, 6, 9, 0)]
    [InlineData(Monster.Type.Guard, 1, 9, 0)]
    public void experienceGoesOnlyToMonstersNearTheShopkeepersLevel(
        Monster.Type type,
        int level,
        int offered,
        int granted
    )
    {
        Monster monster = plain(type, level);
        // An extra of 500 means half as much again, counted in thousandths. An offer of 7 becomes
        // 10.5 and is granted as 10, while 9 becomes 13.5 and is granted as 14, so halves go to
        // the even number. Level 6 and the Guard get nothing, whatever the bonus.
        monster.r_extraExp = 500;

        Assert.Equal((granted, granted), (monster.increaseExp(offered), monster.exp));
    }

    [Theory]
    [InlineData(false, Monster.Type.Orc, Monster.EnemyType.Normal, false, 243)]
    [InlineData(true, Monster.Type.Orc, Monster.EnemyType.Normal, false, 316)]
    [InlineData(false, Monster.Type.Orc, Monster.EnemyType.Bomber, false, 1_215)]
    [InlineData(false, Monster.Type.Orc, Monster.EnemyType.Bomber, true, 4_860)]
    [InlineData(false, Monster.Type.Pikeman, Monster.EnemyType.Normal, false, 486)]
    public void aKillIsWorthMoreTheGranderTheVictim(
        bool bDesktop,
        Monster.Type type,
        Monster.EnemyType elite,
        bool bBoss,
        int exp
    )
    {
        // The flag is static, so each case sets it, false included, before asking for the
        // experience. It raises 243 by 30% to 315.9, rounded to 316. The other rows multiply 243:
        // a Pikeman by 2, a Bomber by 5 and a Bomber that is also a boss by 20.
        Const.PLATFORM_STEAM = bDesktop;
        Monster victim = plain(type, 10);
        (victim.enemyType, victim.bBoss) = (elite, bBoss);

        Assert.Equal(exp, victim.calculateDeadExp());
    }

    /// <summary>
    /// A whole rate may miss by one either way, so 2 gives 1, 2 or 3. A rate with a half lands on
    /// one of its two neighbours, so 2.5 gives 2 or 3. A rate of 0 never gives a point.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(0.5f, new[] { 0, 1 })]
    [InlineData(2, new[] { 1, 2, 3 })]
    [InlineData(2.5f, new[] { 2, 3 })]
    public void aLevelsGainScattersAroundTheGrowthRate(float rate, int[] gains) =>
        Assert.Equal(gains, outcomes(() => Monster.getRandomGrowedAttrPoint(rate)));

    /// <summary>
    /// Each roll builds a new monster, and a single distinct result means that the growth rates
    /// added up to 5 in all 2000 of them.
    /// </summary>
    [Fact]
    public void aRandomSpreadNeverChangesTheGrowthTotal() =>
        Assert.Equal(
            [5f],
            outcomes(() => Monster.getInstance(Monster.Type.Unknown, 1, true, false).getTotalGrowlPoints())
        );

    [Theory]
    [InlineData(15, new[] { 0 })]
    [InlineData(16, new[] { 1 })]
    [InlineData(39, new[] { 1, 2, 3 })]
    [InlineData(85, new[] { 1, 2, 3, 4, 5, 6 })]
    public void eliteKindsOpenUpWithLevel(int level, int[] kinds) =>
        Assert.Equal(
            kinds,
            outcomes(() =>
            {
                // A new monster for each roll keeps one decision from influencing the next. With
                // 100 as the second argument, kind 0 is the sole result at level 15 and no longer
                // appears at 16, 39 or 85.
                var monster = new Monster();
                monster.decideEnemyType(level, 100);
                return (int)monster.enemyType;
            })
        );

    [Fact]
    public void onlyTheToughTauntAndOnlyTheWiseGetACastersSkill()
    {
        // The method group is bound to one monster, which then answers all the rolls. Its growth
        // rates are untouched, so these 17 types are what any monster can draw, and the checks
        // below subtract them to leave what a single point of `growCon` or `growInte` adds.
        Skill.Type[] common = outcomes(new Monster().getRandomSkillType);

        Assert.Equal(17, common.Length);
        Assert.Equal([Skill.Type.Taunt], outcomes(new Monster { growCon = 1 }.getRandomSkillType).Except(common));
        Assert.Equal(
            [Skill.Type.Healer, Skill.Type.Warlock, Skill.Type.Summoner],
            outcomes(new Monster { growInte = 1 }.getRandomSkillType).Except(common)
        );
    }

    [Fact]
    public void customPointsAreSpentAllOrNothing()
    {
        Monster monster = plain();
        // The plan costs 2 + 1 = 3 points. With 2 in hand it must be refused whole, and the final
        // 5 and 4, counted from attributes of 3, show that the refused call added nothing.
        var plan = new Dictionary<string, int> { ["Con"] = 2, ["Dex"] = 1 };
        monster.custAttrPoints = 2;
        Assert.False(monster.consumeCustAttrPoints(plan));

        monster.custAttrPoints = 3;
        Assert.True(monster.consumeCustAttrPoints(plan));
        Assert.Equal((5, 4, 0), (monster.con, monster.dex, monster.custAttrPoints));
    }

    [Theory]
    [InlineData(Monster.Type.Orc, 0, 99, 0)]
    [InlineData(Monster.Type.Orc, 0.5f, 99, 1)]
    [InlineData(Monster.Type.Orc, 3, 19, 1)]
    [InlineData(Monster.Type.Orc, 3, 20, 2)]
    [InlineData(Monster.Type.Orc, 3, 99, 3)]
    [InlineData(Monster.Type.Orc, 8, 120, 5)]
    [InlineData(Monster.Type.Imp, 3, 99, 0)]
    public void spellsRiseAsFarAsMindAndLevelAllow(Monster.Type type, float growInte, int level, int spellLevel)
    {
        var monster = new Monster
        {
            type = type,
            growInte = growInte,
            level = level,
        };

        // The results are dropped; `outcomes` serves here to repeat the learning often enough to
        // bring each spell to its ceiling. At level 99 a `growInte` of 3 stops at spell level 3,
        // at level 19 the same mind stops at 1, and 5 is the highest even for a `growInte` of 8.
        // An Imp learns nothing.
        outcomes(monster.learnRandomMagic);

        Assert.All(Magic.getAllTypes(), spell => Assert.Equal(spellLevel, monster.getMagicLevel(spell)));
        Assert.Equal(spellLevel > 0, monster.hasLearnedAllMagic());
    }

    [Fact]
    public void aHumanLearnsNoSummonsAndPicksAmongTheSpellsLeft()
    {
        var wizard = new Monster { type = Monster.Type.Wizard, growInte = 1 };
        outcomes(wizard.learnRandomMagic);

        // After all that learning a Wizard still has no summoning spell, which is reported as
        // `Unknown` rather than null. The list passed below names spells to leave out, so
        // Resurrect must be missing from the picks.
        Assert.Equal(Magic.Type.Unknown, wizard.getARandomSummonMagic());
        Assert.Equal(
            [Magic.Type.Heal, Magic.Type.Cure_Chain, Magic.Type.Rejuvenation],
            outcomes(() => wizard.getARandomPostiveMagic([Magic.Type.Resurrect]))
        );
    }
}
