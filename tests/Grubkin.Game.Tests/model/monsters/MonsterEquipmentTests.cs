/*
 * Covers what monsters wear, carry, wish for and master, and how guards, kings, heroes and arena
 * fighters are fitted out. The inherited helpers plain, make, weapon, armor and potion build the
 * pieces, and wearing offers an item to a monster and returns that item whether or not it was
 * accepted. Gear goes by level: a monster may use items up to its level / 10 + 1, and several
 * expected numbers below follow from that.
 */
namespace Grubkin.Game.Tests;

public sealed class MonsterEquipmentTests : MonsterTest
{
    [Fact]
    public void onlyABossMayWieldWhatIsAboveItsLevel()
    {
        Monster monster = plain(level: 9);
        // Level 9 allows only 9 / 10 + 1 = 1, so a level 2 weapon is refused.
        wearing(monster, weapon(level: 2));
        Assert.Null(monster.weapon);

        monster.bBoss = true;
        // The first argument is evaluated first, so the weapon is already offered when
        // monster.weapon is read.
        Assert.Same(wearing(monster, weapon(level: 2)), monster.weapon);
    }

    [Fact]
    public void onlyARecommendedPotionPushesOutTheOldest()
    {
        Monster monster = plain();
        Potion[] bought = [.. Enumerable.Range(0, 9).Select(_ => wearing(monster, potion()))];
        // Eight fit, the newest in front, and the ninth is turned away. AsEnumerable makes sure
        // that Reverse is the LINQ one, which returns a sequence and does not reverse the array in
        // place.
        Assert.Equal(bought[..8].AsEnumerable().Reverse(), monster.potions);

        bought[8].bRecommended = true;
        monster.feedItem(bought[8]);
        // The recommended potion goes to the front, and bought[0], the oldest, makes room for it.
        Assert.Equal(bought[1..].AsEnumerable().Reverse(), monster.potions);
    }

    [Fact]
    public void aBlowThatBreaksArmourDoesNotHeal()
    {
        Monster monster = plain();
        int bareAc = monster.ac;
        // So little durability is left that the critical hit breaks the armor. Losing it
        // recalculates the monster, and that must not refill its health from 0.
        wearing(monster, armor()).durability = 9;
        (monster.hp, monster.mp) = (0, 1);

        monster.decreaseItemDurabilityWhenHurt(bCritical: true);

        Assert.Equal((0, 1, bareAc), (monster.hp, monster.mp, monster.ac));
    }

    [Fact]
    public void theMostWornGearIsListedFirst()
    {
        Monster monster = plain();
        Item[] gear = [wearing(monster, weapon()), wearing(monster, armor(Armor.Type.Helm)), wearing(monster, armor())];
        (gear[0].durability, gear[1].durability, gear[2].durability) = (400, 100, 500);

        // The body armor at 500 does not count as damaged, so it is missing from the list.
        Assert.Equal([gear[1], gear[0]], monster.getDamagedItems(bSort: true));
    }

    /// <summary>
    /// The rows cover a clear order, a tie for the lowest, a tie further down the list, and no
    /// damaged gear at all, where both sides must be null.
    /// </summary>
    [Theory]
    [InlineData(400, 100, 500)]
    [InlineData(100, 100, 500)]
    [InlineData(500, 200, 200)]
    [InlineData(600, 600, 600)]
    public void theMostWornPieceIsTheOneTheSortedListPutsFirst(int weaponLeft, int helmLeft, int bodyLeft)
    {
        Monster monster = plain();
        Item[] gear = [wearing(monster, weapon()), wearing(monster, armor(Armor.Type.Helm)), wearing(monster, armor())];
        (gear[0].durability, gear[1].durability, gear[2].durability) = (weaponLeft, helmLeft, bodyLeft);

        // mostWornItem has to break ties just as the sort does, or the two would name different
        // pieces.
        Assert.Same(monster.getDamagedItems(bSort: true).FirstOrDefault(), monster.mostWornItem());
    }

    [Fact]
    public void aCustomerWishesOnlyForWhatItLacksOrHasOutgrown()
    {
        Monster monster = plain(level: 10);
        // Armor of level 2 is current for level 10, and the potion places are filled next, which
        // leaves the weapon as the only possible wish.
        foreach (Armor.Type slot in Armor.getTypeList())
            wearing(monster, armor(slot, 2));
        while (monster.isAbleToCarryMorePotions())
            wearing(monster, potion());
        Weapon old = wearing(monster, weapon(Weapon.Type.Axe));

        Weapon wish = Assert.IsType<Weapon>(monster.getAWishedItem());
        // The axe is outgrown because its level 1 is not above 10 / 10. The wish is for the dream
        // weapon at gear level 2, not for a better axe.
        Assert.Equal((Weapon.Type.Sword, 2), (wish.type, wish.level));

        // Epic gear is never outgrown, so the same old axe now ends the wishing.
        old.quality = Item.Quality.Epic;
        Assert.Null(monster.getAWishedItem());
    }

    [Fact]
    public void aWishKeptFromAnEarlierCustomerShowsAndDrawsAsOneRolledAnew()
    {
        // Customers of every dream weapon, the staff's element and named pieces among them, and of many levels; half of
        // them wear a piece of each slot to keep them from wishing for every slot.
        (string[] thoughts, int nextDraw) flickThrough(Func<Monster, Item?> wish)
        {
            // Each run has its own host with the same seed, so both see the same random numbers as
            // long as they draw equally often.
            using var run = new GameHost(seed: 7);
            SampleGames.fresh();
            List<string> thoughts = [];
            for (int i = 0; i < 400; i++)
            {
                // Gives levels 1 to 99. Since 7 and 99 share no factor, 99 rounds in a row meet
                // each level once.
                Monster monster = plain(level: 1 + i * 7 % 99);
                monster.dreamWeapon = (Weapon.Type)(1 + i % Weapon.TOTAL_TYPE);
                // Odd rounds wear one piece; i / 2 moves to the next slot each time, so all slots
                // have their turn.
                if (i % 2 == 1)
                    wearing(monster, armor((Armor.Type)(1 + i / 2 % Armor.TOTAL_TYPE), monster.getGearLevel()));
                var thought = wish(monster);
                thoughts.Add(
                    thought == null
                        ? "nothing"
                        : $"{thought.kind} {thought.getSpriteFilename()} from level {thought.getRequiredLevel()}"
                );
            }
            // The next random number shows whether the run used as many draws as the other, even
            // if all its wishes looked the same.
            return ([.. thoughts], Platform.random.Next());
        }

        var kept = flickThrough(monster => monster.getAWishedItem());
        var rolled = flickThrough(rolledAnew);
        Assert.Equal(rolled.thoughts, kept.thoughts);
        Assert.Equal(rolled.nextDraw, kept.nextDraw);
        // Makes sure that the comparison has really met potions and did not pass on gear alone.
        Assert.Contains(kept.thoughts, thought => thought.StartsWith("Potion", StringComparison.Ordinal));

        // Every wish rolled as a whole item, in the order the customer weighs them.
        static Item? rolledAnew(Monster monster)
        {
            List<Item> wishes = [];
            int gear = monster.getGearLevel();
            // A wish arises for an empty hand or for a weapon that is both outgrown and not epic.
            if (monster.weapon is null || (monster.weapon.level <= monster.level / 10 && !monster.weapon.isEpic))
                wishes.Add(Weapon.getInstance(monster.dreamWeapon, gear, Item.Quality.Normal, false));
            foreach (Armor.Type slot in Armor.getTypeList())
            {
                if (monster.getArmor(slot) is not { } worn || (worn.level <= monster.level / 10 && !worn.isEpic))
                    wishes.Add(Armor.getInstance(slot, gear, Item.Quality.Normal, false));
            }
            // One wish for each free place, so a customer with few potions is more likely to want
            // one.
            for (int i = monster.potions.Count; i < Monster.MAX_POTIONS; i++)
                wishes.Add(
                    Potion.getInstance(Potion.Type.Unknown, monster.getPotionLevel(), Item.Quality.Normal, false)
                );
            // Filtered only after everything is rolled: a wish that is dropped has still used its
            // random draws, which the comparison of the next draw depends on.
            wishes.RemoveAll(wish => !monster.isAbleToEquipItem(wish));
            return wishes.Count == 0 ? null : MyUtils.pickFrom(wishes);
        }
    }

    /// <summary>
    /// The sword in hand is worth 300, and an axe must cost 375 to match it: for this monster an
    /// axe counts for 300 / 375 = 0.8 of its price.
    /// </summary>
    [Theory]
    [InlineData(374, false)]
    [InlineData(375, true)]
    public void aWeaponIsValuedByHowWellItIsHandled(int axePrice, bool bWorthIt)
    {
        Monster swordLover = plain();
        wearing(swordLover, weapon()).price = 300;
        Weapon axe = weapon(Weapon.Type.Axe);
        axe.price = axePrice;

        Assert.Equal(bWorthIt, swordLover.checkItemValue(axe));
    }

    [Fact]
    public void practiceStopsShortOfMastery()
    {
        Monster monster = plain();
        // A local function, so each call reads the levels afresh after the monster has changed.
        int[] levels() => [.. Weapon.getTypeList().Select(type => (int)monster.getWeaponFamiliarLevel(type))];
        Assert.Equal([3, 2, 1, 1, 1, 1, 2, 1], levels());

        monster.increaseWeaponFamiliar(Weapon.Type.Bow, int.MaxValue);
        // Only the bow, third in the list, rises. Even the largest possible amount of practice
        // stops at 3, and the level 4 below needs the mastery skill, which lifts each weapon by
        // one.
        Assert.Equal([3, 2, 3, 1, 1, 1, 2, 1], levels());

        monster.feedSkill(Skill.Type.WeaponMastery);
        Assert.Equal([4, 3, 4, 2, 2, 2, 3, 2], levels());
    }

    [Fact]
    public void anEliteGuardIsKittedOutInEpicGear()
    {
        Monster guard = make(Monster.Type.Guard, 25);
        // Has to be set before the outfitting, because it is the elite type that earns the epic
        // gear. The item level 3 is 25 / 10 + 1.
        guard.enemyType = Monster.EnemyType.Bomber;

        guard.feedHumanItems();

        Assert.Equal(9, guard.getEquipmentsCount());
        Assert.All(
            guard.getAllWeaponAndArmors(),
            item => Assert.Equal((Item.Quality.Epic, 3), (item.quality, item.level))
        );
    }

    [Fact]
    public void theKingIsOutfittedOnce()
    {
        Monster king = make(Monster.Type.King, 99);
        king.setAsBoss();
        // Saved between the two calls, so that a second outfitting that rolled or added anything
        // would show up in the text.
        string outfitted = king.toJSONString();
        king.setAsBoss();

        Assert.Equal(outfitted, king.toJSONString());
        Assert.Equal((Monster.EnemyType.SoulHunter, Skill.Type.Illusion), (king.enemyType, king.skill!.type));
        Assert.Equal([3, 3, 3, 3], king.magics.Values);
        Assert.Equal([5, 5, 5, 5], king.potions.Select(potion => potion.level));
        Assert.All(
            king.getAllWeaponAndArmors(),
            item =>
            {
                // Items come at full level with all ten places taken, but with half their
                // durability, rounded down.
                Assert.Equal((10, 10, item.maxDurability / 2), (item.level, item.attrList.Count, item.durability));
                Assert.Equal(2.53f, item.mainAttrFactor, 0.001f);
                Assert.StartsWith(king.name, item.name);
            }
        );
    }

    [Fact]
    public void everyHeroHasItsOwnMoveAndTheBoxerHisFists()
    {
        List<Monster> heroes = [.. Monster.getAllHeroTypes().Select(type => make(type, 50))];
        heroes.ForEach(hero => hero.setAsHero());

        // Skills 901 to 906 must appear in the order of the hero list, so swapping two heroes
        // fails as well.
        Assert.Equal(Enumerable.Range(901, 6), heroes.Select(hero => (int)hero.skill!.type));
        Monster boxer = Assert.Single(heroes, hero => hero.weapon is null);
        // The hero without a weapon is made up for it with stun chance and accuracy, checked here
        // at level 50.
        Assert.Equal((Monster.Type.Boxer, 500, 990), (boxer.type, boxer.r_stunChance, boxer.r_accuracy));
    }

    [Fact]
    public void theArenaLevelsGearAndSpellsToTheirOwner()
    {
        Monster monster = plain(level: 45);
        monster.growInte = 4;
        monster.learnMagic(Magic.Type.Heal);
        Weapon sword = wearing(monster, weapon());

        monster.adjustForArena(bResetItemLevel: true);

        // The sword follows its owner up to 45 / 10 + 1 = 5, its durability is set to 500, and the
        // spell just learned is raised to 3.
        Assert.Equal((5, 500, 3), (sword.level, sword.durability, monster.getMagicLevel(Magic.Type.Heal)));
    }
}
