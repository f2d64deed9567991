/*
 * Pins the numbers a monster fights with: what `feedAttr` derives from its attributes, and how
 * talents, effects, armour and cooldowns change them. `plain` builds the monster and runs
 * `feedAttr` once, so a test that then changes the kind of enemy, the talent or an effect on
 * attributes calls `feedAttr` again before reading the results. The `getActual` methods apply
 * effects at the moment of asking and need no such call. Fields starting with `r_` are read as
 * parts of a thousand.
 */
namespace Grubkin.Game.Tests;

public sealed class MonsterStatsTests : MonsterTest
{
    [Fact]
    public void aBareMonstersNumbersFollowFromItsAttributes()
    {
        Monster m = plain();

        Assert.Equal((70, 6, 3, 3), (m.maxHp, m.maxMp, m.dmgMin, m.dmgMax));
        Assert.Equal((1002, 1000, 500), (m.r_attackSpeed, m.r_moveSpeed, m.r_accuracy));
        Assert.Equal((2, 1, 2, 3), (m.r_criticalChance, m.ac, m.r_dodgeChance, m.r_iceResist));
    }

    [Fact]
    public void chancesAndResistancesAreCapped()
    {
        // Attributes of 2000 are far beyond every limit, so the results are the caps themselves:
        // 800 for critical hits and dodging, 950 for a resistance.
        Monster m = plain(attributes: 2000);

        Assert.Equal((800, 800, 950), (m.r_criticalChance, m.r_dodgeChance, m.r_fireResist));
    }

    [Theory]
    [InlineData(Monster.Type.Assassin, false, 700)]
    [InlineData(Monster.Type.Swordman, false, 140)]
    [InlineData(Monster.Type.Swordman, true, 70)]
    [InlineData(Monster.Type.Orc, false, 70)]
    public void heroesAndEliteHumansHaveMoreHealth(Monster.Type type, bool bBoss, int maxHp)
    {
        Monster monster = plain(type);
        (monster.enemyType, monster.bBoss) = (Monster.EnemyType.Bomber, bBoss);
        // `plain` derived the health before the elite kind and boss flag were set, so it has to be
        // derived again. From the basic 70, an Assassin gets ten times as much and an elite
        // Swordman twice as much, unless he is a boss. Current health must rise along with the
        // maximum.
        monster.feedAttr();

        Assert.Equal((maxHp, maxHp), (monster.hp, monster.maxHp));
    }

    [Theory]
    [InlineData(1, 10, 25, 1, 28)]
    [InlineData(19, 50, 3, 1, 4)]
    [InlineData(20, 5, 10, 2, 11)]
    [InlineData(80, 1, 100, 5, 105)]
    [InlineData(99, 1, 100, 5, 105)]
    public void aTalentGrowsInFiveStepsAndRoundsHalfToEven(int level, int baseEffect, int con, int steps, int raised)
    {
        Monster owner = plain();
        (owner.level, owner.con) = (level, con);
        var talent = new Talent
        {
            type = Talent.Type.Constitution,
            baseEffect = baseEffect,
            owner = owner,
        };

        // The gain is `baseEffect` times the step, in percent, and the rounding falls on the
        // total. At level 1, 25 plus 10% is 27.5 and becomes 28; at level 19, 3 plus 50% is 4.5
        // and becomes 4. Level 20 brings the second step and level 80 the fifth, which is the
        // last.
        talent.affectMonster(bBasicAttr: true);

        Assert.Equal((steps, raised), (talent.getLevel(), owner.con));
    }

    [Fact]
    public void everyTalentChangesItsOwnerAndNoRebuildCountsItTwice()
    {
        // `GetFields` without flags returns public fields, and these are narrowed to the integers
        // of an instance. Reading them by reflection means a newly added number is compared
        // without any change here.
        var fields = typeof(Monster)
            .GetFields()
            .Where(field => !field.IsStatic && field.FieldType == typeof(int))
            .ToList();
        string numbers(Monster monster) => string.Join(',', fields.Select(field => field.GetValue(monster)));

        // The set starts with a monster without a talent, so `Add` fails for a talent that changes
        // nothing as well as for one that has the same effect as another.
        HashSet<string> seen = [numbers(plain(attributes: 50))];
        foreach (Talent.Type type in Talent.getTypeList())
        {
            Monster monster = plain(attributes: 50);
            monster.feedTalent(type);
            monster.feedAttr();
            string once = numbers(monster);
            // A second rebuild must start from the base attributes again. If it built on the
            // raised ones, the talent would be counted twice and the numbers would differ from
            // `once`.
            monster.feedAttr();

            Assert.True(seen.Add(once), $"{type} does nothing of its own");
            Assert.Equal(once, numbers(monster));
        }
    }

    [Theory]
    [InlineData(19, 28)]
    [InlineData(20, 30)]
    [InlineData(120, 38)]
    public void aTalentGrowsInFiveSteps(int level, int con)
    {
        Monster monster = plain(level: level, attributes: 25);
        monster.talent = new Talent
        {
            type = Talent.Type.Constitution,
            baseEffect = 10,
            owner = monster,
        };
        // Here the talent works through the full rebuild. At level 20, 25 grows by 2 × 10% to 30.
        // Level 120 still counts as five steps, so 25 plus 50% is 37.5, rounded to 38.
        monster.feedAttr();

        Assert.Equal(con, monster.con);
    }

    [Fact]
    public void effectsBendArmourDamageAndSpeedWithinTheirLimits()
    {
        Monster monster = plain();
        monster.ac = 100;
        monster.addEffect(Effect.Type.Fragile, 5, 30);
        Assert.Equal(70, monster.getActualAC());

        // Together the two armour effects take 30 and 80 from 100, and armour stops at 0. A
        // slowing of 200 leaves a tenth of the speed. The roar's 50 and the curse's 20 are set
        // against each other, which turns 100 damage into 130.
        monster.addEffect(Effect.Type.BreakArmor, 5, 80);
        monster.addEffect(Effect.Type.Slow, 5, 200);
        monster.addEffect(Effect.Type.WarRoar, 5, 50);
        monster.addEffect(Effect.Type.Curse, 5, 20);
        Assert.Equal(
            (0, 0.1f, 130),
            (monster.getActualAC(), monster.getActualMoveSpeedFactor(), monster.getActualDamage(100))
        );
    }

    [Theory]
    [InlineData(12, 15, 0, new[] { 12, 13, 14, 15 })]
    [InlineData(7, 7, 0, new[] { 7 })]
    [InlineData(10, 14, 50, new[] { 15, 16, 17, 18, 19, 20, 21 })]
    public void aBlowRollsEveryDamageFromTheLeastToTheMostAndNothingElse(int least, int most, int roar, int[] blows)
    {
        var monster = new Monster { dmgMin = least, dmgMax = most };
        if (roar > 0)
            monster.addEffect(Effect.Type.WarRoar, 5, roar);

        // The roar raises the limits before the roll, so 10 to 14 becomes 15 to 21 with every
        // whole number between. Raising the rolled value instead could give no more than five
        // different blows.
        Assert.Equal(blows, outcomes(monster.getRandomActualPhysicalDamage));
        Assert.Equal((blows[0], blows[^1]), (monster.getActualMinDamage(), monster.getActualMaxDamage()));
    }

    [Theory]
    [InlineData(0, 200)]
    [InlineData(500, 100)]
    [InlineData(999, 10)]
    public void armourAndResistanceSoakUpDamage(int defence, int damage)
    {
        var attacker = new Monster
        {
            dmgMin = 200,
            dmgMax = 200,
            iceDmg = 200,
        };
        // Defence works in thousandths, so 500 halves a blow of 200. At 999 the damage is 10 and
        // not 0, because at least a twentieth gets through.
        var target = new Monster { ac = defence, r_iceResist = defence };

        Assert.Equal(
            (damage, damage),
            (attacker.calculatePhysicalDamage(target), attacker.calculateOverallMagicDamage(target))
        );
    }

    [Fact]
    public void healthStaysWithinItsBar()
    {
        Monster monster = plain();

        Assert.False(monster.increaseHp(10));
        // The calls run from left to right on the same 70 health: 40 is taken, then the 30 that
        // are left, then nothing. The return value is what was really lost, not what was asked
        // for.
        Assert.Equal((40, 30, 0), (monster.decreaseHp(40), monster.decreaseHp(50), monster.decreaseHp(1)));
        Assert.True(monster.increaseHp(int.MaxValue));
        Assert.Equal(70, monster.hp);
    }

    [Fact]
    public void endingEveryEffectLeavesNoneOfThemInTheNumbers()
    {
        Monster monster = plain(attributes: 100);
        int maxHp = monster.maxHp;
        monster.addEffect(Effect.Type.Anger, 5, 50);
        monster.addEffect(Effect.Type.Giant, 5, 50);
        monster.addEffect(Effect.Type.DecrStr, 5, 500);
        monster.feedAttr();
        // The two effects of 50 add up, 100 + 50 + 50 = 200; applied one after the other they
        // would give 225. Strength stops at 0 although 500 was to be taken.
        Assert.Equal((200, 0), (monster.con, monster.str));

        monster.removeAllEffectsFunction();

        Assert.Equal((100, 100, maxHp), (monster.con, monster.str, monster.maxHp));
    }

    [Fact]
    public void aGiantShrinksWithItsHealthBarAsFullAsBefore()
    {
        Monster monster = plain();
        monster.addEffect(Effect.Type.Giant, 5, 100);
        monster.feedAttr();
        // Half health is set while the giant's larger bar is in force. Ending the effect must keep
        // that share, 35 of 70, rather than the number of points.
        monster.hp = monster.maxHp / 2;

        monster.removeEffect(Effect.Type.Giant);

        Assert.Equal((35, 70), (monster.hp, monster.maxHp));
    }

    [Fact]
    public void aSkillCoolsDownBeforeItsFirstUseInAFight()
    {
        Monster monster = plain();
        monster.feedSkill(Skill.Type.Berserk);
        Skill skill = monster.skill!;
        Assert.True(skill.isAbleToPerform());

        monster.resetForAdventure();
        // Entering an adventure starts the full cooldown, although the skill was ready when it was
        // given. One unit is left after this call, and taking 5 more must stop at 0 instead of
        // going negative.
        skill.decrRemainCooldown(skill.cooldown - 1);
        Assert.False(skill.isAbleToPerform());

        skill.decrRemainCooldown(5);
        Assert.Equal((true, 0), (skill.isAbleToPerform(), skill.remainCooldown));
    }

    /// <summary>
    /// Both rows fit a rise of 0.8 times the base cost for each level above the first: 10 + 2 × 8 =
    /// 26 and 5 + 4 = 9.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 26)]
    [InlineData(5, 2, 9)]
    public void higherSpellsCostMoreMana(int baseCost, int level, int cost) =>
        Assert.Equal(cost, new Magic { manaCost = baseCost, level = level }.getActualManaCost());
}
