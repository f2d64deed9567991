/*
 * Checks the game's data tables for monsters, skills, talents and spells, so that a bad or missing
 * row fails here and not in play. Each test walks a list of types, builds an instance of each and
 * asserts what the rules need of its numbers or texts. `loadPrototypeData` is called again on a
 * row from `GameManager` because its return value tells whether the row could be read.
 */
namespace Grubkin.Game.Tests;

public sealed class MonsterTablesTests : MonsterTest
{
    /// <summary>
    /// Hero skills are reached through their heroes and joined to the general list, so the checks
    /// of numbers and of texts cover both.
    /// </summary>
    static readonly Skill.Type[] SKILLS =
    [
        .. Skill.getAllTypeList(),
        .. Monster.getAllHeroTypes().Select(Monster.getHeroSkillType),
    ];

    [Fact]
    public void everyKindHasAWholeRow()
    {
        List<Monster.Type> kinds =
        [
            .. Monster.getAllCreatureTypes(bIncludeHero: true),
            Monster.Type.Player,
            Monster.Type.Employee,
        ];

        // The fixed count keeps a kind from dropping out of the lists unnoticed, since
        // `Assert.All` would pass over a shorter list. Adding a kind means raising it.
        Assert.Equal(53, kinds.Count);
        Assert.All(
            kinds,
            kind =>
            {
                Assert.True(new Monster().loadPrototypeData(GameManager.Instance.getMonsterBasicData(kind)));
                // Growth goes in steps of a half. Halves are exact in binary floating point, so
                // the remainder can be compared with 0 directly.
                Assert.All(Monster.getPrototypeAttr(kind).Values, rate => Assert.Equal(0, rate % 0.5f));
            }
        );
    }

    [Fact]
    public void monsterKindsAreEqualInGrowthAndEachHasATalentOfItsOwn()
    {
        List<Monster> monsters = [.. Monster.getAllMonsterTypes().Select(kind => make(kind))];

        Assert.All(monsters, monster => Assert.Equal(5, monster.getTotalGrowlPoints()));
        // Sorted and without repeats, the dream weapons must equal the full weapon list, so each
        // weapon type is wanted by at least one monster kind.
        Assert.Equal(Weapon.getTypeList(), monsters.Select(monster => monster.dreamWeapon).Distinct().Order());
        // `Intersect` drops repeats, so the count falls short if two kinds share a talent or if
        // one has a talent outside the list. The check below goes the other way: each listed
        // talent must belong to some creature, heroes included.
        Assert.Equal(
            monsters.Count,
            monsters.Select(monster => monster.talentType).Intersect(Talent.getTypeList()).Count()
        );
        Assert.Empty(
            Talent.getTypeList().Except(Monster.getAllCreatureTypes(true).Select(kind => make(kind).talentType))
        );
    }

    [Fact]
    public void heroesStayWithinTenGrowthAndTheirCastersCanLearn()
    {
        Assert.All(Monster.getAllHeroTypes(), kind => Assert.InRange(make(kind).getTotalGrowlPoints(), 1, 10));
        // A monster whose `growInte` is 0 learns no spells at all, so these three heroes need
        // some.
        Assert.All(
            [Monster.Type.Assassin, Monster.Type.Joker, Monster.Type.Ranger],
            kind => Assert.True(make(kind).growInte > 0)
        );
    }

    [Fact]
    public void skillsAndTalentsHaveWorkableNumbers()
    {
        Assert.All(
            SKILLS.Select(type => Skill.getInstance(type, null)),
            skill =>
            {
                Assert.True(skill.loadPrototypeData(GameManager.Instance.getSkillBasicData(skill.type)));
                // Fear from any source lasts as long as the attacker's skill does.
                Assert.True(skill.duration > 0);
                // An active skill has to run out before it can be used again, so its cooldown must
                // be longer than its duration. Passive skills are exempt.
                Assert.True(skill.isPassive() || skill.cooldown > skill.duration);
            }
        );
        Assert.InRange(Skill.getInstance(Skill.Type.Batter, null).effectPoints, 1, 50);
        Assert.All(Talent.getTypeList(), type => Assert.True(Talent.getInstance(type, null).baseEffect > 0));
    }

    [Fact]
    public void spellsAreWholeAndNoChainFadesBelowNothing() =>
        Assert.All(
            Magic.getAllTypes().Select(type => Magic.getInstance(type, 1)),
            spell =>
            {
                Assert.True(spell.loadPrototypeData(GameManager.Instance.getMagicBasicData(spell.type)));
                // A chain loses `effectFactor` at each jump, and there is one jump fewer than
                // there are targets. With 5 targets the factor may be at most 0.25, or the last of
                // them would get less than nothing.
                if (spell.type is Magic.Type.Chain_Lightning or Magic.Type.Cure_Chain)
                    Assert.InRange(spell.effectFactor * (spell.targetNumber - 1), 0, 1);
            }
        );

    [Fact]
    public void everythingHasItsNameAndDescription()
    {
        IEnumerable<string> texts =
        [
            .. Monster.getAllCreatureTypes(bIncludeHero: true).Select(Monster.getDefaultName),
            .. Monster.getAllCreatures().Select(creature => MyUtils.getString($"S_MONSTER_INTRO_{(int)creature.type}")),
            .. Monster.getAllHumanTypes().Select(kind => new Monster { type = kind, bBoss = true }.name),
            .. Monster.getAllHeroTypes().Select(Monster.getClassName),
            .. SKILLS.Select(type => Skill.getInstance(type, null)).Select(skill => skill.getName() + skill.getDesc()),
            .. Talent
                .getTypeList()
                .Select(type => Talent.getInstance(type, null))
                .Select(talent => talent.getName() + talent.getDesc()),
            .. Magic
                .getAllTypes()
                .Select(type => Magic.getInstance(type, 1))
                .Select(spell => spell.name + spell.getDescription()),
        ];

        // The pattern catches three faults: a text key left in place of its text ("S_"), a
        // placeholder that was not filled in ("{") and an empty string. The texts are produced
        // lazily, while this assertion runs.
        Assert.All(texts, text => Assert.DoesNotMatch(@"S_|\{|^$", text));
    }
}
