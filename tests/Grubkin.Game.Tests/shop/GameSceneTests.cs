/*
 * Plays the shop scene as a whole, from the first tutorial prompt through daily reports,
 * customers, edit mode, key caps, the door, land, expeditions and a new, harder game. A test
 * prepares one of the sample games or the shared TempData first, because the scene is built from
 * them when open loads it. It then acts through clicks, keys or calls on the shop and runs the
 * host so that dialogs and animations can finish. Screen layout is checked by comparing
 * rectangles, and walkable ground by asking NavMap for a path.
 */
namespace Grubkin.Game.Tests;

public sealed class GameSceneTests : NewGameTest
{
    /// <summary>
    /// Read anew at each use, since several tests load the scene twice and must not keep hold of
    /// the first one.
    /// </summary>
    static GameScene shop => GameScene.instance!;

    [Fact]
    public void decliningTheTutorialSavesTheStartingResources()
    {
        open();
        // The prompt needs a moment to appear before it can be declined.
        host.run(0.5f);
        shop.doConfirmCancel();
        host.run(0.5f);

        // After the restart only what was saved is left, so the checks below prove that declining
        // wrote the save.
        host.restart();
        open();
        Assert.True(Tutorial.isFinishedAll());
        Assert.Equal(Const.INIT_PLAYER_MONEY, game.getMoney());
        Assert.False(shop.isPaused());
    }

    [Fact]
    public void theReviewBoardShowsUnlitStarsUntilTheFirstReviewAndThenItsAverage()
    {
        open();
        var board = shop.reviewBoard.require<SpriteRenderer>();
        var score = shop.lblReviewScore.require<WorldText>();
        Assert.Equal(("shop_review_board_unrated", ""), (board.sprite?.name, score.text));

        game.addReview(Review.getInstance(Monster.Type.Orc, 0, Color.white, "Fine", 4));
        // The board is told of the new review explicitly; one review of 4 then gives the average
        // "4.0".
        shop.notifyReviewDataChanged();
        Assert.Equal(("shop_review_board", "4.0"), (board.sprite?.name, score.text));
    }

    /// <summary>
    /// The chance starts at 15 with nobody known, and 15 known customers raise it by 10 to 25.
    /// </summary>
    [Theory]
    [InlineData(0, false, 15)]
    [InlineData(15, false, 25)]
    [InlineData(30, true, 55)]
    public void knownCustomersAndPromotionsBringMorePeople(int known, bool bPromotion, int chance)
    {
        for (int i = 0; i < known; i++)
            game.customers.Add(SampleGames.veteran(1));
        // The strategy sits on a shared instance, so it is set to null explicitly for the rows
        // without a promotion.
        TempData.instance.strategy = bPromotion ? Strategy.getInstance(Strategy.Type.Promotion) : null;
        Assert.Equal(chance, GameScene.getSpawnChance());
    }

    [Fact]
    public void aPromotionBringsFiveCustomersEveryThirdTick()
    {
        // Before the tutorial has got going, nobody else comes.
        UserPref.setTriggerTutorial(-1);
        TempData.instance.remainPromotionMonsterWaves = 2;
        open();
        // The query is lazy: the ticks run only as ToList reads it below. Reading it a second time
        // would tick the shop again.
        var counts = Enumerable
            .Range(0, 9)
            .Select(_ =>
            {
                shop.tick();
                return shop.monsters.Count;
            });
        // The third and sixth ticks bring five each. The ninth brings nobody, as both waves are
        // used up.
        Assert.Equal([0, 0, 5, 5, 5, 10, 10, 10, 10], counts.ToList());
    }

    [Fact]
    public void severalDaysEndInOneReportThatClosesByItself()
    {
        SampleGames.started().dailyReports.Add(new() { day = 3, income = 4200 });
        game.passedDays = 3;
        open();
        host.run(2);
        // The finished days pause the shop for the report and also make the mirror world
        // available.
        Assert.True(shop.isPaused() && shop.isShowingAlert() && shop.bEnableMirrorWorld);
        Assert.Contains(host.visibleTexts(), text => text.Contains("4,200"));
        Assert.Equal(3, shop.alertDlg!.desc.children.Count(part => part.name == "Coin" && part.bActiveInHierarchy));
        // Its heading stands on the title plate, above the message, and the rule before the profit is drawn across
        // the message, not typed as dashes.
        var alert = shop.alertDlg!;
        string heading = $"✔ {MyUtils.getString("S_DAY_N", 3)} {MyUtils.getString("S_REPORT")}";
        Assert.Equal(heading, alert.lblTitle.require<UiText>().text);
        Assert.True(alert.titleSlot.bActiveInHierarchy);
        Assert.DoesNotContain(heading, alert.desc.require<UiText>().text);
        // The plate may stick out of the dialog by up to 0.5, so the frame is widened before its
        // corners are tested.
        Rect frame = MyUtils.getRectArea(alert.node).grown(0.5f);
        Rect plate = MyUtils.getRectArea(alert.titleSlot);
        // Both are upright rectangles, so two opposite corners inside mean that the whole plate is
        // inside.
        Assert.True(frame.contains(plate.min) && frame.contains(plate.max));
        Assert.False(plate.overlaps(MyUtils.getRectArea(alert.desc)));
        Assert.DoesNotContain(host.visibleTexts(), text => text.Contains("---"));
        Assert.Equal(1, alert.desc.children.Count(part => part.name == "Rule" && part.bActiveInHierarchy));

        // Nobody presses a button here; the shop must go on by itself within 12 seconds.
        host.runUntil(() => !shop.isPaused(), timeout: 12);
        host.run(3);
        Assert.False(shop.isShowingAlert());
    }

    /// <summary>
    /// The delays count from the moment the report hides itself, to cover clicks during and after
    /// its fading.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    [InlineData(1.2f)]
    public void aClickOnOkAsTheReportClosesByItselfStaysOffTheShop(float late)
    {
        SampleGames.started().dailyReports.Add(new() { day = 1, income = 100 });
        game.passedDays = 1;
        open();
        host.runUntil(shop.isShowingAlert, 3);
        // The button's place is noted while the report is still up, because the click comes after
        // it has gone.
        var okay = MyUtils.getRectArea(shop.alertDlg!.btnOkay).center;
        var spot = shop.player!.getFootPos();

        // The player reads the report to its end and reaches for OK just as it goes by itself.
        host.runUntil(() => shop.alertDlg.bHidItself, 12);
        host.run(late);
        host.clickAt(okay);
        host.run(1);

        Assert.DoesNotContain(MyUtils.getString("S_GROWL_CANT_MOVE"), host.visibleTexts());
        // Had the click reached the floor, the keeper would have walked off or complained; he may
        // do neither.
        Assert.True(Vector2.distance(spot, shop.player.getFootPos()) < 0.05f);
    }

    [Fact]
    public void visitorsAndStaffAreWhereTheyWereAfterATripElsewhere()
    {
        SampleGames.smallShop();
        open();
        shop.generateMonster();
        host.run(4);
        // Index 1 needs at least two customers in the shop by now.
        var visitor = shop.monsters[1].dataobj;
        // An odd sum marks this visitor's data, to show later that the same state came back.
        visitor.tmpMoney = 7;
        // ConvertAll builds its list at once, so the positions are fixed before the scene is left.
        var before = shop.monsters.ConvertAll(actor => (actor.dataobj, actor.getFootPos()));

        shop.onExit();
        open();
        // The same data objects are expected in the same order, while their sprites belong to the
        // new scene and are found through the data.
        Assert.Equal(before.Select(was => was.dataobj), shop.monsters.Select(actor => actor.dataobj));
        Assert.All(
            before,
            was =>
                Assert.True(Vector2.distance(was.Item2, shop.findMonsterSpriteByData(was.dataobj)!.getFootPos()) < 0.1f)
        );
        Assert.Equal(7, visitor.tmpMoney);
        Assert.Single(shop.employees);
    }

    [Fact]
    public void aCustomerKickedOutJustBeforeATripCanComeAgain()
    {
        SampleGames.started().addCustomer(SampleGames.veteran(1));
        open();
        shop.generateMonster(game.customers[0]);
        // The trip follows at once, before the customer has had any time to walk out.
        shop.kickMonster(game.customers[0]);
        shop.onExit();
        open();
        // A customer still marked as present would count as being in the shop, though no longer
        // there.
        Assert.False(game.customers[0].bPresented);
    }

    [Fact]
    public void nothingResumesTheShopInEditMode()
    {
        SampleGames.started();
        open();
        // R enters edit mode, which pauses the shop.
        host.pressKey(Key.R);
        // Even a forced resume has to be refused while editing.
        Assert.False(shop.resume(bForce: true));
        host.pressKey(Key.Space);
        Assert.True(shop.isPaused());

        host.pressKey(Key.Escape);
        // Escape ends only edit mode: the shop runs again and is not being left.
        Assert.False(shop.bEditMode || shop.isPaused() || shop.bLeaving);
    }

    [Fact]
    public void keyCapsStandBesideTheirButtonsAndClearOfEveryOther()
    {
        SampleGames.smallShop();
        // Spare skill points put a count on the skill button; the equipment button is given its 12
        // by hand below.
        game.skillPoints = 2;
        open();
        shop.updateToolbarButtonNumber(shop.btnEquipment, 12);
        // F1 brings up the key caps.
        host.pressKey(Key.F1);
        host.step();

        // Nor do they lie on the counts that hang off their buttons' corners.
        foreach (var button in new[] { shop.btnSkill, shop.btnEquipment })
        {
            var cap = button.getComponentsInChildren<UiImage>().First(image => image.node.name == "Cap").node;
            var count = button.find("Number Panel")!;
            Assert.True(count.bActiveInHierarchy);
            Assert.False(
                UiSurvey.screenArea(cap).overlaps(UiSurvey.screenArea(count)),
                $"{button.name}'s cap lies on its count."
            );
        }

        var caps = UiSurvey
            .shown<UiImage>()
            .Where(image => image.node.name == "Cap")
            .Select(image => image.node)
            .ToList();
        // At least eight caps must show, or the loops below would prove little.
        Assert.True(caps.Count >= 8);
        // A cap sits two levels below its button, hence the two parents.
        var buttons = caps.Select(cap => cap.parent!.parent!).ToList();
        foreach (var cap in caps)
        {
            var (area, own) = (UiSurvey.screenArea(cap), cap.parent!.parent!);
            // It may touch its own button's rim, but no more.
            var onOwn = area.intersection(UiSurvey.screenArea(own));
            // A cap of 20 by 20 has an area of 400, so it may cover less than 100 of its own
            // button.
            Assert.True(
                onOwn.bEmpty || onOwn.width * onOwn.height < area.width * area.height / 4,
                $"{own.name}'s cap covers it."
            );
            foreach (var other in buttons.Where(other => other != own))
                Assert.False(area.overlaps(UiSurvey.screenArea(other)), $"{own.name}'s cap covers {other.name}.");
        }
    }

    [Fact]
    public void theKeyCapsLeaveEveryOtherButtonInSight()
    {
        SampleGames.smallShop();
        open();
        host.pressKey(Key.F1);
        host.run(0.2f);

        // Find gives null for a button without a hot key, and OfType drops those.
        var caps = shop.toolbar.children.Select(button => button.find("Hotkey")).OfType<Node>().ToList();
        Assert.Equal(8, caps.Count(cap => cap.bActiveInHierarchy));
        foreach (var cap in caps)
        {
            Rect shown = UiSurvey.screenArea(cap.find("Cap")!);
            var control = cap.parent!;
            // Other buttons of the same toolbar are left out here, as is the cap's own; what
            // counts is any button elsewhere on the screen.
            var covered = UiSurvey
                .shown<UiImage>()
                .Where(image => image.node.getComponent<UiButton>() != null && image.node.parent != control.parent)
                .Where(image => image.node != control && UiSurvey.screenArea(image.node).overlaps(shown));
            Assert.True(
                !covered.Any(),
                $"{cap.find("Text")!.require<UiText>().text}: {covered.FirstOrDefault()?.node.name}"
            );
        }
    }

    [Fact]
    public void aHotKeyOpensItsDialogOnlyOverTheBareShop()
    {
        SampleGames.smallShop();
        // The dialogs are paired with the keys as functions, because each must be read after its
        // key has been pressed and not when the table is made.
        open();
        (Key key, Func<MyDialog?> dialog)[] hotKeys =
        [
            (Key.E, () => shop.employeeListDlg),
            (Key.S, () => shop.skillTreeDlg),
            (Key.A, () => shop.analyticsDlg),
            (Key.C, () => shop.monsterListDlg),
            (Key.M, () => shop.materialListDlg),
            (Key.B, () => shop.eqListDlg),
        ];
        foreach (var (key, dialog) in hotKeys)
        {
            host.pressKey(key);
            host.run(0.6f);
            Assert.True(MyScene.isShowing(dialog()), $"{key}");

            // While a dialog is open, the keys are left to it.
            host.pressKey(key == Key.E ? Key.B : Key.E);
            host.run(0.6f);
            // Exactly one visible dialog means that the second key opened nothing on top.
            Assert.Single(GameManager.getVisibleDialogs());

            host.pressKey(Key.Escape);
            host.run(0.6f);
            // Escape must both close the dialog and let the shop run on.
            Assert.False(MyScene.isShowing(dialog()) || shop.isPaused(), $"{key}");
        }
    }

    [Fact]
    public void theLeverShutsTheDoorOnCustomersAndOpensItAgain()
    {
        SampleGames.smallShop();
        open();
        // A point outside the door, from which the way to the middle of the shop is tried.
        Vector2 street = shop.doorOutsideArea.position;
        // The door is shut first and opened second, each time through the same lever and
        // confirmation.
        foreach (bool bOpen in (bool[])[false, true])
        {
            host.clickAt(shop.mainCamera.worldToScreen(shop.doorSwitch.position), MouseButton.Right);
            host.run(0.5f);
            shop.doConfirmOkay();
            host.run(0.5f);
            Assert.True(shop.bDoorAnimating);
            host.run(5);
            // The way in must really be cut off or restored for walkers, not just drawn so.
            Assert.Equal(bOpen, NavMap.canReach(street, Vector2.zero));
            Assert.Equal(
                bOpen ? "shop_door_switch_1" : "shop_door_switch_5",
                shop.doorSwitch.require<SpriteRenderer>().sprite!.name
            );
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void onlyBoughtPlotsCanBeWalkedOn(bool bFront, bool bBack)
    {
        SampleGames.started();
        // Plot 1 is the front one and plot 2 the back one; a row may buy either, both or neither.
        foreach (int plot in Enumerable.Range(1, 2).Where(plot => plot == 1 ? bFront : bBack))
            game.unlockShopLand(plot);
        open();

        Vector2 start = shop.leftSpawnArea.position;
        // Both points lie at the same x on the left, one low for the front plot and one high for
        // the back.
        Assert.Equal((bFront, bBack), (NavMap.canReach(start, (-7.9f, -3)), NavMap.canReach(start, (-7.9f, 2.5f))));
        // Whichever plots are bought, the makers must stay within reach.
        Assert.All(
            [shop.weaponMaker, shop.armorMaker, shop.potionMaker],
            maker => Assert.True(NavMap.canReach(start, maker.getMakingPos()))
        );
    }

    /// <summary>
    /// Each of the first two rows misses one demand by the smallest step, a level or a coin; the
    /// last meets both exactly and spends all of the gold.
    /// </summary>
    [Theory]
    [InlineData(24, 200_000, false)]
    [InlineData(25, 199_999, false)]
    [InlineData(25, 200_000, true)]
    public void aPlotTakesLevelAndGold(int level, int gold, bool bBought)
    {
        SampleGames.started();
        (game.playerData.level, game.playerData.money) = (level, gold);
        open();
        host.clickAt(shop.mainCamera.worldToScreen(shop.extraLandBoard1.position));
        host.run(0.5f);
        // A refused purchase need not ask for confirmation, so okay is pressed only if it does.
        if (shop.isShowingConfirm())
            shop.doConfirmOkay();
        host.run(1);

        Assert.Equal((bBought, bBought ? 0 : gold), (game.isShopLandUnlocked(1), game.getMoney()));
        // The plot's floor shows only when bought, and otherwise an alert takes its place.
        Assert.Equal((bBought, !bBought), (shop.floorLB.bActiveSelf, shop.isShowingAlert()));
    }

    [Fact]
    public void recallingAnExpeditionBringsItsCarriageHome()
    {
        SampleGames.fullShop();
        open();
        // This carriage is away with the expedition, so it starts out hidden.
        var carriage = shop.carriagePanel.find("Carriage 2")!;
        Assert.False(carriage.bActiveSelf);

        host.click("Pioneer Block");
        host.run(0.5f);
        shop.doConfirmOkay();
        host.run(0.5f);
        Assert.True(carriage.bActiveSelf);
        // No customer may still count as travelling once the expedition is recalled.
        Assert.DoesNotContain(game.customers, customer => customer.bTraveling);
        Assert.Null(shop.eventArea.find("Pioneer Block"));
    }

    [Fact]
    public void transmigrationStartsAHarderGameWithAKeepsake()
    {
        // A beaten king and the final story together are set up before opening, so that the offer
        // comes up on its own.
        SampleGames.started().setBossKilled(Monster.Type.King);
        game.setStoryTriggered((int)StoryView.Index.Final);
        // The compensation is worked out from the old game, before the new one takes its place.
        int gems = GameManager.calculateGemsForCompensation();
        open();
        host.run(0.5f);
        shop.doConfirmOkay();
        host.run(2);

        // The new game is one level harder, and the compensation comes on top of the usual
        // starting gems.
        Assert.Equal((1, gems + Const.INIT_PLAYER_GEM), (game.getDifficultyLevel(), game.getGem()));
        Assert.Equal(Equipment.Type.CustomizeMachine, Assert.Single(game.getStashEquipments()).type);
    }

    [Fact]
    public void theCrystalBallSwallowsTheShopkeeperOnceADay()
    {
        SampleGames.started();
        open();
        Vector2 ball = shop.mainCamera.worldToScreen(shop.crystalBall.position);
        // The first click comes before the mirror world is enabled and must not ask anything.
        host.clickAt(ball);
        host.run(0.6f);
        Assert.False(shop.isShowingConfirm());

        shop.enableMirrorWorld();
        host.clickAt(ball);
        host.run(0.5f);
        shop.doConfirmOkay();
        host.run(1.9f);
        // Going in uses up the permission, so the ball needs enabling again.
        Assert.False(shop.bEnableMirrorWorld);
        Assert.True(Vector2.distance(shop.player!.position, shop.crystalBall.position) < 0.2f);
    }

    [Fact]
    public void theDevelopersShortCutsWork()
    {
        SampleGames.smallShop();
        UserPref.setDeveloperMode(true);
        open();
        host.run(0.5f);
        foreach (string label in (string[])["Riches", "Recipes", "Stock", "Review", "Patron", "Parade", "Reset"])
            host.clickLabel(label);
        Assert.Single(game.reviews);
        // Even with the reset as the last click, the crowd from the earlier ones must still stand
        // in the shop.
        Assert.True(shop.monsters.Count > 30);
    }

    [Fact]
    public void aTextFlyingUpAtTheRightEdgeKeepsOutFromUnderTheToolButtons()
    {
        open();
        host.run(0.5f);
        var camera = Camera.main!;
        var button = UiSurvey.screenArea(shop.funcArea.children.Last(child => child.bActiveSelf));
        // The text starts 0.2 from the right edge at the height of the last visible tool button,
        // where it would naturally run under it.
        var banner = shop.showFlyingLevelUp((camera.worldBounds.xMax - 0.2f, camera.screenToWorld(button.center).y))!;
        host.step();

        var text = banner.require<WorldText>().bounds;
        var (min, max) = (camera.worldToScreen(text.min), camera.worldToScreen(text.max));
        // The text must stay on the right half and inside the screen, so it cannot pass by being
        // moved far away.
        Assert.InRange(max.x, Screen.width / 2f, Screen.width);
        Assert.False(new Rect(min, max - min).overlaps(button), "The text lies under a tool button.");
    }

    /// <summary>
    /// Game data must be prepared before this call, since loading builds the scene from it.
    /// </summary>
    void open() => host.loadScene("GameScene");
}
