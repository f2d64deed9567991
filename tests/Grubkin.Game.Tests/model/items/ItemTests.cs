/*
 * Follows items through crafting, enchanting, naming, wearing, copying, saving and spoiling. Most
 * tests start from plain, which fixes type, level and quality and turns the random factors off,
 * and then add chosen attributes with enchanted, so that exact numbers can be expected. The copy
 * and save tests use epicOfEachKind instead, because rich items have more state to lose. Comparing
 * whole JSON strings lets those two tests cover each saved field without naming it.
 */
using Attr = Grubkin.Game.ItemAttr.Type;
using Quality = Grubkin.Game.Item.Quality;

namespace Grubkin.Game.Tests;

/// <summary>Making, enchanting, naming, carrying and saving items.</summary>
public sealed class ItemTests : NewGameTest
{
    static Weapon plain(Weapon.Type type = Weapon.Type.Sword, int level = 1) =>
        Weapon.getInstance(type, level, Quality.Normal, bRandomFactors: false);

    /// <summary>
    /// Feeds the attributes in the order given, changes the item itself and returns the same
    /// object, so the call can stand inside an expression.
    /// </summary>
    static T enchanted<T>(T item, params Attr[] types)
        where T : Item
    {
        Array.ForEach(types, item.feedNewAttr);
        return item;
    }

    [Theory]
    [InlineData(Quality.Normal, 0, 0)]
    [InlineData(Quality.Magic, 1, 0)]
    [InlineData(Quality.Rare, 2, 1)]
    [InlineData(Quality.Epic, 4, 2)]
    public void qualityDecidesTheAttributes(Quality quality, int main, int extra)
    {
        var weapon = Weapon.getInstance(quality: quality);
        var armor = Armor.getInstance(quality: quality);

        // Offensive attributes are counted on the weapon and defensive ones on the armor, because
        // the main attributes of each kind come from a different group.
        Assert.Equal(main, weapon.attrList.Count(attr => ItemAttr.isOffensive(attr.type)));
        Assert.Equal(main, armor.attrList.Count(attr => ItemAttr.isDefensive(attr.type)));
        Assert.Equal(extra, armor.attrList.Count(attr => ItemAttr.isExtra(attr.type)));
    }

    [Fact]
    public void craftingAddsWorkshopSkillAndPracticeAndCountsTheLevelOnce()
    {
        // Workshop, skill and practice must all be in the game state before craftFromPrototype
        // runs, since the factor is worked out there.
        game.weaponMaker.incraseAttrLevel(ItemMaker.Attribute.ExtraQuality);
        game.skillDic[PlayerSkill.Type.Axe_Master] = 5;
        game.increasePrototypeFamiliar(Item.Kind.Weapon, (int)Weapon.Type.Axe, 6);
        var axe = Weapon.getPrototype(Weapon.Type.Axe, 6);

        axe.craftFromPrototype();
        int craftedDamage = axe.dmgMax;
        // Recalculating must land on the damage that crafting gave, within one point of rounding.
        // If the level were applied a second time, the damage would jump far beyond that.
        axe.reCalculateAttributes();

        float mastery = PlayerSkill.getInstance(PlayerSkill.Type.Axe_Master).getEffectFactor();
        // The three sources are added up, not multiplied.
        Assert.Equal(0.05f + mastery + 0.1f, axe.extraFactor, 0.0001f);
        Assert.InRange(axe.dmgMax, craftedDamage - 1, craftedDamage + 1);
        Assert.Equal(MyUtils.round(axe.subAttrFactor * 1000), axe.maxDurability);
    }

    [Fact]
    public void attributesFollowTheLevelWhileNameAndElementalDamageStay()
    {
        var staff = enchanted(plain(Weapon.Type.Staff), Attr.CriticalChance);
        // Taken before the upgrade because these must survive it, while the critical chance grows
        // from 20 to 47.
        var before = (staff.name, staff.fireDmg, staff.iceDmg, staff.lightningDmg, staff.poisonDmg);
        Assert.Equal(20, staff.r_criticalChance);

        // The staff starts at level 1, so nine steps reach level 10, the top.
        Assert.True(staff.upgrade(9));

        Assert.Equal(47, staff.r_criticalChance);
        // A staff has no plain damage; what it deals sits in the elemental fields.
        Assert.Equal(0, staff.dmgMax);
        Assert.NotEqual(Const.ElementalType.Unknown, staff.getPrimaryElementalType());
        Assert.Equal(before, (staff.name, staff.fireDmg, staff.iceDmg, staff.lightningDmg, staff.poisonDmg));
        // Both calls must refuse: there is no level above 10, and ten steps down from 10 would end
        // at 0.
        Assert.False(staff.upgrade());
        Assert.False(staff.downgrade(10));
    }

    [Fact]
    public void anEnchantmentThatDoesNotFitIsIgnored()
    {
        var sword = enchanted(plain(), [.. Enumerable.Repeat(Attr.ExtraHp, 9)]);

        // Nine attributes leave one place. The first two do not fit a sword that has ExtraHp and
        // must not use that place up, the tenth ExtraHp takes it, and ExtraMp comes too late. Ten
        // times 50 makes the 500.
        enchanted(sword, Attr.AbsorbCon, Attr.Indestructible, Attr.ExtraHp, Attr.ExtraMp);

        Assert.Equal(new() { [Attr.ExtraHp] = 500 }, sword.getOverallAttrValueDic());
        Assert.Equal(500, sword.hp);
    }

    /// <summary>
    /// Not each attribute leaves a word: PoisonDmg alone gives Poison, but nothing of it shows once
    /// IceResist and FireDmg follow it.
    /// </summary>
    [Theory]
    [InlineData("en", "Sword")]
    [InlineData("en", "Poison Sword", Attr.PoisonDmg)]
    [InlineData("en", "Frostfire Sword", Attr.PoisonDmg, Attr.IceResist, Attr.FireDmg)]
    [InlineData("en", "Plague Deadly Sword", Attr.FireDmg, Attr.PoisonDmg, Attr.CriticalChance, Attr.PoisonResist)]
    [InlineData("zh-CN", "火焰致命长剑", Attr.FireDmg, Attr.CriticalChance)]
    public void namesComeFromTheAttributes(string locale, string expected, params Attr[] types)
    {
        // The language has to be set before the name is generated, because the words and the way
        // they are joined depend on it.
        UserPref.setLanguageCode(locale, bForce: true);

        Assert.Equal(expected, enchanted(plain(), types).generateName());
    }

    /// <summary>
    /// The expected levels fit ownerLevel / 10 + 1 in whole numbers: 40 gives 5, 25 gives 3 and 5
    /// gives 1. The sword starts at level 5, so the first row needs no cut.
    /// </summary>
    [Theory]
    [InlineData(40, 5)]
    [InlineData(25, 3)]
    [InlineData(5, 1)]
    public void verifyingCutsAnItemDownToTheRulesAndItsOwner(int ownerLevel, int expectedLevel)
    {
        var sword = plain(level: 5);
        sword.owner = Monster.getInstance(Monster.Type.Unknown, ownerLevel, bRandomize: false, bDecideEnemyType: false);
        sword.extraFactor = 9;
        for (int i = 0; i < 12; i++)
            sword.feedExtraAttr();

        // With bAdjust the item is corrected in place and still reported as valid: twelve attempts
        // at attributes end as 10, and a factor of 9 as 1.5.
        Assert.True(sword.verify(bAdjust: true));

        Assert.Equal((expectedLevel, 10, 1.5f), (sword.level, sword.attrList.Count, sword.extraFactor));
    }

    [Fact]
    public void gearServesItsCarrierUntilItBreaks()
    {
        var monster = Monster.getInstance(Monster.Type.Unknown, 1, bRandomize: false, bDecideEnemyType: false);
        monster.feedAttr();
        // The baseline is read after feedAttr, so it holds computed values and can be compared
        // with the ones below.
        var bare = (monster.ac, monster.maxHp, monster.magicalShieldPts);
        var body = enchanted(Armor.getInstance(Armor.Type.Body, 1, Quality.Normal, false), Attr.MagicalShield);

        monster.feedItem(body);
        monster.feedAttr();
        Assert.True(monster.ac >= bare.ac + body.ac && monster.maxHp >= bare.maxHp + body.hp);
        Assert.Equal(10, monster.magicalShieldPts);

        // Far more wear than the armor has. The monster must drop back to its bare values without
        // another call to feedAttr.
        body.decreaseDurability(5000);
        Assert.Equal(bare, (monster.ac, monster.maxHp, monster.magicalShieldPts));
    }

    [Fact]
    public void aCopyIsEqualButIndependent()
    {
        foreach (Item original in epicOfEachKind())
        {
            string saved = original.toJSONString();
            Item twin = original.copy();
            // The guid is the one permitted difference, so it is swapped back before the strings
            // are compared.
            Assert.Equal(saved, twin.toJSONString().Replace(twin.guid, original.guid));
            Assert.NotEqual(original.guid, twin.guid);

            // Setting the level recalculates the twin. If the two shared an attribute list, the
            // original's JSON would change with it.
            twin.setLevel(1);
            Assert.Equal(saved, original.toJSONString());
        }
    }

    [Fact]
    public void itemsComeBackFromASaveUnchanged()
    {
        foreach (Item original in epicOfEachKind())
        {
            // A name given by the player is saved separately from the generated one, so it is set
            // here to be part of the round trip.
            original.displayName = "Old Faithful";
            Item loaded = Item.getInstanceFromJSON(MyUtils.parseJSON(original.toJSONString()))!;
            loaded.init();
            // Runs without adjusting, so that a difference would show in the comparison and not be
            // smoothed over.
            loaded.verify(bAdjust: false);

            Assert.Equal(original.toJSONString(), loaded.toJSONString());
            Assert.Equal(original.getCraftedExp(), loaded.getCraftedExp());
        }
    }

    /// <summary>
    /// A key that may be missing lets parseJSON succeed without it; a required one makes it return
    /// false.
    /// </summary>
    [Theory]
    [InlineData("bNotForSale", true)]
    [InlineData("r_moveSpeed", true)]
    [InlineData("price", false)]
    [InlineData("regenHp", false)]
    public void onlyLaterAdditionsMayBeMissingFromASave(string key, bool bReadable)
    {
        JsonObject json = Armor.getInstance().toJSON();
        json.Remove(key);

        Assert.Equal(bReadable, new Armor().parseJSON(json));
    }

    [Fact]
    public void potionsGrowWithLevelAndQuality()
    {
        Potion make(Potion.Type type) => Potion.getInstance(type, 3, Quality.Epic, bRandomFactors: false);
        Potion basic(Potion.Type type) => Potion.getPrototype(type, 1);
        // Level 3 and Epic quality together give 2.6 * 2.7 = 7.02. It scales the health of the red
        // potion and the duration of the giant one, but not the duration of the white one.
        const float FACTOR = 2.6f * 2.7f;

        Assert.Equal(MyUtils.round(basic(Potion.Type.Red).hp * FACTOR), make(Potion.Type.Red).hp);
        Assert.Equal(MyUtils.round(basic(Potion.Type.Giant).effectTime * FACTOR), make(Potion.Type.Giant).effectTime);
        Assert.Equal(basic(Potion.Type.White).effectTime, make(Potion.Type.White).effectTime);
    }

    /// <summary>
    /// Three days are 259,200 seconds. Durability is still 0 at 130 seconds past that minus one,
    /// and falls below zero on the next second.
    /// </summary>
    [Theory]
    [InlineData(259_329, 0)]
    [InlineData(259_330, -1)]
    public void potionsSpoilInThreeDays(int age, int durability)
    {
        var potion = Potion.getInstance(bRandomFactors: false);
        host.clock.advance(TimeSpan.FromSeconds(age));

        Assert.Equal(durability, potion.calculateDurability());
    }

    static Item[] epicOfEachKind() =>
        [
            Weapon.getInstance(Weapon.Type.Staff, 7, Quality.Epic),
            Armor.getInstance(Armor.Type.Boots, 7, Quality.Epic),
            Potion.getInstance(Potion.Type.Black, 4, Quality.Epic),
        ];
}
