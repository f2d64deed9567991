/*
 * Measures what each shop skill does to the rule that reads it. `RULES` pairs a skill with a way
 * to measure the rule, the value expected from the result without the skill, and the limits of
 * that rule. The one theory runs for every key: it measures at level 0, then at `PART_WAY` and at
 * the highest level, setting `game.skillDic` each time because the rules read the level from
 * there.
 */
namespace Grubkin.Game.Tests;

/// <summary>Every skill that a rule of the shop reads, learnt part way and in full, against what the rule says.</summary>
public sealed class SkillEffectTests : ActorTest
{
    const int PART_WAY = 3;

    /// <summary>What the rule gives without the skill, and with it at a given strength.</summary>
    sealed record Rule(
        Func<MonsterSprite, float> measure,
        Func<float, PlayerSkill, float> expected,
        float least,
        float most
    );

    /// <summary>
    /// The lambdas read `game` only when a test calls them, so the table can be built before any
    /// game exists. Some rules ignore the plain value and compute the result afresh. For the
    /// repair, an effect of 0 gives 1000 × (0.8 + 0.1) = 900, one of 0.1 gives 950 and one of 0.2
    /// the full 1000, which are also the limits of that row.
    /// </summary>
    static readonly Dictionary<PlayerSkill.Type, Rule> RULES = new()
    {
        // A customer waits longer at a counter, never less.
        [PlayerSkill.Type.Calm] = new(
            customer => customer.getWaitingRemainTime(),
            (plain, skill) => plain * (1 + skill.getEffectFactor()),
            20,
            40
        ),
        [PlayerSkill.Type.Monitor] = new(
            _ => Monster.getThiefRate(),
            (_, skill) => MathF.Round((1 - skill.getEffectFactor()) * 50, MidpointRounding.ToEven),
            0,
            50
        ),
        [PlayerSkill.Type.Fame] = new(_ => GameScene.getSpawnChance(), plus(skill => skill.getEffectValue()), 0, 100),
        [PlayerSkill.Type.Weapon_Retailer] = new(_ => sellingFactor(Item.Kind.Weapon), plusFactor, 1, 2),
        [PlayerSkill.Type.Armor_Retailer] = new(_ => sellingFactor(Item.Kind.Armor), plusFactor, 1, 2),
        [PlayerSkill.Type.Potion_Retailer] = new(_ => sellingFactor(Item.Kind.Potion), plusFactor, 1, 2),
        // Half worn, out of 1000: a repair wins back at most what was lost.
        [PlayerSkill.Type.Repairer] = new(
            _ => repairedMaximum(),
            (_, skill) => MathF.Round(1000 * (0.8f + skill.getEffectFactor() + (0.2f - skill.getEffectFactor()) / 2)),
            900,
            1000
        ),
        [PlayerSkill.Type.Blacksmith] = new(_ => game.weaponMaker.getEpicItemChance(), plusValue, 0, 1000),
        [PlayerSkill.Type.Armorer] = new(_ => game.armorMaker.getEpicItemChance(), plusValue, 0, 1000),
        [PlayerSkill.Type.Alchemist] = new(_ => game.potionMaker.getEpicItemChance(), plusValue, 0, 1000),
        [PlayerSkill.Type.Sword_Master] = new(_ => mastery(Weapon.getInstance(Weapon.Type.Sword)), plusFactor, 0, 1),
        [PlayerSkill.Type.Shield_Master] = new(_ => mastery(Armor.getInstance(Armor.Type.Shield)), plusFactor, 0, 1),
        [PlayerSkill.Type.Potion_Master] = new(_ => mastery(Potion.getInstance(Potion.Type.Red)), plusFactor, 0, 1),
    };

    /// <summary>
    /// Taken from the table's keys, so a new rule is tested as soon as it is added.
    /// </summary>
    public static TheoryData<PlayerSkill.Type> skills => [.. RULES.Keys];

    [Theory]
    [MemberData(nameof(skills))]
    public void aSkillChangesItsRuleByItsEffectAndNoFurtherThanTheRuleAllows(PlayerSkill.Type type)
    {
        var rule = RULES[type];
        // The level must be 0 before `plain` is measured, or the skill's effect would already be
        // in the value that the expectations build on.
        game.skillDic[type] = 0;
        float plain = rule.measure(actor);

        foreach (int level in (int[])[PART_WAY, PlayerSkill.MAX_LEVEL])
        {
            game.skillDic[type] = level;
            var skill = PlayerSkill.getInstance(type);
            // Tells a skill without any effect, a fault in its data, apart from a rule that fails
            // to read it, which the last assertion catches.
            Assert.True(skill.getEffectValue() > 0, $"{type} at level {level} does nothing");

            float learnt = rule.measure(actor);
            Assert.Equal(rule.expected(plain, skill), learnt, 3);
            // The limits are inclusive and are checked apart from the expected value, since a
            // formula could agree with the rule and still lead beyond what the shop allows.
            Assert.InRange(learnt, rule.least, rule.most);
            Assert.NotEqual(plain, learnt);
        }
    }

    /// <summary>
    /// Returns a function so that a row can choose which number of the skill is added to the plain
    /// value.
    /// </summary>
    static Func<float, PlayerSkill, float> plus(Func<PlayerSkill, float> effect) =>
        (plain, skill) => plain + effect(skill);

    /// <summary>
    /// For rules measured as fractions, such as selling and crafting factors. `plusValue` below
    /// serves those that count in whole points, up to 1000 for the epic chances.
    /// </summary>
    static float plusFactor(float plain, PlayerSkill skill) => plain + skill.getEffectFactor();

    static float plusValue(float plain, PlayerSkill skill) => plain + skill.getEffectValue();

    static float sellingFactor(Item.Kind kind) => SampleGames.item(kind, 1).getSellingFactor();

    static float repairedMaximum()
    {
        // Durability is set to half of a round maximum, so the result can be read in thousandths
        // and does not depend on the sword's own data.
        var sword = Weapon.getInstance(Weapon.Type.Sword);
        (sword.durability, sword.maxDurability) = (500, 1000);
        sword.repair();
        return sword.maxDurability;
    }

    static float mastery(Item crafted)
    {
        // Cleared first, so that what is returned comes from `affectByPlayerSkill` alone and not
        // from anything the item was created with.
        crafted.extraFactor = 0;
        crafted.affectByPlayerSkill();
        return crafted.extraFactor;
    }
}
