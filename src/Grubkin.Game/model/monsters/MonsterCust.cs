/*
 * Turns the table entry for a boss or hero into growth, spells and carried items on the monster
 * itself. apply does this once per monster, guarded by bHasFeedItemsAndAttr, and assigns the level
 * last, when the rest is in place. applyAfterCalculateAttributes stands apart: it overwrites
 * computed values, so it has to run after each calculation that sets them.
 */
namespace Grubkin.Game;

/// <summary>Dresses bosses and heroes in their fixed <see cref="Outfit"/>.</summary>
public static class MonsterCust
{
    const float HERO_ITEM_FACTOR = 3;
    const float BOSS_ITEM_FACTOR_PER_RANK = 0.17f;
    const int BOXER_STUN_CHANCE = 500;
    const int BOXER_ACCURACY = 990;

    /// <summary>Outfits a boss or hero, once.</summary>
    public static void apply(Monster? monster)
    {
        if (monster is null)
        {
            MyUtils.log("monster data is null!");
            return;
        }
        if (!monster.isBoss(bIncludeHero: true))
        {
            MyUtils.log($"the monster is not a human boss or hero! m: {monster}");
            return;
        }
        if (monster.bHasFeedItemsAndAttr)
        {
            MyUtils.log("########### the monster has already been feed attr and items");
            return;
        }

        // Set even for a kind without an outfit, which then only has its level assigned.
        // Monster.copy does not carry this flag over.
        monster.bHasFeedItemsAndAttr = true;
        if (Outfit.of(monster.type) is { } outfit)
        {
            if (outfit.growth is { } growth)
                (monster.growCon, monster.growStr, monster.growDex, monster.growInte) = growth;
            teachSpells(monster, outfit.spells);
            handOutItems(monster, outfit);
        }
        monster.assignLevel(monster.level, bLearnMagic: false);
    }

    /// <summary>The Boxer's fists are the same whatever he wears.</summary>
    public static void applyAfterCalculateAttributes(Monster monster)
    {
        if (monster.type != Monster.Type.Boxer)
            return;

        monster.r_stunChance = BOXER_STUN_CHANCE;
        // Replaces the computed value; getKeyAttrString divides it by PER_MILLE, so 990 counts as
        // 0.99.
        monster.r_accuracy = BOXER_ACCURACY;
    }

    static void teachSpells(Monster monster, Magic.Type[] spells)
    {
        if (spells.Length == 0)
            return;

        // Old spells go only when the outfit names new ones. Each spell is then passed to
        // learnMagic Magic.MAX_LEVEL times, going round the whole list on each pass.
        monster.magics.Clear();
        for (int round = 0; round < Magic.MAX_LEVEL; round++)
        {
            foreach (Magic.Type spell in spells)
                monster.learnMagic(spell);
        }
    }

    static void handOutItems(Monster monster, Outfit outfit)
    {
        int level = monster.getGearLevel();
        // Null makes no weapon at all, while an empty list would still hand out a plain one.
        if (outfit.weaponAttrs is { } weaponAttrs)
            handOutGear(
                monster,
                Weapon.getInstance(monster.dreamWeapon, level, Item.Quality.Normal, false),
                weaponAttrs,
                outfit.quality
            );
        foreach (Armor.Type slot in Armor.getTypeList())
            handOutGear(
                monster,
                Armor.getInstance(slot, level, Item.Quality.Normal, false),
                outfit.armorAttrs,
                outfit.quality
            );
        foreach (Potion.Type potion in outfit.potions)
            monster.feedItem(Potion.getInstance(potion, monster.getPotionLevel(), outfit.quality, false));
    }

    static void handOutGear(Monster monster, Item gear, ItemAttr.Type[] attrs, Item.Quality quality)
    {
        // An attribute listed twice is fed twice.
        foreach (ItemAttr.Type attr in attrs)
            gear.feedNewAttr(attr);
        gear.quality = quality;
        gear.mainAttrFactor = gear.subAttrFactor = getItemFactor(monster);
        // Has to follow the attributes, quality and factors it works from, and precede the
        // durability, which is half of the resulting maximum.
        gear.reCalculateAttributes();
        gear.name = monster.name + MyUtils.getString("S_SOMEONE_S") + gear.getDefaultName();
        gear.durability = gear.maxDurability / 2;
        monster.feedItem(gear);
    }

    static float getItemFactor(Monster monster)
    {
        // Swordman has rank 1 and factor 1.17; a kind numbered two above it has rank 3 and 1 +
        // 0.17 * 3 = 1.51. Reordering Monster.Type therefore changes the strength of boss gear.
        int rank = monster.type - Monster.Type.Swordman + 1;
        return monster.isHero() ? HERO_ITEM_FACTOR : 1 + BOSS_ITEM_FACTOR_PER_RANK * rank;
    }
}
