/*
 * Plays the game's lessons through clicks, drags and key presses on the live scene. learnUntil is
 * the loop: it lets the screen settle, tests the goal, and otherwise has move make one response,
 * picked in a fixed order from speech, dialogs, a help page, the steps of followWords and last the
 * arrow. Progress is read afresh from the current scene on each move, so a new Pupil can carry on
 * where another left off. The static openers prepare the game data and load the shop before
 * lessons are played.
 */
using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>A new player, who reads what the teacher says and presses where the arrow points.</summary>
public sealed class Pupil(GameHost game)
{
    /// <summary>
    /// Counts moves within one learnUntil call. With 0.7 of game time before each, 300 moves last
    /// at least 210, and a longer course has to be split over several calls.
    /// </summary>
    const int MOST_MOVES = 300;
    const float REACTION_TIME = 0.7f;
    const float LONG_PRESS_TIME = 1;

    /// <summary>Called before every move, when the screen has come to rest.</summary>
    public Action? onLook;

    public static MyScene scene => GameManager.Instance.getCurrScene()!;

    public static int state => scene.getTutorialState();

    public static bool bListening => scene.tutorialView is { bActiveAndEnabled: true };

    /// <summary>
    /// Takes the first active indicator, passing over null entries, and searches again at each use;
    /// null means that nothing is being pointed at.
    /// </summary>
    public static Indicator? arrow =>
        scene.indicatorList.Find(each => each != null && each.bActiveSelf)?.require<Indicator>();

    /// <summary>A spot where a tap can only hit the tutorial's view or a help page.</summary>
    static Vector2 nowhere => (Screen.width / 2f, Screen.height * 0.6f);

    /// <summary>Where a reader taps to go on: the bubble, which leaves what lies beneath it alone.</summary>
    static Vector2 bubble =>
        scene.tutorialView?.speaker is { speakDlg.bActiveInHierarchy: true } speaker
            ? MyUtils.getRectArea(speaker.speakDlg).center
            : nowhere;

    /// <summary>Opens a new shop and asks to be shown the ropes.</summary>
    public static Pupil enrol(GameHost game)
    {
        SampleGames.fresh();
        GameData.save();
        game.loadScene("GameScene");
        game.run(REACTION_TIME);
        game.click("Okay Button");
        return new Pupil(game);
    }

    /// <summary>A grown shop whose keeper has had every lesson but one.</summary>
    public static GameScene openShopForLesson(GameHost game, int firstState)
    {
        bool bNeedsMachines = firstState >= Tutorial.DECOMPOSER_TUTORIAL_STATE;
        var data = bNeedsMachines ? SampleGames.late() : SampleGames.smallShop();
        data.playerData.level = Math.Max(data.playerData.level, Const.TL_TUTORIAL_EXPAND);
        data.checkDailyReward();
        data.setDailyRewardClaimed(data.serialLoginDays, true);
        Tutorial.setAllTipTriggered();
        game.loadScene("GameScene");
        // Has to come after setAllTipTriggered, which would otherwise mark this tip too; clearing
        // its count leaves firstState as the one lesson still to be given.
        data.setTipCount(Tutorial.getTipKey(firstState), 0);
        game.run(REACTION_TIME);
        return GameScene.instance!;
    }

    /// <summary>Runs a shop until its first customer of a kind has set off a lesson.</summary>
    public static GameScene meetFirst(GameHost game, Monster.CustomerType kind, int firstState)
    {
        var shop = openShopForLesson(game, firstState);
        var customer = Monster.getInstance(Monster.Type.Orc, 5, true, false);
        customer.customerType = kind;
        shop.generateMonster(customer);
        // The thief's lesson gets a staged theft: he is put on the carpet, takes from a random
        // weapon rack, and only then becomes a thief. The shop must have such a rack.
        if (kind == Monster.CustomerType.Thief)
        {
            var thief = shop.findMonsterSpriteByData(customer)!;
            thief.setFootPos(ShopPlan.carpet);
            thief.stealItem(shop.getARandomRack(Item.Kind.Weapon, bCheckCapable: false)!);
            thief.becomeThief();
        }
        game.runUntil(() => bListening, 60);
        return shop;
    }

    /// <summary>
    /// Equality is tested only between moves, so the goal has to be a state that lasts until the
    /// next look, not one passed through within a single move.
    /// </summary>
    public void learnUntil(int goal) => learnUntil(() => state == goal);

    public void learnUntil(Func<bool> isDone)
    {
        for (int moves = 0; moves < MOST_MOVES; moves++)
        {
            game.run(REACTION_TIME);
            // Both isDone and move read the current scene, so neither runs until a scene change is
            // over. A goal that is already met returns without a tap.
            game.runUntil(() => !SceneTransition.bPlaying && !scene.bLoading, 60);
            if (isDone())
                return;

            move();
        }
        throw new InvalidOperationException(
            $"Stuck in state {state}, the arrow on {arrow?.target?.name ?? "nothing"} at {arrow?.position}: "
                + string.Join(" | ", game.visibleTexts())
        );
    }

    /// <summary>Quits without warning, starts the game again and opens the shop.</summary>
    public void restart()
    {
        game.restart();
        // As the game starts: the tables first, since a saved game reads them while it is parsed.
        GameManager.Instance.init(false);
        GameData.load(bForce: true);
        game.loadScene("GameScene");
    }

    void move()
    {
        // Lets the speech finish before onLook and the tap. bListening is read again afterwards,
        // as the view may have closed meanwhile.
        if (bListening && scene.tutorialView!.speaking)
            game.runUntil(() => !scene.tutorialView.speaking);
        onLook?.Invoke();

        if (bListening)
            game.clickAt(bubble);
        else if (MyScene.isShowing(scene.confirmDlg))
            game.click("Okay Button");
        else if (MyScene.isShowing(scene.alertDlg))
            game.click(scene.alertDlg!.node.getComponentInChildren<UiButton>()!.node);
        else if (scene.getTargetTutorialPanel() is { bActiveSelf: true })
            game.clickAt(nowhere);
        else if (isInTheWay(GameManager.getLastVisibleDialog()))
            closeTopDialog();
        else if (!followWords() && arrow is { } pointer)
            follow(pointer);
    }

    /// <summary>A dialog that was opened by mistake covers the thing in the world that the arrow means.</summary>
    static bool isInTheWay(MyDialog? dlg) => dlg != null && arrow is { target: { rect: null } };

    void closeTopDialog()
    {
        // Without a dialog or a cross nothing is clicked, yet followWords still counts the move as
        // made.
        if (GameManager.getLastVisibleDialog()?.btnClose is { } cross)
            game.clickAt(Indicator.areaOf(cross).center);
    }

    void inviteFirstGuest(MarketScene street)
    {
        // Takes two moves: one clicks the tavern, a later one the first guest in its dialog. A
        // target without a rect stands in the world, so its centre is converted to canvas
        // coordinates first.
        var target = MyScene.isShowing(street.tavernDlg) ? street.tavernDlg!.displayPanel.children[0] : street.tavern;
        var point = Indicator.areaOf(target).center;
        game.clickAt(target.rect == null ? MyUtils.getCanvasPos(point) : point);
    }

    void setOutUnguided(MapScene map)
    {
        if (MyScene.isShowing(map.landInfoDlg))
            game.click(map.landInfoDlg!.btnAdventure);
        else
            game.clickAt(MyUtils.getCanvasPos(map.getLandSpritesByIndex(1)[0].position));
    }

    /// <summary>The steps in which the teacher asks for more than the arrow shows.</summary>
    bool followWords()
    {
        var shop = GameScene.instance;
        switch (state)
        {
            // The guard covers all five states. 1406 passes at once; the others need a running
            // scene or Steam. State 35 while paused elsewhere reaches default, so move follows the
            // arrow instead.
            case 35
            or 1406
            or 7104
            or 7404
            or 7501 when state == 1406 || !scene.isPaused() || GameManager.isPlatformSteam():
                openFurniture(arrow!.position);
                return true;
            case 37:
                closeTopDialog();
                return true;
            case 54:
                inviteFirstGuest(MarketScene.instance!);
                return true;
            case Tutorial.FIRST_SALE_STATE
                when !bListening && shop!.getMonsters().Find(actor => actor.bWaitingResponse) is { } customer:
                game.clickAt(MyUtils.getCanvasPos(Indicator.areaOf(customer.node).center));
                return true;
            case 60 when MyScene.isShowing(shop!.monsterListDlg):
                closeTopDialog();
                return true;
            // Matches only while nobody is selected and the list has an entry. Once the first
            // companion is picked, the arrow leads again.
            case 111
            or 113 when MapScene.instance!.companionListDlg is { tmpSelectedList: [], dataList: [_, ..] } picker:
                game.click(picker.getBlockAt(0)!);
                return true;
            case Tutorial.SEND_COMPANION_STATE when scene.isPaused():
                game.pressKey(Key.Space);
                return true;
            case 115 when MyScene.isShowing(MapScene.instance!.companionListDlg):
                closeTopDialog();
                return true;
            // Reached once the companion list is closed. With the land's dialog hidden,
            // setOutUnguided taps land 1; with it showing, the arrow is followed.
            case 115 when !MyScene.isShowing(MapScene.instance!.landInfoDlg):
                setOutUnguided(MapScene.instance);
                return true;
            case -1 when MapScene.instance.alive() is { bTutorialEnabled: false } map:
                setOutUnguided(map);
                return true;
            case 67 or -1 when shop != null && Tutorial.isFinishedBasic():
                keepBusy(shop);
                return true;
            default:
                return false;
        }
    }

    void follow(Indicator pointer)
    {
        // A destination asks for a drag from the target, and both ends are converted from world to
        // canvas coordinates; without one, a click on the arrow's position is enough.
        if (pointer.destination is { } end)
            dragSlowly(MyUtils.getCanvasPos(Indicator.areaOf(pointer.target!).center), MyUtils.getCanvasPos(end));
        else
            game.clickAt(pointer.position);
    }

    void openFurniture(Vector2 point)
    {
        if (GameManager.isPlatformSteam())
        {
            game.clickAt(point, MouseButton.Right);
            return;
        }

        game.pressAt(point);
        game.run(LONG_PRESS_TIME);
        game.release();
    }

    void dragSlowly(Vector2 from, Vector2 to)
    {
        const int STEPS = 20;
        game.pressAt(from);
        for (int i = 1; i <= STEPS; i++)
        {
            // The cast keeps the division fractional: from x 100 to 300, step 5 gives 150, and
            // step 20 lands exactly on the end before the release.
            game.movePointer(Vector2.lerp(from, to, (float)i / STEPS));
            game.step();
        }
        game.release();
    }

    /// <summary>Crafts until the materials run low, or goes to the map if the way there is already open.</summary>
    void keepBusy(GameScene shop)
    {
        // Does one step per call, testing the deepest dialog first: bench, then item list, then
        // build dialog. Without an arrow, isInTheWay leaves these dialogs open between moves.
        if (shop.btnMapArea.bActiveSelf)
        {
            game.click(shop.btnMapArea);
        }
        else if (MyScene.isShowing(shop.itemPrototypeDlg))
        {
            var slider = shop.itemPrototypeDlg!.numberSlider.node;
            game.clickAt(slider.rect!.worldArea.pointAt((0.3f, 0.5f)));
            game.click(shop.itemPrototypeDlg.btnBuild);
            game.run(5);
        }
        else if (MyScene.isShowing(shop.itemMakerDlg))
        {
            game.click(shop.itemMakerDlg!.getItemBlockAt(1)!);
        }
        else if (shop.weaponMaker.dataobj.buildingItem == null)
        {
            game.clickAt(MyUtils.getCanvasPos(shop.weaponMaker.position));
        }
        else
        {
            // The bench is still at work. With the reaction time, such a move takes at least 3.7,
            // so waiting uses up fewer of the 300 moves.
            game.run(3);
        }
    }
}
