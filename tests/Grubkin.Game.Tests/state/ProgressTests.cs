/*
 * Checks the counters behind a player's progress: the haul of an adventure, materials, prototypes,
 * reviews, earnings, tips, colours and the monsters of the lands. The tests change the shared game
 * through its own methods and then read its fields and dictionaries. Achievements for materials,
 * prototypes and ratings are brought up to date by separate check methods, which must run before
 * achievementDic is read.
 */
namespace Grubkin.Game.Tests;

public sealed class ProgressTests : NewGameTest
{
    const ItemMaterial.Type WOOD = ItemMaterial.Type.Wood_1;

    [Fact]
    public void dyingCostsMostOfTheHaul()
    {
        game.increasePickedMoney(25);
        game.increasePickedGems(3);
        game.increasePickedToken();
        game.increasePickedMaterial(WOOD, 7);
        game.increasePickedMaterial(ItemMaterial.Type.Ore_1, 1);
        game.addPickedItem(Weapon.getInstance());

        // The numbers left fit two fifths, rounded to the nearest: 25 gold gives 10, 3 gems 1.2
        // and so 1, 7 wood 2.8 and so 3, and a single token or ore 0.4 and so 0. A material that
        // falls to 0 loses its entry, and items are lost outright.
        game.decreasePickedResource();

        Assert.Equal((10, 1, 0), (game.pickedMoney, game.pickedGems, game.pickedTokens));
        Assert.Equal(new() { [WOOD] = 3 }, game.pickedMaterials);
        Assert.Empty(game.pickedItems);
    }

    [Fact]
    public void materialsAreSpentWhollyOrNotAtAllAndStayDiscovered()
    {
        game.increaseMaterial(WOOD, 5);

        // Asking for 6 of 5 must take nothing, or the next line could not spend all 5.
        Assert.False(game.decreaseMaterial(WOOD, 6));
        Assert.True(game.decreaseMaterial(WOOD, 5));
        Assert.False(game.decreaseMaterial(ItemMaterial.Type.Ore_1, 1));

        game.checkAchievements();
        // Wood stays discovered with none left in stock, and the refused ore does not count as
        // discovered.
        Assert.Equal((0, 1), (game.getMaterialNumber(WOOD), game.achievementDic["unlock_material"]));
    }

    [Fact]
    public void learningAndMasteringPrototypesFeedsTheirAchievements()
    {
        game.learnWeaponPrototype(4, 2);
        game.learnPotionPrototype(18, 5);
        // Five increases leave the familiarity at 3, its limit.
        for (int i = 0; i < 5; i++)
            game.increasePrototypeFamiliar(Item.Kind.Weapon, 3, 5);
        game.increasePrototypeFamiliar(Item.Kind.Weapon, 1, 1);

        game.checkPrototypeAchievements();
        game.checkPrototypeGrandmasterAchievements();

        Assert.Equal(3, game.prototypeFamiliarDic["Weapon_3_5"]);
        Assert.Contains("potion_red_1", game.getLearnedPotionPrototypeList());
        // The list for 1 runs from 3 to 18: learning potion 18 at 5 does not take it off this
        // list.
        Assert.Equal(Enumerable.Range(3, 16), game.getUnlearnedPotionPrototypeList(1).Select(type => (int)type));
        string[] keys = ["weapon_master", "armor_master", "potion_master", "weapon_grandmaster", "armor_grandmaster"];
        // A new game starts with 8 weapon and 2 potion prototypes, so learning one of each gives 9
        // and 3. Of the two weapons practised, only the one at full familiarity makes a
        // grandmaster.
        Assert.Equal([9, 8, 3, 1, 0], keys.Select(key => game.achievementDic[key]));
    }

    [Fact]
    public void theRatingCountsFromTheTwentyFirstReviewAndOnlyTheNewestThirty()
    {
        // Reviews add up over the four calls. The 21st brings the first rating, ten times the
        // average of 4; seven fives then give 119 / 28 = 4.25, cut to 42. Thirty ones push the
        // older reviews out, leaving 10.
        Assert.Equal(0, ratingAfter(20, score: 4));
        Assert.Equal(40, ratingAfter(1, score: 4));
        Assert.Equal(42, ratingAfter(7, score: 5));
        Assert.Equal(10, ratingAfter(30, score: 1));

        static int ratingAfter(int reviews, int score)
        {
            for (int i = 0; i < reviews; i++)
                game.addReview(new Review { score = (Review.Score)score });
            game.checkAchievements();
            return game.achievementDic.GetValueOrDefault("good_rating");
        }
    }

    [Fact]
    public void lifetimeGoldStopsAtTheLimitInsteadOfTurningNegative()
    {
        // Thirty times the limit goes beyond what an int holds, so plain addition would wrap
        // around; the total must stop at int.MaxValue.
        for (int i = 0; i < 30; i++)
            game.increaseTotalStockEarnedMoney(Const.MAX_MONEY);

        Assert.Equal(int.MaxValue, game.achievementDic["stock_broker"]);
    }

    [Fact]
    public void tipsCountUpToTheirLimitAndCannotBeSetBeforeThat()
    {
        // Setting a count before the tip has reached its limit is ignored: the first increase
        // gives 1, not 8.
        game.setTipCount("tip", 7);

        Assert.Equal([1, 2, 3, 3], Enumerable.Range(0, 4).Select(_ => game.increaseTipCount("tip", 3)));
    }

    [Fact]
    public void coloursAreKeptOpaqueAndFallBackToTheirDefaults()
    {
        // Stored as six hex digits without the alpha, so half transparent comes back opaque; 0.5
        // becomes 80.
        game.setWallColor(new Color(1, 0.5f, 0, 0.5f));
        // Not a readable colour, so the door falls back to its default just as the unset floor
        // does.
        game.shopColorDic["door"] = "F";

        Assert.Equal(("FF8000", 1), (game.shopColorDic["wall"], game.getWallColor().a));
        Assert.Equal((Const.SHOP_FLOOR_COLOR, Const.SHOP_DOOR_COLOR), (game.getFloorColor(), game.getDoorColor()));
        // An empty slot gives a fully transparent colour.
        Assert.Equal(0, game.getSavedColor(3).a);
    }

    [Fact]
    public void theFirstThirtyLandsShareOutTheMonsterKinds()
    {
        var kinds = Enumerable.Range(0, 32).Select(land => (int)game.getLandAssociatedMonster(land)).ToArray();

        // Lands 1 to 30 must hold the kinds 1 to 30 once each, in whatever order; the range's end,
        // 31, is not included.
        Assert.Equal(Enumerable.Range(1, 30), kinds[1..31].Order());
        Assert.Equal((0, 0), (kinds[0], kinds[31]));
    }
}
