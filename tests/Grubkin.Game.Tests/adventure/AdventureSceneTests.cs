/*
 * Drives adventures through a game host, from entering a land to banking the haul, and checks what
 * the player would see and gain. A test raises its party, enters a land and keeps the scene in a
 * shared field that player and the helpers read, so the field must be set before they are used.
 * The helpers build on one another: tap walks up with approach and then clicks, both clear dialogs
 * through dismissPrompts, and goHome clicks the finished result away. Tests for another screen
 * dispose of the inherited host first and create their own.
 */
namespace Grubkin.Game.Tests;

public sealed class AdventureSceneTests : NewGameTest
{
    AdventureScene scene = null!;

    /// <summary>
    /// Looked up through the scene on each use, so it follows when a test replaces the scene, as
    /// the portal test does.
    /// </summary>
    Player player => scene.player!;

    [Fact]
    public void everyLandIsBuiltWithEverythingInReach()
    {
        SampleAdventures.raiseParty(level: 20, size: 0);
        // Lands are numbered from 1, so the last index is TOTAL itself. They are entered one after
        // another in the same host.
        for (int index = 1; index <= Land.TOTAL; index++)
        {
            scene = host.enter(SampleAdventures.land(index));
            var exits = scene.objectLayer.getComponentsInChildren<ExitArea>();
            var spots = exits
                .Select(exit => exit.getCenterBottomPos())
                .Concat(scene.enemies.Select(enemy => enemy.getFootPos()))
                .Concat(scene.openableObjs.Select(box => box.getCenterBottomPos()))
                .Concat(scene.resourceObjs.Select(resource => resource.getCenterBottomPos()));

            Assert.InRange(exits.Count, 2, AdventureScene.MAX_EXIT_AREA_COUNT);
            Assert.True(scene.enemies.Count >= scene.land.enemyCount);
            Assert.False(scene.isShowingConfirm());
            foreach (var spot in spots)
            {
                // The thing itself may block the ground it stands on. So the nearest walkable
                // point is taken, which must lie within trigger distance of the thing and be
                // reachable from where the player starts.
                Vector2 stand = NavMap.nearestWalkable(spot);
                Assert.True(Vector2.distance(stand, spot) < Player.MIN_TRIGGER_OBJ_DISTANCE, $"land {index}: {spot}");
                Assert.True(NavMap.canReach(player.position, stand), $"land {index}: {spot}");
            }
            Assert.All(scene.mazeGenerator.wallMap.Values, wall => Assert.False(NavMap.isWalkable(wall.position)));
            // Those woken at the start are fought at once, in the open.
            Assert.All(scene.visibleEnemies, foe => Assert.False(scene.mazeGenerator.isFoggy(foe.getBodyPos())));
            // No tree or rock stands in front of a chest, a barrel or a way out.
            Assert.All(scene.openableObjs, prize => Assert.False(scene.isHiddenByScenery(prize), $"land {index}"));
            Assert.All(exits, exit => Assert.False(scene.isHiddenByScenery(exit), $"land {index}: exit"));
        }
    }

    [Fact]
    public void aTreeInFrontOfACompanionTurnsSeeThroughUntilItWalksOut()
    {
        SampleAdventures.raiseParty(level: 20, size: 1);
        scene = host.enter(SampleAdventures.land(3));
        var companion = scene.getMonsters()[0];
        var tree = scene.resourceObjs.Find(thing => thing.type == ResourceObject.Type.Tree)!;
        // A second resource, over 5 units from the companion, serves as the control: it has to
        // stay opaque while the tree fades.
        var other = scene.resourceObjs.Find(thing =>
            thing != tree && Vector2.distance(thing.getCenterBottomPos(), companion.getFootPos()) > 5
        )!;
        // Shifts the tree so that its base ends 0.2 below the companion's feet. With feet at (4,
        // 3) and the base at (10, 8) the shift is (-6, -5.2), which brings the base to (4, 2.8).
        tree.node.position += companion.getFootPos() - tree.getCenterBottomPos() + new Vector2(0, -0.2f);
        // The node was moved by hand, so the drawing order is set anew for its new place before
        // anything is checked against it.
        tree.initSortingOrder();
        Assert.True(scene.isHiddenByScenery(companion));

        host.run(0.5f);
        Assert.All(picturesOf(tree), picture => Assert.Equal(SeeThroughScenery.SEE_THROUGH, picture.color.a, 3));
        Assert.All(picturesOf(other), picture => Assert.Equal(1, picture.color.a));

        // Once nobody stands behind it, it is solid again.
        tree.node.position += new Vector2(0, 30);
        tree.initSortingOrder();
        host.run(0.5f);
        Assert.All(picturesOf(tree), picture => Assert.Equal(1, picture.color.a));
    }

    /// <summary>
    /// The top right corner of the thing's picture is put where the case says, from the figure's feet: a round tree
    /// just left of a companion hides it from the chest down, though most of its wide picture is empty; a barrel before
    /// the avatar hides its legs.
    /// </summary>
    [Theory]
    [InlineData("companion", "tree", 0.1f, 0.7f)]
    [InlineData("foe", "tree", 0.1f, 0.7f)]
    [InlineData("avatar", "barrel", 0.75f, 0.3f)]
    [InlineData("companion", "chest", 0.6f, 0.9f)]
    public void whateverStandsInFrontOfAFigureInTheFightTurnsSeeThrough(string who, string what, float right, float up)
    {
        SampleAdventures.raiseParty(level: 20, size: 1);
        scene = host.enter(SampleAdventures.land(3));
        host.run(0.5f);
        MonsterSprite figure = who switch
        {
            "companion" => scene.getMonsters()[0],
            "avatar" => player,
            _ => scene.enemies[0],
        };
        // The foe is set beside the player, made visible and entered among the visible enemies by
        // hand, so the case doesn't wait for it to be met. The other figures stay where the land
        // put them.
        if (who == "foe")
        {
            figure.setFootPos(player.getFootPos() + new Vector2(3, 0));
            figure.setVisible(true);
            figure.initSortingOrder(MonsterSprite.SORTING_ORDER_OFFSET);
            scene.addVisibleEnemy(figure);
        }
        MyObject thing = what switch
        {
            "tree" => scene.resourceObjs.Find(resource => resource.type == ResourceObject.Type.Tree)!,
            "barrel" => scene.openableObjs.Find(box => box is Barrel)!,
            _ => scene.openableObjs.Find(box => box is Chest)!,
        };
        Assert.NotNull(thing);
        // Adds the gap between the wanted corner and the present one. For feet at (2, 1) and the
        // case (0.1, 0.7) the corner belongs at (2.1, 1.7); if it is at (5, 4), the thing moves by
        // (-2.9, -2.3).
        thing.node.position += figure.getFootPos() + new Vector2(right, up) - MyUtils.getDrawnArea(thing.node).max;
        thing.initSortingOrder();
        // Checks the setup: a thing drawn behind the figure would hide nothing, and the fading
        // below would prove nothing.
        Assert.True(thing.getSortingOrder() > figure.getSortingOrder());

        host.run(0.5f);
        Assert.All(picturesOf(thing), picture => Assert.Equal(SeeThroughScenery.SEE_THROUGH, picture.color.a, 3));
    }

    static List<SpriteRenderer> picturesOf(MyObject thing)
    {
        // A chest's hidden contents are no part of its picture.
        var pictures = thing
            .node.getComponentsInChildren<SpriteRenderer>()
            .FindAll(picture => picture.node.bActiveInHierarchy);
        // Assert.All passes on an empty list, so without this a thing with no active picture would
        // satisfy the callers' colour checks.
        Assert.NotEmpty(pictures);
        return pictures;
    }

    [Fact]
    public void anExitAsksWhereverTheMouseRests()
    {
        SampleAdventures.raiseParty(level: 30, size: 1);
        scene = host.enter(SampleAdventures.land(1));
        host.run(1);

        // The pointer is parked on the pause button before the party is set on the exit, so the
        // question has to come without a click or a pointer on the exit.
        host.movePointer(host.reach(scene.btnPause));
        scene.carryPartyTo(scene.exitArea!.position);
        host.runUntil(scene.isShowingConfirm);
    }

    [Fact]
    public void theHelpSheetLeavesTheBarsInSightAndSaysHowItClosesOnceAClickDoes()
    {
        SampleAdventures.raiseParty(level: 30, size: 3);
        scene = host.enter(SampleAdventures.land(1));
        host.run(1);
        scene.showTutorialPanel(2);
        host.step(2);

        Node help = scene.getTargetTutorialPanel()!;
        Node hint = help.subtree().Single(node => node.name == "Close Hint");
        // Single also demands that the help node has exactly one child, the sheet whose area is
        // measured and clicked.
        Rect sheet = UiSurvey.screenArea(help.children.Single());
        Assert.False(sheet.overlaps(UiSurvey.screenArea(scene.statusPanel)), $"{sheet} over the counters");
        Assert.False(sheet.overlaps(UiSurvey.screenArea(scene.bottomPanel)), $"{sheet} over the party's bar");

        // While the sheet can't be closed it doesn't ask for the click that would be ignored.
        Assert.False(hint.bActiveInHierarchy);
        // This click comes too early and has to be ignored. The same click after a further 2
        // seconds, once the hint shows, closes the sheet.
        host.clickAt(sheet.center);
        host.step(2);
        Assert.True(help.bActiveSelf);

        host.run(2);
        Assert.True(hint.bActiveInHierarchy);
        host.clickAt(sheet.center);
        host.step(2);
        Assert.False(help.bActiveSelf);

        // Its close button comes and goes with the line, and closes it too.
        Node close = help.subtree().Single(node => node.name == "Close Button");
        // Opened a second time, the sheet must hold its closing back again, so the close button
        // starts hidden as the hint did.
        scene.showTutorialPanel(2);
        host.step(2);
        Assert.False(close.bActiveInHierarchy);
        host.run(2.2f);
        Assert.True(close.bActiveInHierarchy);
        host.clickAt(UiSurvey.screenArea(close).center);
        host.step(2);
        Assert.False(help.bActiveSelf);
    }

    [Fact]
    public void aLandIsPlayedByKeysAndClicksAndItsHaulIsBankedOnce()
    {
        SampleAdventures.raiseParty(level: 30, size: 3);
        scene = host.enter(SampleAdventures.land(1));
        SampleFight.toughen(player);
        host.pressKey(Key.Z);
        Assert.Equal(Const.Command.Fight, scene.getCommand());

        int fog = scene.mazeGenerator.fogMap.Count;
        host.holdKey(Key.D);
        host.run(1);
        host.releaseKey(Key.D);
        Assert.InRange(player.position.x, 1, 3);
        Assert.True(scene.mazeGenerator.fogMap.Count < fog);

        // Find gives null once no enemy has health left, which ends the loop. The health test
        // matters because an enemy at zero may still be in the list.
        while (scene.enemies.Find(enemy => enemy.dataobj.hp > 0) is { } foe)
            approach(foe, () => foe.dataobj.hp <= 0, within: 2.5f);
        var tree = scene.resourceObjs.OfType<Tree>().First();
        tap(tree, () => tree.amount == 0);
        var chest = scene.openableObjs.OfType<Chest>().First();
        tap(chest, () => chest.bOpened);
        // Stops at the first material picked up, since one kind is enough for the banking check,
        // or when none lies on the ground.
        while (scene.objectLayer.getComponentInChildren<ItemMaterial>() is { } loot && game.pickedMaterials.Count == 0)
            approach(loot, () => loot == null, within: 0.2f);

        var (material, picked) = game.pickedMaterials.First();
        int stock = game.getMaterialNumber(material);
        // The first press pauses and the second resumes, hence i == 0 as the expected state. The
        // stock compared afterwards shows that neither banks the haul early.
        for (int i = 0; i < 2; i++)
        {
            host.pressKey(Key.Digit1);
            host.run(1);
            Assert.Equal(i == 0, scene.bPaused);
        }
        Assert.Equal(stock, game.getMaterialNumber(material));

        // Prompts are left alone here, because dismissPrompts would cancel the very question this
        // walk is waiting for.
        approach(scene.exitArea!, scene.isShowingConfirm, within: 0, bAnswerPrompts: false);
        // Read again, since more of the same material may have been picked up on the way to the
        // exit.
        picked = game.pickedMaterials[material];
        host.run(1);
        host.click(scene.confirmDlg!.btnOkay);
        goHome();
        // Banked once: with 10 in stock and 4 picked the result is 14, where a second banking
        // would give 18.
        Assert.Equal(stock + picked, game.getMaterialNumber(material));
        Assert.Empty(game.pickedMaterials);
        Assert.Equal(2, game.unlockedLandIndex);
    }

    [Fact]
    public void theBigMapShowsAllTheLandFoundSoFarOverAnOpaqueGround()
    {
        SampleAdventures.raiseParty(level: 30, size: 1);
        scene = host.enter(SampleAdventures.land(12));
        // Clears the fog round four floors, so that there is a found area for the map to frame.
        foreach (var floor in scene.mazeGenerator.dirtList.Take(4))
            scene.removeFogAt(floor.position);
        // A blow's number, rising from under the map, is not drawn while the map is up.
        var number = scene.showFlyingDamage(51, scene.mainCamera.position)!;
        // What lies nearer than the camera's near plane is clipped, so comparing depths tells
        // whether the number can be seen.
        bool drawn() => number.worldDepth >= scene.mainCamera.nearDepth;
        host.holdKey(Key.Tab);
        host.step();
        Assert.False(drawn());

        var (camera, found) = (scene.bigmapCamera, scene.mazeGenerator.getRevealedArea());
        // The orthographic size is half the view's height, so the square's side is twice that: a
        // size of 6 round the origin spans -6 to 6.
        var view = Rect.fromCenter(camera.position, Vector2.one * 2 * camera.orthographicSize);
        Assert.True(scene.bigmapPanel.bActiveInHierarchy && camera.bEnabled);
        Assert.Equal(1, camera.background.a);
        // The view is shrunk by 1 on its sides, so the found area must keep at least that margin
        // from the map's edge.
        Assert.True(view.grown(-1).contains(found.min) && view.grown(-1).contains(found.max), $"{found} in {view}");
        // The longer side has to fill at least 60 percent of the view. An area of 9 by 6 in a view
        // 12 wide gives 0.75 and passes.
        Assert.InRange(MathF.Max(found.width, found.height) / view.width, 0.6f, 1);

        host.releaseKey(Key.Tab);
        host.step();
        Assert.False(scene.bigmapPanel.bActiveInHierarchy || camera.bEnabled);
        Assert.True(drawn());
    }

    [Theory]
    [InlineData(1280, 720, 10)]
    [InlineData(1920, 1080, 20)]
    public void theMinimapsFrameStandsClearOfTheScreensCorner(int width, int height, float margin)
    {
        // The inherited host is closed before another is made with the case's screen size. The
        // local game below hides the inherited member of that name.
        host.Dispose();
        using var game = new GameHost(width, height);
        SampleAdventures.raiseParty(level: 30, size: 1);
        scene = game.enter(SampleAdventures.land(12));

        Rect minimap = UiSurvey.screenArea(scene.minimapPanel);
        Assert.True(UiSurvey.isShown(scene.minimapPanel));
        Assert.Equal(margin, width - minimap.max.x, 0.5f);
        // The smaller of the two vertical gaps is taken, so the check holds for a top or a bottom
        // corner, whichever way y runs.
        Assert.Equal(margin, MathF.Min(minimap.min.y, height - minimap.max.y), 0.5f);
    }

    [Fact]
    public void eachKeyCapStandsOnTheScreenOverItsOwnButton()
    {
        SampleAdventures.raiseParty(level: 1, size: 1);
        scene = host.enter(SampleAdventures.land(1));
        host.pressKey(Key.F1);
        host.run(0.3f);

        var caps = UiSurvey.shown<UiImage>().Where(image => image.node.name == "Cap").ToList();
        Assert.NotEmpty(caps);
        foreach (var cap in caps)
        {
            Rect shown = UiSurvey.screenArea(cap.node);
            // The button is found by position in the tree, two levels above the cap. Another layer
            // between them would make this measure the wrong node.
            Rect button = UiSurvey.screenArea(cap.node.parent!.parent!);
            string name = cap.node.parent!.parent!.name;
            Assert.True(Screen.area.contains(shown.min) && Screen.area.contains(shown.max), $"{name}'s cap at {shown}");
            // Above or below its button the cap keeps to the button's width; beside it, to its height.
            bool bOver = shown.center.x >= button.xMin && shown.center.x <= button.xMax;
            // One matching axis is enough. For a button spanning x 100 to 160 and y 20 to 60, a
            // cap centred at (130, 70) passes by its x, while one at (170, 70) stands off the
            // corner and fails.
            bool bBeside = shown.center.y >= button.yMin && shown.center.y <= button.yMax;
            Assert.True(bOver || bBeside, $"{name}'s cap at {shown}, its button at {button}");
        }
    }

    [Fact]
    public void eachCompanionCommandIsGivenByItsKeyOrButton()
    {
        SampleAdventures.raiseParty(level: 30, size: 3);
        scene = host.enter(SampleAdventures.land(1));
        host.run(1);
        // Actors marked bFake are left out, so the count and the places below concern the three
        // raised companions.
        var party = scene.monsters.Where(actor => !actor.bFake).ToList();
        Assert.Equal(3, party.Count);

        // The order in which the key steps through the commands. The button click after the loop
        // must lead from Follow back to Fight, which shows that the cycle wraps and that key and
        // button share it.
        Const.Command[] orders = [Const.Command.Fight, Const.Command.Hold, Const.Command.Follow];
        foreach (var order in orders)
        {
            host.pressKey(Key.Z);
            host.run(0.2f);
            Assert.Equal(order, scene.getCommand());
        }
        host.click(scene.btnCommand);
        Assert.Equal(Const.Command.Fight, scene.getCommand());

        // Copied to a list before the key is pressed, because a lazy query would read the places
        // after they had changed.
        var places = party.Select(actor => actor.followIndex).ToList();
        host.pressKey(Key.X);
        host.run(0.2f);
        // Places move up by one and the last wraps to the first: 0, 1, 2 become 1, 2, 0.
        Assert.Equal(places.Select(place => (place + 1) % party.Count), party.Select(actor => actor.followIndex));

        // Recalling lasts as long as the key is held, so the state is checked before and after the
        // release.
        host.holdKey(Key.C);
        host.run(0.2f);
        Assert.True(scene.bRecalling);
        Assert.All(party, actor => Assert.True(actor.bRecalling));
        host.releaseKey(Key.C);
        host.run(0.2f);
        Assert.False(scene.bRecalling);
        Assert.All(party, actor => Assert.False(actor.bRecalling));

        // The starting setting is read rather than assumed. The key has to flip it and the button
        // has to flip it back.
        bool drinkable = scene.isPotionDrinkable();
        host.pressKey(Key.V);
        host.run(0.2f);
        Assert.Equal(!drinkable, scene.isPotionDrinkable());
        host.click(scene.btnSwitchDrinkable);
        Assert.Equal(drinkable, scene.isPotionDrinkable());
    }

    [Fact]
    public void aKnockedOutCompanionIsMarkedInThePortraitBar()
    {
        start(Quest.Type.Unknown, partySize: 2);
        host.run(1);
        var fallen = scene.monsters.First(actor => actor.dataobj.isMonster());
        kill(fallen);
        host.run(1);

        var marks = scene.companionsInfoPanel.children.Select(block => block.find("Knocked Out")!).ToList();
        Assert.Equal(2, marks.Count);
        // Compares two rows of booleans in block order, so the mark must show on the fallen one's
        // block and stay hidden on the other.
        Assert.Equal(
            scene.companionsInfoPanel.children.Select(block => block.require<MonsterBlock>().dataobj == fallen.dataobj),
            marks.Select(mark => mark.bActiveInHierarchy)
        );
    }

    [Fact]
    public void aDrinkShowsThePotionsLeftInTheBlocksAlreadyThereAsANewPanelWould()
    {
        start(Quest.Type.Unknown, partySize: 2);
        host.run(1);
        var drinker = scene.monsters.First(actor => actor.dataobj.isMonster());
        var potions = drinker.dataobj.potions;
        potions.Clear();
        potions.AddRange(Potion.getTypeList().Take(3).Select(type => Potion.getInstance(type, 1, Item.Quality.Normal)));
        // The potions were swapped behind the panel's back, so it is rebuilt here to start from
        // three icons.
        scene.showCompanionsInfoPanel();
        var blocks = scene.companionsInfoPanel.children.ToList();
        Assert.Contains(blocks, block => looksOf(block).Count == 3);

        Assert.True(drinker.drink(potions[0]));
        host.step();

        Assert.Equal(2, potions.Count);
        // The same nodes in the same order: the drink has to update the blocks in place, not
        // replace them.
        Assert.Equal(blocks, scene.companionsInfoPanel.children);
        // Turned into text before the rebuild below, which puts other blocks in place of these.
        var shown = blocks.Select(looksOf).ToList();
        scene.showCompanionsInfoPanel();
        // Makes sure that the panel really was built anew, or the comparison that follows would
        // set the old blocks against themselves.
        Assert.NotEqual(blocks, scene.companionsInfoPanel.children);
        Assert.Equal(scene.companionsInfoPanel.children.Select(looksOf), shown);
        Assert.Contains(shown, icons => icons.Count == 2);

        // Describes the icons as text by owner, name, sprite, position and size, so that blocks
        // made of different nodes can be compared by how they look.
        static List<string> looksOf(Node block) =>
            [
                .. block
                    .find("Potions Panel")!
                    .children.Select(icon =>
                        $"{block.require<MonsterBlock>().dataobj?.guid} {icon.name} {icon.require<UiImage>().sprite?.name} "
                        + $"{icon.localPosition} {icon.rect!.size}"
                    ),
            ];
    }

    [Theory]
    [InlineData(Quest.Type.Unknown, 400)]
    [InlineData(Quest.Type.Attack_Village, 1000)]
    public void dyingCutsTheHaulExceptAgainstWaves(Quest.Type quest, int kept)
    {
        start(quest);
        game.increasePickedMoney(1000);
        kill(player);
        // Read after the death, so whatever dying itself does to the purse stays out of the
        // comparison with the haul.
        int purse = game.getMoney();
        host.pressKey(Key.Space);
        Assert.True(scene.bPaused);

        host.run(1);
        host.click(scene.alertDlg!.btnOkay);
        goHome();
        // Of the 1000 picked up, 400 reach the purse after a death in a plain land, and the full
        // 1000 after one against the waves.
        Assert.Equal(purse + kept, game.getMoney());
        Assert.Empty(game.getQuests());
    }

    [Fact]
    public void goldSpilledUnderBlowsAndLeftBehindIsCountedInTheResult()
    {
        start(Quest.Type.Unknown);
        game.increaseMoney(20_000);
        int purse = game.getMoney();
        for (int blow = 0; blow < 3; blow++)
            player.hurt(1, 0, null, bCritical: false, bReflection: false);
        var coins = scene.objectLayer.getComponentsInChildren<Gold>().FindAll(coin => coin.bFromPlayer);
        Assert.Equal(3, coins.Count);
        // The coins fall out of the purse, so the scene's count of dropped money must equal what
        // the purse has lost since.
        Assert.Equal(purse - game.getMoney(), scene.moneyDropped);

        // What is picked up again is not lost.
        coins[0].OnCollect(player);
        // Worked out anew after one coin was collected. With three coins of 100, the loss falls
        // from 300 to 200, and the result must show the 200.
        int lost = purse - game.getMoney();
        Assert.Equal(lost, scene.moneyDropped);

        scene.processShowResult();
        host.runUntil(scene.isReadyToLeave, timeout: 30);
        string line = MyUtils.getString("S_HAUL_GOLD_DROPPED");
        Assert.Contains(host.visibleTexts(), text => text.Contains(line));
        Assert.Contains(host.visibleTexts(), text => text.Contains($"-{MyUtils.amount(lost)}"));
    }

    [Fact]
    public void theCarriageOpensWhenItsGuardsAreDead()
    {
        start(Quest.Type.Loot, partySize: 3);
        // A wounded enemy is the sign that the fight has begun. The carriage must still be shut
        // then, and open once the guards are dead.
        host.runUntil(() => scene.enemies.Any(isWounded), timeout: 20);
        Assert.False(scene.carriage!.bOpened);
        // Its guards come at once, and are fought in the open.
        Assert.All(scene.enemies.Where(isWounded), foe => Assert.False(scene.mazeGenerator.isFoggy(foe.getBodyPos())));
        killEnemies();
        host.runUntil(() => scene.carriage.bOpened);
    }

    [Theory]
    [InlineData(Quest.Type.Cut_Tree)]
    [InlineData(Quest.Type.Dig_Mine)]
    public void aHugeResourceIsWorkedUntilTimeRunsOut(Quest.Type quest)
    {
        start(quest);
        ResourceObject huge = scene.resourceObjs.Single();
        int stock = game.getMaterialNumber(huge.matType);
        // Tapping goes on until the clicking panel comes up, which shows that work on the resource
        // has started. After that the clock is left to run out without further clicks.
        tap(huge, () => scene.clickingPowerPanel.node.bActiveSelf);
        host.runUntil(() => scene.bLeaving, timeout: 16);
        Assert.Equal(Quest.COLLECT_HUGE_RES_TIME, scene.elapsedSeconds);
        goHome();
        Assert.InRange(game.getMaterialNumber(huge.matType) - stock, 15, 40);
    }

    [Theory]
    [InlineData(Quest.Type.Attack_Village, 8, 11)]
    [InlineData(Quest.Type.Challenge_Boss, 1, 1)]
    public void eachWaveBeatenBringsAChestAndAnotherWave(Quest.Type quest, int first, int second)
    {
        start(quest);
        // One round waits for the countdown to end, checks the wave's size, kills it and waits for
        // the next countdown. Both rounds run in the same scene, so the second size depends on the
        // first wave being beaten.
        foreach (int size in new[] { first, second })
        {
            host.runUntil(() => scene.nextWaveRemainTime == 0);
            Assert.Equal(size, scene.enemies.Count);
            killEnemies();
            host.runUntil(() => scene.bWaitingForNextWave, timeout: 15);
        }
        // Two waves are beaten, so the counter stands at the third and two chests lie on the
        // ground.
        Assert.Equal(3, scene.currWave);
        Assert.Equal(2, scene.objectLayer.getComponentsInChildren<Chest>().Count);
    }

    [Fact]
    public void theTenthWaveIsAnnouncedAndLedByABeatenBoss()
    {
        start(Quest.Type.Attack_Village);
        game.setBossKilled(Monster.Type.Swordman);
        // The counter is set ahead so that nine waves needn't be fought. The boss kill is recorded
        // before it, so it is there when the wave is made up.
        scene.currWave = 9;
        host.runUntil(() => scene.lblBossShowUpMsg.bActiveSelf);
        Assert.Equal(8, scene.nextWaveRemainTime);

        host.runUntil(() => scene.nextWaveRemainTime == 0);
        // The total includes the one boss, and at least five of the 26 must be elite.
        Assert.Equal(26, scene.enemies.Count);
        Assert.Single(scene.enemies, enemy => enemy.dataobj.bBoss);
        Assert.True(scene.enemies.Count(enemy => enemy.dataobj.isElite) >= 5);
    }

    [Fact]
    public void theResultServesJobsFirstAndADragOverItDoesNotLeave()
    {
        start(Quest.Type.Loot);
        ItemMaterial.Type wood = scene.land.woodTypes[0];
        var job = new Job
        {
            type = Job.Type.CollectMaterials,
            targetMaterialType = wood,
            targetNumber = 5,
            remainTime = 99_999,
        };
        game.acceptedJobs.Add(job);
        // With the equipment gone there is nowhere to put the twelve weapons, which is why they
        // are expected among the lost items.
        game.clearEquipments();
        game.increasePickedMaterial(wood, 7);
        for (int i = 0; i < 12; i++)
            game.addPickedItem(SampleGames.item(Item.Kind.Weapon, 1));
        var (stock, lost) = (game.getMaterialNumber(wood), game.getLostItems().Count);

        scene.processShowResult();
        host.runUntil(scene.isReadyToLeave, timeout: 30);
        Assert.True(job.isFinished());
        // The job takes its 5 out of the 7 picked pieces of wood first, and the remaining 2 go
        // into stock.
        Assert.Equal((stock + 2, lost + 12), (game.getMaterialNumber(wood), game.getLostItems().Count));

        // A drag also ends in a release, and it must not count as the click that leaves. The state
        // is checked 2 seconds later, to give a wrongly started exit time to show.
        host.drag(Screen.size / 2, Screen.size / 2 + (0, 100));
        host.run(2);
        Assert.True(scene.isReadyToLeave());
        goHome();
    }

    [Fact]
    public void theEliteWorldShowsItsChestsOnlyOnceItIsCleared()
    {
        SampleAdventures.raiseParty(level: 20, size: 0);
        Land world = SampleAdventures.land(2);
        (world.name, world.limitTime) = ("elite world", 60);
        // The land's name and time limit are changed before this call, since the scene is set up
        // from the land it is given.
        scene = host.enter(world);
        host.run(1.5f);
        Assert.DoesNotContain(scene.chests, chest => chest.isVisible);

        killEnemies();
        host.run(2);
        // The last floor is widened by 1, so a chest standing at its edge still counts.
        Rect lastFloor = scene.mazeGenerator.getFinalTile()!.area.grown(1);
        Assert.Equal(
            world.chestCount,
            scene.chests.Count(chest => chest.isVisible && lastFloor.contains(chest.position))
        );
    }

    [Fact]
    public void aPortalCarriesThePartyAndTheHaulIntoASecretWorld()
    {
        start(Quest.Type.Unknown, partySize: 2);
        killEnemies();
        // A call need not bring a portal, so it is repeated until there is one.
        while (scene.portal == null)
            scene.initExitAreaAndPortal(bOnlyExit: false);
        // The exits, including those the repeated calls may have added, are removed so that the
        // question on the way can come from the portal alone.
        foreach (var exit in scene.objectLayer.getComponentsInChildren<ExitArea>())
            exit.node.destroy();
        game.increasePickedGems(3);
        // A copy, so the order of the party can still be compared after the change of worlds,
        // whatever becomes of the shared list.
        List<Monster> party = [.. TempData.instance.companions!];
        approach(scene.portal, scene.isShowingConfirm, within: 0, bAnswerPrompts: false);
        host.run(1);
        host.click(scene.confirmDlg!.btnOkay);
        // For a while there may be no scene, or still the old one, so both are ruled out before
        // the new one is fetched.
        host.runUntil(() => AdventureScene.instance != null && AdventureScene.instance != scene);

        // The field is replaced here, so player and the helpers act in the secret world from now
        // on.
        scene = host.awaitAdventure();
        Assert.True(scene.land.bSecretWorld);
        Assert.Equal(party, scene.monsters.Select(actor => actor.dataobj));
        Assert.True(game.pickedGems >= 3);

        // A secret world lasts only until its time runs out, and what was found on both sides of the portal goes home.
        int gems = game.gem + game.pickedGems;
        // The wait is the land's own time limit plus 30 for the result, as nothing is done here to
        // end the stay sooner.
        host.runUntil(scene.isReadyToLeave, timeout: scene.land.limitTime + 30);
        host.clickAt(Screen.size / 2);
        host.runUntil(() => GameScene.instance != null);
        // Gems already owned and gems picked up were added together before leaving, so the sum
        // must arrive with nothing lost or counted twice.
        Assert.Equal(gems, game.gem);
    }

    [Fact]
    public void aWoundedHeroIsFinishedOffAndOnlyHisOwnDeathEndsTheChallenge()
    {
        SampleAdventures.raiseParty(level: 40, size: 0);
        var type = Monster.getAllHeroTypes()[0];
        var hero = Monster.getInstance(type, 40, bRandomize: false, bDecideEnemyType: false);
        TempData.instance.currChallenge = new Challenge
        {
            heroType = type,
            hero = hero,
            hp = 77,
        };
        scene = host.enter(new Land { limitTime = Const.CHALLENGE_BATTLE_TIME, maxMonsterLv = 40 });
        // The hero enters with the challenge's remaining health, not at full strength: at least 77
        // and at most half of the maximum.
        Assert.InRange(hero.hp, 77, hero.maxHp / 2);

        // The kill helper is handed over as the callback for the illusion. Its death must raise no
        // alert, while the real boss's death below must.
        scene.createIllusions(scene.boss!, 1, 0.5f, duration: 10, kill);
        Assert.False(scene.isShowingAlert());
        kill(scene.boss!);
        host.runUntil(scene.isShowingAlert);
        host.run(1);
        host.click(scene.alertDlg!.btnOkay);
        host.runUntil(scene.isReadyToLeave);
        // The challenge above is given no key of its own, and 0 is what the list is expected to
        // hold for it.
        Assert.Contains(0, game.getJoinedChallengePkeyList());
    }

    [Fact]
    public void aBribeCostsItsShareAndThenWaitsForItsCountdownWhichAPauseHolds()
    {
        start(Quest.Type.Loot);
        killEnemies();
        game.increaseMoney(100_000);
        int purse = game.getMoney();
        host.pressKey(Key.Digit3);
        host.click(scene.btnBribe);
        // A purse this full brings the price to the upper limit. Key and button are both used
        // before this check, yet the price may be taken just once.
        Assert.Equal(purse - Player.MAX_DROP_MONEY, game.getMoney());

        host.pressKey(Key.Space);
        // Read during the pause. Three seconds and a key press later it must be the same, and the
        // player must not have begun to flee.
        int countdown = scene.getOperationCountdown(AdventureScene.Operation.Bribe);
        host.run(3);
        host.pressKey(Key.Digit2);
        Assert.False(player.bFlee);
        Assert.Equal(countdown, scene.getOperationCountdown(AdventureScene.Operation.Bribe));

        host.pressKey(Key.Space);
        host.pressKey(Key.Digit2);
        Assert.True(player.bFlee && player.isInvisible);
        host.runUntil(() => !player.bFlee, timeout: 4);
    }

    [Fact]
    public void aFighterWalksRoundAWallToItsEnemy()
    {
        var fight = new SampleFight(host);
        // The wall spans x -1.2 to 1.2 and y 0.5 to 3, while both fighters stand at y 2 on either
        // side. The straight way is blocked, so the friend has to go below 0.5 or above 3.
        new Node("Wall").addComponent(NavObstacle.box(Rect.fromMinMax((-1.2f, 0.5f), (1.2f, 3))));
        MonsterSprite foe = fight.foe((1.7f, 2));
        fight.friend((-1.7f, 2)).activate();
        host.runUntil(() => foe.dataobj.hp < foe.dataobj.maxHp, timeout: 15);
    }

    [Fact]
    public void anAllyThatIsTappedJoinsTheParty()
    {
        start(Quest.Type.Unknown);
        killEnemies();
        scene.createAllys(1, chance: 100);
        MonsterSprite ally = scene.allys[^1];
        tap(ally, () => scene.monsters.Contains(ally));
        // Joining moves the ally from one list to the other, so it must not be left in both.
        Assert.DoesNotContain(ally, scene.allys);
    }

    [Fact]
    public void theCardOfANewKindShowsTheOneThatJoinedAsItLooks()
    {
        start(Quest.Type.Unknown);
        killEnemies();
        scene.createAllys(1, chance: 100);
        Monster ally = scene.allys[^1].dataobj;
        // The card is shown for a kind not met before, so a kind that is already unlocked would
        // make the wait below run out.
        Assert.False(GameData.instance.isUnlockedCreatureType(ally.type));
        (ally.style, ally.displayColor) = (3, new Color(0.8f, 0.8f, 0.8f, 1));

        MonsterSprite met = scene.allys[^1];
        // Walks up as tap does, but tap itself won't do here: it dismisses alerts after its clicks
        // and would close the card that is to be examined.
        approach(met, () => player.getDistance(met.getCenterBottomPos()) < 2.5f, within: 2);
        for (int taps = 0; !scene.isShowingAlert(); taps++)
        {
            Assert.True(taps < 40, "no card for the new kind");
            // Once the ally has joined, clicking stops and the loop just waits for the card to
            // appear.
            if (!scene.monsters.Contains(met))
                host.clickAt(scene.mainCamera.worldToScreen(met.getResponsibleArea().center));
            host.run(0.5f);
        }
        var layers = scene.alertDlg!.node.getComponentsInChildren<UiImage>().ToLookup(image => image.node.name);
        // Assert.Single also demands that the card has one Head layer, as the next line does for
        // Body. A second one drawn over it would fail.
        Assert.Equal(ally.getHeadSprite(), Assert.Single(layers["Head"]).sprite);
        Assert.Equal(ally.displayColor, Assert.Single(layers["Body"]).color);
    }

    [Fact]
    public void theJoystickWalksThePhonesAvatarAndSlidesAlongWalls()
    {
        host.Dispose();
        using var phone = GameHost.phone();
        SampleAdventures.raiseParty(level: 10, size: 0);
        scene = phone.enter(SampleAdventures.quest(Quest.Type.Dig_Mine));
        // The exit and the huge rock are cleared away, so they can neither stop the walk nor raise
        // a question during it.
        scene.exitArea!.node.destroy();
        scene.getHugeRock()!.node.destroy();
        phone.click(scene.btnJoystick);
        // The press is held 60 to the right and 30 up from the stick's centre and is not released,
        // so the avatar keeps being pushed the same way for the whole run.
        phone.pressAt(phone.reach(scene.joystickObj.node) + (60, 30));
        phone.run(8);
        // Both coordinates must pass 3.5. An avatar that stuck at the first wall it met would fall
        // short in one of them.
        Assert.True(player.position is { x: > 3.5f, y: > 3.5f }, $"{player.position}");
    }

    [Fact]
    public void theUnfoldedRuneBoardLeavesTheJoystickFreeInEveryMode()
    {
        host.Dispose();
        using var phone = GameHost.phone();
        SampleAdventures.raiseParty(level: 20, size: 0);
        scene = phone.enter(SampleAdventures.quest(Quest.Type.Dig_Mine));
        phone.click(scene.runeStonePool.btnUnfold);
        // A click on the button moves to the next mode, so the three rounds check the stick's
        // place after one, two and three clicks.
        for (int mode = 1; mode <= 3; mode++)
        {
            phone.click(scene.btnJoystick);
            // Shrunk by 1 on its sides, so areas that merely touch at the edge don't count as
            // overlapping.
            Rect stick = UiSurvey.screenArea(scene.joystickObj.node).grown(-1);
            Assert.False(stick.overlaps(UiSurvey.screenArea(scene.runeStonePool.node)), $"mode {mode}");
        }
    }

    /// <summary>
    /// Kills without a blow: health is set to zero directly, and checkDead, called with null for
    /// the killer, then runs the game's own handling of the death. The health must be zero before
    /// that call, and a running skill or potion is cleared first.
    /// </summary>
    static void kill(MonsterSprite actor)
    {
        actor.dataobj.skill = null;
        actor.dataobj.workingPotion = null;
        actor.dataobj.hp = 0;
        actor.setVisible(true);
        actor.checkDead(null);
    }

    void start(Quest.Type quest, int partySize = 0)
    {
        SampleAdventures.raiseParty(level: 20, size: partySize);
        game.clearQuests();
        // Unknown stands for no quest and leads into land 2; other values enter the land of that
        // quest. The avatar can be toughened only afterwards, because player comes from the scene.
        scene = host.enter(quest == Quest.Type.Unknown ? SampleAdventures.land(2) : SampleAdventures.quest(quest));
        SampleFight.toughen(player);
    }

    static bool isWounded(MonsterSprite actor) => actor.dataobj.hp < actor.dataobj.maxHp;

    /// <summary>
    /// Goes through a copy, because a death may take the enemy out of the scene's list, and
    /// changing a list while it is being enumerated throws.
    /// </summary>
    void killEnemies() => scene.enemies.ToList().ForEach(kill);

    /// <summary>Walks by taps on the ground, along the way to the target, until something has happened.</summary>
    void approach(MyObject target, Func<bool> isDone, float within, bool bAnswerPrompts = true)
    {
        List<Vector2> way = [];
        for (int taps = 0; !isDone(); taps++)
        {
            // At half a second a round, 600 taps allow about five minutes before the walk is given
            // up.
            Assert.True(taps < 600, $"never done with {target}");
            // Worked out anew in each round, since the target may move.
            Vector2 goal = NavMap.nearestWalkable(target.getCenterBottomPos());
            // When the player is close enough, or no way is found, nothing is clicked; time still
            // passes and the condition is asked again.
            if (player.getDistance(goal) > within && NavMap.findPath(player.position, goal, way))
            {
                // Skips points of the path that the player already stands on, up to 0.1 away, and
                // falls back on the goal when no point is left.
                Vector2 step = way.FirstOrDefault(point => player.getDistance(point) > 0.1f, goal) - player.position;
                // Caps the step at 3 units, so the click lands near the player. A step of 6 is
                // divided by 2 and becomes 3, while one of 1.5 is divided by 1 and stays as it is.
                host.clickAt(scene.mainCamera.worldToScreen(player.position + step / MathF.Max(1, step.length / 3)));
            }
            host.run(0.5f);
            dismissPrompts(bAnswerPrompts);
        }
    }

    void tap(MyObject target, Func<bool> isDone)
    {
        // Walks towards a walkable point 2 units near but is content with 2.5 from the target
        // itself, as that point may lie a little off it.
        approach(target, () => player.getDistance(target.getCenterBottomPos()) < 2.5f, within: 2);
        for (int taps = 0; !isDone(); taps++)
        {
            Assert.True(taps < 20, $"nothing comes of tapping {target}");
            host.clickAt(scene.mainCamera.worldToScreen(target.getResponsibleArea().center));
            host.run(2);
            // Questions are cancelled here too, so tap can't be used to wait for a confirm dialog.
            dismissPrompts(bQuestions: true);
        }
    }

    /// <summary>
    /// Presses Okay on alerts and, if questions are to be answered, Cancel on those. It loops
    /// because closing one dialog may bring up the next.
    /// </summary>
    void dismissPrompts(bool bQuestions)
    {
        while (scene.isShowingAlert() || (bQuestions && scene.isShowingConfirm()))
        {
            host.run(1.5f);
            host.click(scene.isShowingConfirm() ? scene.confirmDlg!.btnCancel : scene.alertDlg!.btnOkay);
            host.run(0.5f);
        }
    }

    /// <summary>
    /// Waits until the result can be left, clicks the middle of the screen and returns once
    /// GameScene exists. Banked totals should be read after it.
    /// </summary>
    void goHome()
    {
        host.runUntil(scene.isReadyToLeave, timeout: 30);
        host.clickAt(Screen.size / 2);
        host.runUntil(() => GameScene.instance != null);
    }
}
