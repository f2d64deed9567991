/*
 * Checks GameManager's calculations and the parts of a new game that follow the player's level,
 * gems and gold. A test sets a few fields of the shared game, calls one method and compares the
 * result with literal numbers. Where the result is drawn at random, the test draws many times and
 * compares the lowest and highest value with the expected range. Screen size and platform are
 * global state, so they are set before the method under test is called.
 */
namespace Grubkin.Game.Tests;

public sealed class GameManagerTests : NewGameTest
{
    /// <summary>
    /// Parts compare as numbers, so 1.10.0 is above 1.9.9 although it sorts below it as text. A
    /// version that is not three whole numbers ranks as lower, even 9.2 against 1.2.0, while null
    /// is neither higher nor lower.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.9", true, false)]
    [InlineData("1.9.9", "2.0.0", false, true)]
    [InlineData("1.2.0", "1.2.0", false, false)]
    [InlineData("9.2", "1.2.0", false, true)]
    [InlineData("1.x.0", "1.2.0", false, true)]
    [InlineData(null, "1.2.0", false, false)]
    public void versionsCompareAsThreeNumbers(string? version, string target, bool bHigher, bool bLower)
    {
        Assert.Equal(bHigher, GameManager.isHigherVersion(version, target));
        Assert.Equal(bLower, GameManager.isLowerVersion(version, target));
    }

    /// <summary>
    /// Height over width separates the portrait rows: 2436/1125 is about 2.17, 1200/600 is 2 and
    /// 900/900 is 1. The PC sizes fit 8 and 6 per cent of the height, cut to whole pixels: 1440
    /// gives 115.2 and 86.4, so 115 and 86.
    /// </summary>
    [Theory]
    [InlineData(1125, 2436, Const.ResolutionType.MobileX, 80, 64)]
    [InlineData(600, 1200, Const.ResolutionType.Mobile, 80, 64)]
    [InlineData(900, 900, Const.ResolutionType.Tablet, 80, 64)]
    [InlineData(1920, 1080, Const.ResolutionType.PC, 86, 64)]
    [InlineData(2560, 1440, Const.ResolutionType.PC, 115, 86)]
    public void theScreensProportionsDecideTheLayout(
        int width,
        int height,
        Const.ResolutionType type,
        int bar,
        int button
    )
    {
        // The getters take no size and ask the current host, so it must exist before they are
        // called and stay until the test ends.
        using var screen = new HeadlessHost(width, height);

        Assert.Equal(type, GameManager.getResolutionType());
        Assert.Equal((bar, button), (GameManager.getGeneralToolbarHeight(), GameManager.getGeneralButtonSize()));
    }

    /// <summary>
    /// Tip 28 has a second wording for the desktop; tip 1 has none, so the desktop gets the plain
    /// key.
    /// </summary>
    [Theory]
    [InlineData(false, 28, "S_TIP_28")]
    [InlineData(true, 28, "S_TIP_28_PC")]
    [InlineData(true, 1, "S_TIP_1")]
    public void aTipAboutKeysAndClicksIsWordedForTheDeviceInHand(bool bDesktop, int index, string key)
    {
        Const.PLATFORM_STEAM = bDesktop;

        Assert.Equal(MyUtils.getString(key), GameManager.getTipString(index));
    }

    [Fact]
    public void questsGoToFreeLandsThatAreOnTheMap()
    {
        game.unlockedLandIndexs = [43, 44, 45];

        // Ends only when createNewQuest returns false, so a land that already has a quest must not
        // be offered again. Land 45 is unlocked but lies off the map and must stay without one.
        while (GameManager.createNewQuest()) { }

        Assert.Equal([43, 44], game.quests.Select(quest => quest.belongLandIndex).Order());
    }

    [Theory]
    [InlineData(1, 0, 1, 1)]
    [InlineData(20, 0, 14, 17)]
    [InlineData(99, 3, 96, 99)]
    public void newMonstersAreALittleBelowThePlayer(int playerLevel, int offset, int lowest, int highest)
    {
        game.playerData.level = playerLevel;

        // At level 20 the range is 6 to 3 levels below the player. At 99 that would be 93 to 96,
        // and the offset of 3 lifts it to 96 to 99. At level 1 it is held at 1. Sixty draws make
        // it very likely that both ends turn up.
        var levels = Enumerable.Range(0, 60).Select(_ => GameManager.createNewMonsterData(offset).level).ToList();

        Assert.Equal((lowest, highest), (levels.Min(), levels.Max()));
    }

    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(5, false, 1)]
    [InlineData(5, true, 5)]
    public void gemsBuyOneGiftedGuestOrOnTheDesktopAnyNumber(int gems, bool bDesktop, int gifted)
    {
        Const.PLATFORM_STEAM = bDesktop;
        Tutorial.setAsFinalState();

        game.generateTavernMonsters(gems);

        // A monster that is both stronger and super counts once, so five gems on the desktop must
        // give five different gifted guests.
        Assert.Equal(gifted, game.tavernMonsters.Count(monster => monster.isStronger() || monster.isSuper()));
    }

    [Theory]
    [InlineData(35, 1, 5)]
    [InlineData(99, 7, 11)]
    public void materialOffersFollowThePlayersLevel(int level, int lowestGrade, int highestGrade)
    {
        game.playerData.level = level;
        game.clearMaterialProducts();

        for (int i = 0; i < 300; i++)
            game.generateMaterialProduct();

        var types = game.materialProducts.Select(product => product.type).ToList();
        // The grade is the type's number modulo 100, counted from zero: Wood_1 is 100 and gives 0.
        // Special types are left out because the level range is not checked for them.
        var grades = types.Where(type => !ItemMaterial.isSpecial(type)).Select(type => (int)type % 100).ToList();
        Assert.All(types, type => Assert.True(Enum.IsDefined(type)));
        Assert.Equal((lowestGrade, highestGrade), (grades.Min(), grades.Max()));
    }

    [Theory]
    [InlineData(40, 10, 1000, new float[] { 2, 2 }, 49)]
    [InlineData(0, 20, 499, new float[] { 2, 5.5f, 6 }, 281)]
    [InlineData(45, 2, 0, new float[0], 55)]
    public void aResetGameIsMadeUpForInGemsBeyondANewGamesWorth(
        int gems,
        int level,
        int gold,
        float[] customerGrowths,
        int expected
    )
    {
        (game.gem, game.playerData.level, game.playerData.money) = (gems, level, gold);
        game.customers.Clear();
        foreach (float growth in customerGrowths)
        {
            // The generated growth is overwritten, so a customer's four values add up to exactly
            // the number in the row. Adding to the list directly also keeps addCustomer's rules
            // out of the sum.
            var customer = GameManager.createNewMonsterData(0);
            (customer.growCon, customer.growStr, customer.growDex, customer.growInte) = (growth, 0, 0, 0);
            game.customers.Add(customer);
        }

        Assert.Equal(expected, GameManager.calculateGemsForCompensation());
    }

    [Fact]
    public void forceAddsUpVitalsDamageStunAndMagic()
    {
        var fighter = new Monster
        {
            hp = 109,
            mp = 5,
            con = 3,
            ac = 4,
            dmgMin = 10,
            dmgMax = 20,
            r_stunChance = 50,
        };
        (fighter.r_accuracy, fighter.r_attackSpeed, fighter.r_criticalChance) = (1000, 2000, 500);
        fighter.magics[(Magic.Type)1] = 2;

        // The terms stand in the order of the test's name: hp 109 gives 10, mp 5 gives 2, con and
        // ac count as they are, then damage, stun and magic. They sum to 419, and the same fighter
        // passed twice counts twice, 838.
        Assert.Equal(2 * (10 + 2 + 3 + 4 + 180 + 20 + 200), GameManager.calculateMonstersForce([fighter, fighter]));
    }

    [Fact]
    public void onlyAForcedPaymentMayExceedThePurse()
    {
        game.increaseMoney(700);

        // A refused payment must leave both the purse and the day's costs untouched.
        Assert.False(game.decreaseMoney(800));
        Assert.Equal((700, 0), (game.getMoney(), game.currReport.cost));

        Assert.True(game.decreaseMoney(800, bForce: true));
        // The forced payment stops the purse at 0 instead of -100, yet the report books the full
        // 800, not the 700 that was there.
        Assert.Equal((0, 800), (game.getMoney(), game.currReport.cost));
    }
}
