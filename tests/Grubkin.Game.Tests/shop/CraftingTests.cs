/*
 * Runs a workshop scene from WorkshopTest and checks its makers and what becomes of the things
 * they make. Most tests set levels, money or a half-built item on the game data, open the scene,
 * act through clicks or direct calls on the shop, then run the host until the outcome can be read.
 * The static helpers at the end supply matching orders and read which parts of a fixture show.
 */
namespace Grubkin.Game.Tests;

public sealed class CraftingTests : WorkshopTest
{
    static Weapon swordRecipe => Weapon.getPrototype(Weapon.Type.Sword, 1);

    [Theory]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    public void aMakerIsBuiltForItsPriceAndIgnoresTapsMeanwhile(int money, int level)
    {
        (game.weaponMaker.level, game.playerData.money) = (0, money);
        // Level and money are set before the scene opens, so the shop starts out from them.
        open();
        clickWorld(shop.weaponMaker.position);
        shop.doConfirmOkay();
        host.run(0.6f);
        // With 999 the level stays 0 and the money stays 999; with 1000 the level is 1 and 0 is
        // left. The level already counts here, although the building animation may still be
        // running.
        Assert.Equal((level, money - 1000 * level), (game.weaponMaker.level, game.getMoney()));
        Assert.Equal(level == 0, shop.isShowingAlert());
        if (level == 0)
            return;

        // This tap comes while the maker is still animating, so no popup may appear.
        clickWorld(shop.weaponMaker.position);
        Assert.False(shop.isShowingPopupDlg());
        host.runUntil(() => !shop.weaponMaker.bAnimating);
        Assert.Equal(["forger"], visibleParts(shop.weaponMaker.node));
    }

    [Theory]
    [InlineData(0, 1f, null)]
    [InlineData(1, 1.4f, 1.3f)]
    public void anUpgradeSparklesInItsDustAtOnceWhereABuildOnlyRaisesDust(int level, float smoke, float? sparkle)
    {
        game.weaponMaker.level = level;
        open();
        Assert.True(shop.confirmedUpgradeMaker(game.weaponMaker, ItemMaker.Attribute.ProductionSpeed));
        host.run(0.1f);

        // Despite its name this gives the effect's node, or null when no such effect is on the
        // layer.
        Node? scaleOf(string name) => shop.effectLayer.children.FirstOrDefault(effect => effect.name == name);
        Assert.Equal(smoke, scaleOf("Smoke Plume Animation")!.localScale.x, 3);
        // For a build both sides are null: no sparkle node exists, so the lookup ends early and
        // matches the null of the row.
        Assert.Equal(sparkle, scaleOf("cast magic animation")?.localScale.x);
        Assert.Equal(sparkle != null, host.playedSounds.Any(sound => sound.Contains("cast_magic_5")));
        host.runUntil(() => !shop.weaponMaker.bAnimating);
        Assert.Equal(level + 1, game.weaponMaker.level);
    }

    [Fact]
    public void fixturesShowOnlyThePartsOfTheirLevel()
    {
        game.weaponMaker.level = 3;
        game.setToolLevel(BossItem.Type.Depository, 3);
        open();
        Assert.Equal(["forger", "chain", "tube", "fan"], visibleParts(shop.weaponMaker.node));
        Assert.Empty(visibleParts(shop.armorMaker.node));
        Assert.Equal(["Trim", "Bar", "Locker"], visibleParts(shop.depository));
    }

    [Fact]
    public void aTapOnAnAbandonedPieceSendsTheShopkeeperToFinishIt()
    {
        (game.weaponMaker.buildingItem, game.weaponMaker.buildingPercent) = (swordRecipe, 0.5f);
        // The half-built sword is already in the data when the scene opens, which is what gives
        // the shop its one crafting panel.
        open();
        Assert.Single(shop.craftingItemPanelList);
        clickWorld(shop.weaponMaker.position);
        host.runUntil(() => rack.items.Count == 1);

        Assert.False(rack.items[0].bPrototype);
        // The price is taken in full even though half of the work was done beforehand.
        Assert.Equal(10_000 - swordRecipe.price, game.getMoney());
        Assert.Empty(shop.craftingItemPanelList);
        host.run(2.5f);
        Assert.Contains(host.playedSounds, sound => sound.Contains("something_dropped"));
    }

    [Theory]
    [InlineData(true, true, true, "job")]
    [InlineData(false, true, true, "rack")]
    [InlineData(false, false, true, "chest")]
    [InlineData(false, false, false, "floor")]
    public void aFinishedItemGoesToExactlyOnePlace(bool bJob, bool bHauling, bool bChest, string expected)
    {
        var chest = Rack.getInstance(Equipment.Type.Chest);
        if (bChest)
            furnish(chest, 29, 1);
        open();
        // Whatever quality the sword turns out to have, one of the orders wants it.
        List<Job> orders = bJob ? [.. Enum.GetValues<Item.Quality>().Select(orderForSwords)] : [];
        game.getAccpetedJobs().AddRange(orders);
        shop.bAutoHauling = bHauling;
        shop.onFinishBuildingItem(swordRecipe, player, true);

        (string place, int count)[] places =
        [
            ("job", orders.Sum(job => job.finishedNumber)),
            ("rack", rack.items.Count),
            ("chest", chest.items.Count),
            ("floor", game.getLostItems().Count),
        ];
        // Dropping the empty places leaves a single pair with a count of 1, so the check fails if
        // the sword is lost, doubled or put in two places.
        Assert.Equal([(expected, 1)], places.Where(place => place.count > 0));
        host.run(2.5f);
    }

    [Fact]
    public void anItemThatCannotBePaidForIsNotMade()
    {
        open();
        game.clearMaterials();
        shop.onFinishBuildingItem(swordRecipe, player, true);
        // Nothing is shelved, counted as made or charged once the materials are gone.
        Assert.Equal((0, 0, 10_000), (rack.items.Count, game.totalMadeWeapons, game.getMoney()));
    }

    [Fact]
    public void comprehensionStopsAtTheThirdStep()
    {
        open();
        Item item = sword();
        // Count tallies the attempts that return true, so after three successes the rest of the
        // 2000 must return false.
        Assert.Equal(3, Enumerable.Range(0, 2000).Count(_ => shop.attemptComprehendItem(item)));
        player.comprehend();
        host.run(3);
        Assert.Null(player.effectPanel!.find("anim_comprehend"));
    }

    /// <summary>
    /// Level 1 matches the recipe, and a target of 2 means that one finished sword advances an
    /// order without completing it.
    /// </summary>
    static Job orderForSwords(Item.Quality quality) =>
        new()
        {
            type = Job.Type.OrderItems,
            targetItemKind = Item.Kind.Weapon,
            targetItemType = (int)Weapon.Type.Sword,
            targetItemLv = 1,
            targetNumber = 2,
            targetQuality = quality,
        };

    /// <summary>
    /// Names come in child order, so the expected arrays must follow that order too.
    /// </summary>
    static string[] visibleParts(Node fixture) =>
        [.. fixture.children.Where(part => part.bActiveSelf).Select(part => part.name)];
}
