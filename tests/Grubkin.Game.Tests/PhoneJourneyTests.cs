/*
 * Plays one scripted run on a simulated phone, from the title through the shop and the map into a
 * land and home again, checking the game's state after each leg. The save is prepared before the
 * first scene loads. The test method sets phone first and land only once the adventure is ready,
 * and the helpers work on those two fields, so the ones that steer or tap in the land must not run
 * earlier. Walking goes through drag, which walkTo repeats along a freshly found path and tap uses
 * to come within reach.
 */
namespace Grubkin.Game.Tests;

/// <summary>A whole trip by the phone's rules, played with touches alone, the joystick walking the avatar.</summary>
public sealed class PhoneJourneyTests
{
    /// <summary>
    /// How far the pointer is moved from the stick's middle. It is the same for every pull, so only
    /// the holding time decides how far a pull goes.
    /// </summary>
    const float PULL = 60;
    const float DRAG_TIME = 0.4f;

    /// <summary>
    /// Unit vectors, so a dot product with one of them reads directly as the distance covered that
    /// way.
    /// </summary>
    static readonly Vector2[] DIRECTIONS = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    GameHost phone = null!;
    AdventureScene land = null!;

    Player player => land.player!;

    [Theory]
    [InlineData(640, 1136, "en")]
    [InlineData(640, 1385, "en")]
    [InlineData(768, 1024, "zh-CN")]
    public void touchesAloneLeadFromTheTitleThroughALandAndHome(int width, int height, string locale)
    {
        // The local owns the host and disposes of it when the test ends; the field lends the same
        // host to the helpers.
        using var host = phone = new GameHost(width, height, bPhone: true);
        UserPref.setLanguageCode(locale);
        var game = SampleGames.started();
        // The opening story and the tips are marked as already triggered, so that they don't come
        // up between the scripted taps.
        game.setStoryTriggered((int)StoryView.Index.Begin);
        Tutorial.setAllTipTriggered();
        game.playerData.assignLevel(30, bLearnMagic: false);
        List<Monster> party = [SampleGames.veteran(30), SampleGames.veteran(30)];
        party.ForEach(monster => game.addCustomer(monster));
        GameData.save();
        int stamina = game.stamina;

        phone.loadScene("MainScene");
        phone.runUntil(() => MainScene.instance is { bMenuPresented: true, bMenuAnimating: false });
        phone.click("Play Button");
        var shop = arrive<GameScene>();

        // No hot keys on a phone; going to the background keeps the game, except in the middle of a land.
        phone.pressKey(Key.E);
        // The key press needs a frame to be handled, or the check below would pass without proving
        // anything.
        phone.step();
        Assert.False(MyScene.isShowing(shop.employeeListDlg));
        Assert.Equal(1, countSavesWhileAway());

        phone.click(shop.btnMapArea);
        var map = arrive<MapScene>();
        phone.clickAt(MyUtils.getCanvasPos(map.getLandSpritesByIndex(1)[0].position));
        phone.run(1);
        phone.click(map.landInfoDlg!.btnPickCompanions);
        phone.run(1);
        foreach (var monster in party)
            phone.click(map.companionListDlg!.getBlockByData(monster)!);
        phone.click(map.companionListDlg!.btnOkay);
        phone.run(1);
        phone.click(map.landInfoDlg.btnAdventure);
        arrive<AdventureScene>();
        land = phone.awaitAdventure();
        Assert.True(GameData.instance.stamina < stamina, "Setting out costs stamina on a phone.");
        Assert.Equal(party.Count, land.companionsInfoPanel.children.Count);
        SampleFight.toughen(player);
        Assert.Equal(0, countSavesWhileAway());

        // The joystick waits for its button, then walks the avatar whichever way it is pulled.
        Assert.False(land.joystickObj.bActiveAndEnabled);
        phone.click(land.btnJoystick);
        Assert.True(land.joystickObj.bActiveAndEnabled);
        int walks = 0;
        // The filter runs lazily, so each direction is tested from where the previous pull left
        // the avatar, not from the starting point.
        foreach (var direction in DIRECTIONS.Where(isOpen))
        {
            Vector2 start = player.position;
            drag(direction);
            Vector2 moved = player.position - start;
            // Only movement along the pull counts: pulled (1, 0), a move of (0.8, 0.1) scores 0.8
            // and passes, while sliding by (0, 0.8) scores 0 and fails.
            Assert.True(Vector2.dot(moved, direction) > 0.3f, $"pulled {direction}, went from {start} by {moved}");
            walks++;
        }
        // Without this, a start hemmed in on all sides would skip every pull and still pass.
        Assert.True(walks >= 2, "The party starts in the open.");

        checkButtons();

        // No attack is tapped: the avatar is kept within 2.5 of the foe while time passes, until
        // its hp is gone. The search starts afresh after each one and ends when nobody with hp is
        // left.
        while (land.enemies.Find(enemy => enemy.dataobj.hp > 0) is { } foe)
            walkTo(foe, () => foe.dataobj.hp <= 0, within: 2.5f);
        var tree = land.resourceObjs.OfType<Tree>().First();
        tap(tree, () => tree.amount == 0);
        var chest = land.openableObjs.OfType<Chest>().First();
        tap(chest, () => chest.bOpened);
        Assert.NotEmpty(GameData.instance.pickedMaterials);

        // The exit asks once the thumb has let go of the stick.
        walkTo(land.exitArea!, land.isShowingConfirm, within: 0.2f);
        phone.run(1);
        phone.click(land.confirmDlg!.btnOkay);
        // The haul and the stock must be read before the party is home, because arriving adds one
        // to the other: with 5 in stock and 3 picked, the last check expects 8.
        var (material, picked) = GameData.instance.pickedMaterials.First();
        int stock = GameData.instance.getMaterialNumber(material);
        phone.runUntil(land.isReadyToLeave, timeout: 30);
        phone.run(1);
        Assert.Contains(MyUtils.getString("S_TOUCH_SCREEN_TO_LEAVE"), phone.visibleTexts());
        phone.clickAt(Screen.size / 2);
        arrive<GameScene>();
        Assert.Equal(stock + picked, GameData.instance.getMaterialNumber(material));
    }

    /// <summary>
    /// Keys walk nobody; back, help, pause, a companion's page and the haul each answer a tap and let the land go on.
    /// </summary>
    void checkButtons()
    {
        // The last pull's step is finished first.
        phone.run(1);
        Vector2 still = player.position;
        phone.holdKey(Key.D);
        phone.run(1);
        phone.releaseKey(Key.D);
        Assert.Equal(still, player.position);

        phone.pressKey(Key.Escape);
        phone.step();
        Assert.Contains(MyUtils.getString("S_GROWL_BACK_FUNCTION_DISABLED"), phone.visibleTexts());
        Assert.Same(land, AdventureScene.instance);

        phone.click(land.btnShowTutorialPanel);
        phone.run(0.5f);
        Assert.Contains(MyUtils.getString("S_ADVENTURE_HELP_MOVE"), phone.visibleTexts());
        Assert.DoesNotContain(phone.visibleTexts(), text => text.Contains("WASD"));
        phone.clickAt(Screen.size / 2);
        phone.run(0.5f);

        phone.click(land.btnPause);
        phone.run(0.5f);
        Assert.True(land.bPaused);
        Assert.False(land.joystickObj.bActiveAndEnabled);
        // The second tap alone must bring the stick back; its own button isn't tapped again.
        phone.click(land.btnPause);
        phone.run(0.5f);
        Assert.False(land.bPaused);
        Assert.True(land.joystickObj.bActiveAndEnabled);

        phone.click(land.companionsInfoPanel.children[0]);
        phone.run(0.5f);
        Assert.True(land.bPaused && MyScene.isShowing(land.monsterInfoDlg));
        // With a page open, the key that only brought up a notice before closes the page and ends
        // the pause.
        phone.pressKey(Key.Escape);
        phone.run(0.5f);
        Assert.False(land.bPaused || MyScene.isShowing(land.monsterInfoDlg));

        phone.click(land.btnCollected);
        phone.run(0.5f);
        Assert.True(land.bPaused && MyScene.isShowing(land.collectedDlg));
        phone.click(land.collectedDlg!.btnClose!);
        phone.run(0.5f);
        Assert.False(land.bPaused || MyScene.isShowing(land.collectedDlg));
    }

    /// <summary>Sends the game to the background and back.</summary>
    int countSavesWhileAway()
    {
        // Files are counted, so only a save that adds a new file shows up, not one that overwrites
        // an old file.
        int saves = Directory.GetFiles(GameData.getDirPath()).Length;
        Stage.setAppPaused(true);
        phone.step();
        int made = Directory.GetFiles(GameData.getDirPath()).Length - saves;
        Stage.setAppPaused(false);
        phone.step();
        return made;
    }

    /// <summary>
    /// Asks for 1.5 of clear ground in a straight line, well over the 0.3 that a pull has to
    /// achieve.
    /// </summary>
    bool isOpen(Vector2 direction) => NavMap.isClear(player.position, player.position + direction * 1.5f);

    /// <summary>Pulls the stick from its middle the given way, holds it a moment and lets go.</summary>
    void drag(Vector2 direction, float seconds = DRAG_TIME)
    {
        Vector2 middle = phone.reach(land.joystickObj.node);
        phone.pressAt(middle);
        // The press gets a frame of its own, so that the stick is held at its middle before the
        // pointer moves away.
        phone.step();
        phone.movePointer(middle + direction.normalized * PULL);
        phone.run(seconds);
        phone.release();
        phone.step();
    }

    /// <summary>Steers with the joystick along the way to the target until something has happened.</summary>
    void walkTo(MyObject target, Func<bool> isDone, float within)
    {
        List<Vector2> way = [];
        for (int drags = 0; !isDone(); drags++)
        {
            // Turns an endless walk into a failure after 600 rounds, at most 240 seconds of
            // pulling.
            Assert.True(drags < 600, $"never done with {target}");
            // The target's own foot may stand on blocked ground. Asking again each round also
            // follows a target that moves.
            Vector2 goal = NavMap.nearestWalkable(target.getCenterBottomPos());
            if (player.getDistance(goal) > within && NavMap.findPath(player.position, goal, way))
            {
                // Points already reached are passed over: with points 0.05 and 1.2 away, the
                // second is steered for. If none is left, the goal itself is.
                Vector2 step = way.FirstOrDefault(point => player.getDistance(point) > 0.1f, goal) - player.position;
                // A short step gets a short pull to avoid overshooting: 0.5 is held for 0.25
                // seconds, and anything from 0.8 up for the full 0.4.
                drag(step, MathF.Min(DRAG_TIME, step.length / 2));
            }
            else
                phone.run(DRAG_TIME);
            dismissAlerts();
            // The way to something else may cross the exit's ring, which asks whether to head home.
            if (target != land.exitArea && land.confirmDlg is { node.bActiveInHierarchy: true } question)
            {
                phone.run(0.5f);
                phone.click(question.btnCancel);
                phone.run(0.5f);
            }
        }
    }

    void tap(MyObject target, Func<bool> isDone)
    {
        // The walk aims closer than it has to, since its goal may lie beside the target: stopping
        // 2 from a goal that is 0.4 off the foot still leaves at most 2.4, under the 2.5 asked
        // for.
        walkTo(target, () => player.getDistance(target.getCenterBottomPos()) < 2.5f, within: 2);
        for (int taps = 0; !isDone(); taps++)
        {
            Assert.True(taps < 20, $"nothing comes of tapping {target}");
            // The screen position is worked out for each tap, as the view may have shifted since
            // the last one.
            phone.clickAt(land.mainCamera.worldToScreen(target.getResponsibleArea().center));
            phone.run(2);
            dismissAlerts();
        }
    }

    void dismissAlerts()
    {
        // Closing one alert may bring up another, so this goes on until none is showing.
        while (land.isShowingAlert())
        {
            phone.run(1.5f);
            phone.click(land.alertDlg!.btnOkay);
            phone.run(0.5f);
        }
    }

    T arrive<T>()
        where T : MyScene
    {
        // The right scene alone isn't enough: it must have finished loading and the transition
        // must be over before taps are sent.
        phone.runUntil(() => Pupil.scene is T { bLoading: false } && !SceneTransition.bPlaying, timeout: 60);
        phone.run(2);
        return (T)Pupil.scene;
    }
}
