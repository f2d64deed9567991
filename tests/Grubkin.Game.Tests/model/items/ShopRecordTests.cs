/*
 * Covers the records a shop keeps: racks, the duplicator, decorations, litter, workshops,
 * employees, campaigns and skills. The tests are independent and share only the new game set up by
 * the base class. Much of the checking is about edges, such as what happens when a rack is full, a
 * period is one second short, pay piles up or a saved value is damaged.
 */
using Piece = Grubkin.Game.Equipment.Type;

namespace Grubkin.Game.Tests;

/// <summary>Furniture, workshops, staff and campaigns.</summary>
public sealed class ShopRecordTests : NewGameTest
{
    [Fact]
    public void aRackTakesOnlyItsKindOnceAndUntilFull()
    {
        var rack = Rack.getInstance(Piece.WeaponRack);
        var first = Weapon.getInstance();

        Assert.False(rack.addItem(Potion.getInstance()));
        Assert.True(rack.addItem(first));
        Assert.False(rack.addItem(first));
        // With the first weapon already inside, three of nine more fit, so this rack holds four.
        Assert.Equal(3, Enumerable.Range(0, 9).Count(_ => rack.addItem(Weapon.getInstance())));
        // A copy is an empty rack of the same sort; the goods stay with the original.
        Assert.Empty(rack.copy().items);
    }

    [Fact]
    public void aDamagedRackKeepsItsGoods()
    {
        var chest = Rack.getInstance(Piece.Chest, 2);
        chest.addItem(Weapon.getInstance(Weapon.Type.Spear));
        JsonObject json = chest.toJSON();
        json.Remove("income");
        // The unusable entry goes in front of the spear, so the reader has to skip it and carry on
        // to find the good one.
        json["items"]!.AsArray().Insert(0, new JsonObject { ["kind"] = 0 });

        var loaded = Assert.IsType<Rack>(Equipment.getInstanceFromJSON(json));
        loaded.init();

        var spear = Assert.IsType<Weapon>(Assert.Single(loaded.items));
        // Loading must also restore what the item needs from its surroundings: the link back to
        // its rack and the spear's number of targets.
        Assert.Equal((loaded, 20, Weapon.SPEAR_MAX_TARGETS), (spear.rack, loaded.capacity, spear.targetNumber));
    }

    /// <summary>
    /// A period is 14,400 seconds: 30,000 holds two and leaves 1,200. At most three are paid out,
    /// and once that limit is passed the surplus is dropped, so 100,000 leaves 0. A time in the
    /// future yields nothing and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(-30_000, 0, -30_000)]
    [InlineData(10_000, 0, 10_000)]
    [InlineData(30_000, 2, 1_200)]
    [InlineData(57_599, 3, 14_399)]
    [InlineData(100_000, 3, 0)]
    public void theDuplicatorCountsWholePeriods(int elapsed, int count, int carriedOver)
    {
        var duplicator = Equipment.getInstance(Piece.Duplicator);
        duplicator.lastGenerateMaterialTime -= TimeSpan.FromSeconds(elapsed);

        // This call also moves the stored time forward, so it must come before the leftover
        // seconds are read.
        Assert.Equal(count, duplicator.getGeneratedMaterialCount());
        Assert.Equal(carriedOver, duplicator.getElapsedSecondsFromLastGenerateMaterialTime());
    }

    /// <summary>
    /// The numbers fit 255 * (1 - effect / 50), rounded half to even: 15 gives 178.5 and so 178, 25
    /// gives 127.5 and so 128.
    /// </summary>
    [Theory]
    [InlineData(0, 255)]
    [InlineData(15, 178)]
    [InlineData(25, 128)]
    [InlineData(50, 0)]
    public void aStrongerCharmShowsARedderNumber(int effect, int paleness) =>
        Assert.Equal(
            Color.fromBytes(255, (byte)paleness, (byte)paleness),
            Decoration.getDecorationTextColorByEffect(effect)
        );

    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(25, 4, 10)]
    [InlineData(40, 5, 15)]
    public void litterIsWorthMoreInABiggerShop(int playerLevel, int least, int most)
    {
        game.playerData.level = playerLevel;

        var values = Enumerable.Range(0, 2000).Select(_ => Garbage.getInstance().value).Distinct().Order();

        // Comparing with the whole range demands that each value in it turns up and none outside
        // it. The 2000 draws make a missing value very unlikely.
        Assert.Equal(Enumerable.Range(least, most - least + 1), values);
    }

    [Fact]
    public void aWorkshopIsUpgradedFourTimesAfterItIsBuilt()
    {
        ItemMaker maker = game.armorMaker;
        game.playerData.money = 999;
        Assert.False(maker.upgrade());

        game.playerData.money = 144_000;
        Assert.True(maker.upgrade());
        // Runs until an upgrade is refused. The money is exactly enough for the whole climb, which
        // is why 0 is left at level 5.
        while (maker.upgrade(ItemMaker.Attribute.EpicItemChance)) { }
        // Raised only after the building is done, so the chance must be worked out when asked for
        // and not stored with the upgrade.
        game.skillDic[PlayerSkill.Type.Armorer] = 3;

        int skill = PlayerSkill.getInstance(PlayerSkill.Type.Armorer).getEffectValue();
        Assert.Equal((5, 0, 90 + skill), (maker.level, game.playerData.money, maker.getEpicItemChance()));
    }

    [Fact]
    public void atMostSevenSalariesWait()
    {
        var employee = Employee.getInstance();

        int paydays = Enumerable.Range(0, 72).Count(_ => employee.increaseWorkedDays(1));

        // 72 days are ten paydays of seven days with 2 days over. All ten are reported, but only
        // seven salaries stay owed.
        Assert.Equal((10, 7, 2), (paydays, employee.paySalaryCount, employee.workedDays));
    }

    [Fact]
    public void aTamperedEmployeeHasNoFaceAndNoExtraPoints()
    {
        var employee = new Employee();

        // Parsing succeeds in spite of both values. The guid then yields no picture path, and 150
        // ability points are cut to 99.
        Assert.True(employee.parseJSON(new JsonObject { ["guid"] = "/../../save", ["abilityPts"] = 150 }));

        Assert.Null(employee.getCustImageFilePath());
        Assert.Null(employee.getCustSprite());
        Assert.Equal(99, employee.abilityPts);
    }

    [Fact]
    public void aPromotionEndsOnItsLastSecondAndAStrategyWithoutTimeNeverEnds()
    {
        var promotion = Strategy.getInstance(Strategy.Type.Promotion);
        var timeless = Strategy.getInstance(Strategy.Type.Unknown);

        // TakeWhile also uses up the call that returns false, so 180 calls have been made here and
        // the last of them ended the campaign.
        Assert.Equal(179, Enumerable.Range(0, 500).TakeWhile(_ => promotion.countdown()).Count());
        Assert.Equal(0, promotion.remainTime);
        // The end is reported once. A further call on the finished campaign returns true again.
        Assert.True(promotion.countdown());
        Assert.All(Enumerable.Range(0, 3), _ => Assert.True(timeless.countdown()));
    }

    [Theory]
    [InlineData(PlayerSkill.Type.Fame, 9, 9)]
    [InlineData(PlayerSkill.Type.Monitor, 4, 34)]
    [InlineData(PlayerSkill.Type.Picker, 0, 60)]
    public void deeperSkillsOpenLater(PlayerSkill.Type type, int level, int playerLevel) =>
        Assert.Equal(playerLevel, PlayerSkill.getRequiredLevel(type, level));
}
