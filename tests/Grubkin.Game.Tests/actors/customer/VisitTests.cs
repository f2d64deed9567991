/*
 * Follows ordinary visits from browsing a rack to paying at a counter and leaving a review, with
 * the ways they can fall short: no service, no goods, too little money. Most tests stock and
 * furnish the shop, open it, admit a customer and wait until it stands for service. They then tap
 * it or let its patience run out, and check racks, lost items, money and reviews once it is gone.
 * Others sample the texts that fly up during a sale frame by frame, or put questions straight to
 * the customer without a full visit.
 */
namespace Grubkin.Game.Tests;

public class VisitTests : OpenShopTest
{
    [Fact]
    public void aCustomerCarriesASwordToTheCounterPaysWhenTappedAndLeavesAReview()
    {
        var goods = sword();
        var rack = stock(Equipment.Type.WeaponRack, goods);
        var counter = furnish(Equipment.Type.CheckoutCounter);
        open();
        var customer = admit();
        var orc = customer.dataobj;
        // These are read before the tap, because the sale moves the price from the purse to the
        // shop and adds experience, and the closing checks compare against the old sums.
        var (shopMoney, purse, exp) = (game.getMoney(), orc.money, game.playerData.exp);
        int price = goods.getAcutalPrice(counter);

        waitUntilWaiting(customer);
        // While it waits, the sword is off the rack and shown as a package in the customer's
        // panel, though no money has moved yet.
        Assert.Empty(rack.items);
        Assert.NotNull(customer.stuffPanel!.find("package"));

        tap(customer);
        waitUntilGone(customer);
        // The customer ends up wielding the very object that lay on the rack, not a copy of it.
        Assert.Same(goods, orc.weapon);
        Assert.Equal((shopMoney + price, purse - price), (game.getMoney(), orc.money));
        Assert.Equal(exp + orc.getCheckoutExp(), game.playerData.exp);
        Assert.Single(game.getReviews());
        Assert.Empty(game.getLostItems());
    }

    [Fact]
    public void theGoldThatRisesIsTheGoldTheShopGetsWithLitterSweptOnTheWayToTheCounter()
    {
        var goods = sword();
        stock(Equipment.Type.WeaponRack, goods);
        furnish(Equipment.Type.CheckoutCounter);
        open();
        var customer = admit();
        waitUntilWaiting(customer);
        int before = game.getMoney();
        int price = goods.getAcutalPrice(customer.targetEquipment!.dataobj);

        tap(customer);
        // A scrap worth 1 lies where the keeper sets off to serve: its gold is a rise of its own, beside the sale's.
        var scrap = new Garbage { type = Garbage.Type.Food, value = 1 };
        game.addGarbage(scrap);
        // The scrap is first entered in the game's records and then shown, so that shop.garbages
        // has something to move. Index 0 relies on it being the only litter in the shop.
        shop.showGarbages();
        shop.garbages[0].position = keeper.getTriggerPos();
        var risen = new List<string>();
        var seen = new HashSet<(FlyingText, int)>();
        // Samples every frame for at least 3 seconds and at most 15. In between, the loop stops
        // once customer compares equal to null; the variable is never reassigned, so this rests on
        // how the sprite type compares after its removal.
        for (float time = 0; time < 15 && (customer != null || time < 3); time += Time.deltaTime)
        {
            foreach (var child in shop.uiLayer.children)
            {
                // Inactive children are skipped, and of the flying texts only those drawn as world
                // text are looked at.
                if (!child.bActiveSelf || child.getComponent<FlyingText>() is not { bTextMesh: true } flyer)
                    continue;
                var number = child.require<WorldText>();
                string told = number.text.Trim();
                // Texts fly again and again: each flight counts once.
                if (number.color == MyColor.yellow && told.StartsWith('+') && seen.Add((flyer, flyer.flight)))
                    risen.Add(told);
            }
            host.step();
        }

        Assert.Empty(game.getGarbages());
        // Exactly two yellow sums may rise, so one merged sum or a repeated flight would fail.
        // Sorting makes the order in which they rose irrelevant; "+1" comes first.
        Assert.Equal(["+1", MyUtils.signedAmount('+', price)], risen.Order());
        Assert.Equal(before + price + 1, game.getMoney());
    }

    [Fact]
    public void theTakingsAndTheExperienceRiseClearOfTheKeepersThanks()
    {
        stock(Equipment.Type.WeaponRack, sword());
        furnish(Equipment.Type.CheckoutCounter);
        open();
        var customer = admit();
        waitUntilWaiting(customer);
        tap(customer);
        // The dialogue may not exist yet, so alive() comes before the pattern, which then simply
        // fails to match until the bubble is showing.
        host.runUntil(() => keeper.dialogue.alive() is { bActiveInHierarchy: true });

        var thanks = keeper.dialogue!.require<SpriteRenderer>();
        var tail = keeper.dialogue.find("Tail")!.require<SpriteRenderer>();
        // Counts every look at a flying number. Without it the test would pass when nothing rose
        // at all, since the checks in the loop would never run.
        int seen = 0;
        for (float time = 0; time < 1; time += Time.deltaTime)
        {
            foreach (var child in shop.uiLayer.children)
            {
                if (!child.bActiveSelf || child.getComponent<FlyingText>() is not { bTextMesh: true })
                    continue;
                var number = child.require<WorldText>();
                seen++;
                Assert.False(
                    number.bounds.overlaps(thanks.bounds) || number.bounds.overlaps(tail.bounds),
                    $"\"{number.text}\" lies on the thanks at {time:0.00} s."
                );
                // The face is taken as a box half a unit wide that reaches 0.6 down from the head
                // position. With the head at (2, 3) it spans x from 1.75 to 2.25 and y from 2.4 to
                // 3.
                var face = Rect.fromMinMax(keeper.getHeadPos() - (0.25f, 0.6f), keeper.getHeadPos() + (0.25f, 0));
                Assert.False(
                    number.bounds.overlaps(face),
                    $"\"{number.text}\" lies on the keeper's face at {time:0.00} s."
                );
            }
            host.step();
        }
        Assert.True(seen > 0, "No takings rose.");
    }

    /// <summary>The takings and the keeper's experience may rise side by side: the coin tells which is the gold.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void theTakingsRiseWithTheirCoinClearOfTheExperience(string locale)
    {
        // The locale is set before anything is furnished or said, so that the sums are written in
        // its manner from the start.
        MyUtils.initLocale(locale);
        stock(Equipment.Type.WeaponRack, sword());
        furnish(Equipment.Type.CheckoutCounter);
        open();
        var customer = admit();
        waitUntilWaiting(customer);
        tap(customer);
        host.runUntil(() => flyingTexts().Any(text => text.color == MyColor.yellow), timeout: 10);
        host.step(2);

        // Single also demands that no second yellow text is in flight, which would leave it open
        // which one is the takings.
        var takings = flyingTexts().Single(text => text.color == MyColor.yellow);
        var coin = takings.node.find("Mark")?.getComponent<SpriteRenderer>();
        Assert.True(coin is { bActiveAndEnabled: true }, "The takings rose without their coin.");
        Assert.Equal(Icon.gold.name, coin!.sprite!.name);
        // The coin's right edge may not pass the middle of the text: for takings that span x from
        // 0 to 2, the coin must end at 1 or before.
        Assert.True(
            coin.bounds.xMax <= takings.bounds.xMin + takings.bounds.width / 2,
            "The coin is not before the sum."
        );
        // The text's bounds are expected to include the coin's room, so whatever keeps clear of
        // those bounds keeps clear of the coin too.
        Assert.True(
            takings.bounds.contains(coin.bounds.center),
            "The coin lies outside the room the sum keeps for it."
        );
        var others = flyingTexts().Where(text => text != takings).ToList();
        // Assert.All passes on an empty list, so something besides the takings has to be in flight
        // for the next check to mean anything.
        Assert.NotEmpty(others);
        Assert.All(
            others,
            text => Assert.False(text.bounds.overlaps(coin.bounds), $"\"{text.text}\" lies on the coin.")
        );
    }

    /// <summary>
    /// Gives the world texts in flight at this moment as a list of their own, so the selection
    /// stays the same while later frames start or end flights. The texts themselves are live: their
    /// bounds and colour go on changing.
    /// </summary>
    List<WorldText> flyingTexts() =>
        [
            .. shop
                .uiLayer.children.Where(child =>
                    child.bActiveSelf && child.getComponent<FlyingText>() is { bTextMesh: true }
                )
                .Select(child => child.require<WorldText>()),
        ];

    /// <summary>
    /// A hurried customer has half the patience of an ordinary one, 10 seconds against 20, and
    /// leaves a different score.
    /// </summary>
    [Theory]
    [InlineData(false, 20, Review.Score.Bad)]
    [InlineData(true, 10, Review.Score.Poor)]
    public void anIgnoredCustomerDropsItsBasketWhenItsPatienceEnds(bool bRush, int patience, Review.Score score)
    {
        var goods = sword();
        stock(Equipment.Type.WeaponRack, goods);
        furnish(Equipment.Type.CheckoutCounter);
        open();
        var customer = admit(orc => orc.bRush = bRush);

        // A pause neither uses its patience up nor renews it.
        waitUntilWaiting(customer);
        host.run(5);
        pauseForAWhile();
        // Together with the 5 seconds before the pause this makes one second less than the
        // patience: 5 + 14 = 19 of 20, or 5 + 4 = 9 of 10. The customer must still be waiting then
        // and give up within the next 2 seconds. Had the pause counted, it would be gone already;
        // had it renewed the patience, it would stay too long.
        host.run(patience - 6);
        Assert.True(customer.isWaitingResponse());
        host.runUntil(() => !customer.isWaitingResponse(), timeout: 2);

        waitUntilGone(customer);
        // The basket lands in sight, where the shopkeeper may already have carried it back to its rack.
        Assert.True(game.getLostItems().SequenceEqual([goods]) || goods.rack != null && game.getLostItems().Count == 0);
        Assert.Equal(score, Assert.Single(game.getReviews()).score);
    }

    [Fact]
    public void oneWhoComesAlongInTheSecondTheDaysReportStopsTheShopShopsOnceItIsRead()
    {
        stock(Equipment.Type.WeaponRack, sword());
        furnish(Equipment.Type.CheckoutCounter);
        open();
        game.dailyReports.Insert(0, new() { day = 1, income = 100 });
        game.passedDays = 1;
        // The tick notices that a day has passed and brings up the report put in above, which
        // pauses the shop. The customer is admitted only after that, so it starts its visit in a
        // shop already at rest.
        shop.tick();
        host.step();
        Assert.True(shop.isShowingAlert(), "no report");
        Assert.True(shop.isPaused(), "not paused");
        // The same second's roll of the street brings somebody along.
        var customer = admit();
        var spot = customer.getFootPos();

        host.run(3);
        // Three seconds go by without the customer moving from its spot; only closing the report
        // sets it going.
        Assert.Equal(spot, customer.getFootPos());
        host.click(shop.alertDlg!.btnOkay);
        waitUntilWaiting(customer);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void hurriedCustomersWhoFindTheRacksBareGrumbleOnlyOnceTheFirstLessonIsOver(bool bLessonOver, int least)
    {
        // Stocking without goods puts up an empty rack, so the customers have somewhere to look
        // and find nothing.
        stock(Equipment.Type.WeaponRack);
        furnish(Equipment.Type.CheckoutCounter);
        open();
        // As the first lesson leaves it: its one piece sold, Granny still talking.
        if (!bLessonOver)
            game.tutorialState = 60;

        for (int i = 0; i < 12; i++)
            waitUntilGone(admit(orc => orc.bRush = true));

        // With the lesson over the range is 1 to 12: a single customer may leave without a word,
        // but not all twelve. During the lesson it is 0 to 0.
        Assert.InRange(game.getReviews().Count, least, bLessonOver ? 12 : 0);
    }

    [Fact]
    public void aCounterKeptForRegularsIsNoUseToAStranger()
    {
        var goods = sword();
        stock(Equipment.Type.WeaponRack, goods);
        // The counter is reserved after it is furnished but before the shop opens, and the
        // customer admitted below is given nothing that makes it a regular.
        furnish(Equipment.Type.CheckoutCounter).targetType = Equipment.TargetType.Vip;
        open();

        waitUntilGone(admit());
        // The basket it could not pay goes back on the rack, which has room for it, rather than lie beside it.
        host.runUntil(() => goods.rack != null, timeout: 5);
        Assert.Empty(game.getLostItems());
        // The scene keeps its own list of things to pick up beside the game's lost items, and both
        // have to be empty once the sword is back.
        Assert.Empty(GameScene.instance!.collectableItems);
        Assert.Equal(Review.Score.Bad, Assert.Single(game.getReviews()).score);
    }

    [Fact]
    public void aVendingMachineNeedsNobody()
    {
        var goods = sword();
        var machine = stock(Equipment.Type.VendingMachine, goods);
        open();
        // No counter is furnished, no staff hired and no customer tapped, so the money can only
        // come from the machine. The price is worked out for that machine before the sale.
        int expected = game.getMoney() + goods.getAcutalPrice(machine);

        waitUntilGone(admit());
        Assert.Equal(expected, game.getMoney());
        Assert.Empty(machine.items);
        Assert.Empty(game.getLostItems());
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(10, 3)]
    [InlineData(17, 2)]
    public void whatCannotBePaidIsDroppedAndCountsAsNoStarsAndSpeedCountsToo(float waited, int stars)
    {
        furnish(Equipment.Type.CheckoutCounter);
        open();
        Item[] basket = [armor(Armor.Type.Helm), armor(Armor.Type.Boots), armor(Armor.Type.Belt)];
        // The customer starts at the checkout with its basket full, so no rack is needed. Its
        // purse holds exactly the price of the first two pieces: they leave it at 0 and the third,
        // the belt, is dropped.
        var customer = admit(orc =>
        {
            orc.status = Monster.Status.CheckOut;
            orc.chosenItems.AddRange(basket);
            orc.money = basket[0].getAcutalPrice() + basket[1].getAcutalPrice();
        });

        waitUntilWaiting(customer);
        host.run(waited);
        // The response is called directly instead of tapping, so the keeper's walk adds nothing to
        // the waiting time given by the case.
        customer.processResponse(keeper);
        Assert.Equal([basket[2]], game.getLostItems());
        Assert.Equal(0, customer.dataobj.money);
        Assert.Equal(stars, (int)game.getReviews()[0].score);
    }

    [Fact]
    public void nobodyEntersAClosedShopAndBadReviewsKeepMostAway()
    {
        open();
        var passerBy = admit();
        // Rolls 10,000 times and divides by 100 in whole numbers, which gives a percentage rounded
        // down: 2,050 entries make 20. So many rolls keep chance from pushing the result out of
        // the narrow ranges below.
        int entriesPerHundred() => Enumerable.Range(0, 10_000).Count(_ => passerBy.willEnterShop()) / 100;

        for (int i = 0; i < 10; i++)
            passerBy.addReview(1, "");
        // Ten bad reviews still let about one in five in; the eleventh cuts that to 3 or 4 in a
        // hundred.
        Assert.InRange(entriesPerHundred(), 18, 21);
        passerBy.addReview(1, "");
        Assert.InRange(entriesPerHundred(), 3, 4);
        TempData.instance.bShopClosed = true;
        Assert.Equal(0, entriesPerHundred());
    }

    [Fact]
    public void aCustomerWantsOnlyWhatItCanUseAndWhatBeatsItsOwn()
    {
        open();
        var customer = admit(orc => orc.feedItem(armor(Armor.Type.Helm)));
        // The kind is taken from the first item, so the items passed in one call should share it,
        // and there must be at least one.
        Item? pick(params Item[] items) => customer.browseItems([.. items], items[0].kind);
        var (boots, betterHelm) = (armor(Armor.Type.Boots), armor(Armor.Type.Helm, 3));

        // The customer already wears a level 2 helm, so another is no gain, and level 4 boots are
        // refused although it has none.
        Assert.Null(pick(armor(Armor.Type.Helm), armor(Armor.Type.Boots, 4)));
        Assert.Same(betterHelm, pick(armor(Armor.Type.Helm, 2), betterHelm));
        // Level 2 boots win over a level 3 helm: filling an empty slot comes before bettering one
        // that is filled.
        Assert.Same(boots, pick(betterHelm, boots));

        var dream = Weapon.getInstance(customer.dataobj.dreamWeapon);
        Assert.Same(dream, pick(dream));
        customer.dataobj.feedItem(dream);
        // Once the customer owns its dream weapon, an equal copy no longer tempts it.
        Assert.Null(pick(dream.copy()));

        Assert.Null(pick(Potion.getInstance(Potion.Type.Blue)));
        // Feeds the customer until it refuses, so the loop ends only because pick returns null.
        // The count is then compared with the limit.
        while (pick(Potion.getInstance(Potion.Type.Red)) is { } potion)
            customer.dataobj.feedItem(potion);
        Assert.Equal(Monster.MAX_POTIONS, customer.dataobj.potions.Count);
    }

    /// <summary>
    /// Random factors are off, so two pieces of the same slot and level are alike, and what the
    /// customer prefers depends on slot and level alone.
    /// </summary>
    static Armor armor(Armor.Type slot, int level = 2) =>
        Armor.getInstance(slot, level, Item.Quality.Normal, bRandomFactors: false);
}
