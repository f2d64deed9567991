namespace Grubkin.Game;

// The first journey: from an empty material bag, over the world map, into an adventure.
public partial class Tutorial
{
    /// <summary>The adventure runs on while it waits for a companion to be sent somewhere.</summary>
    public const int SEND_COMPANION_STATE = 157;

    const int FIRST_LAND = 1;

    /// <summary>The step that asks for a walk: a pick on the ground walks the avatar there, while the land stays still.</summary>
    public const int WALK_STATE = 151;

    /// <summary>The step that speaks of the way home.</summary>
    public const int EXIT_STATE = 155;

    /// <summary>Where the arrow shows a companion being sent, the first of these that it can walk to straight.</summary>
    static readonly Vector2[] SAMPLE_ORDERS =
    [
        (3, 0.5f),
        (-3, 0.5f),
        (3, -0.5f),
        (-3, -0.5f),
        (0, 2),
        (0, -2),
        (1.5f, 0),
    ];

    void processAdvance()
    {
        switch (scene)
        {
            case GameScene store:
                sendToMap(store);
                break;
            case MapScene map:
                planJourney(map);
                break;
            case AdventureScene land:
                leadParty(land);
                break;
        }
    }

    void sendToMap(GameScene store)
    {
        switch (state)
        {
            case 100:
                store.player.alive()?.stopBuildingItem();
                showTeacher(line(100));
                break;
            case 101:
                say(101);
                break;
            case 102:
                say(102, store.btnMapArea, bFlipped: true);
                break;
            case ShopLesson.GO_TO_MAP:
                hide();
                break;
        }
    }

    void planJourney(MapScene map)
    {
        switch (state)
        {
            case 104:
                say(103, map.getLandSpritesByIndex(FIRST_LAND)[0].node);
                hideStudent(bImmediately: true);
                break;
            case 106:
                // The words send the player to the party button: the arrow shows it while they are read.
                say(104, map.landInfoDlg.alive()?.btnPickCompanions);
                break;
            case 107:
                hide();
                pointAt(map.landInfoDlg.alive()?.btnPickCompanions);
                setEnabled(false, map.landInfoDlg);
                break;
            case 108:
                say(105);
                clearPointers();
                break;
            case 109:
                say(106);
                break;
            case 110:
                pointAtCompanion(map.dialog(ref map.companionListDlg));
                break;
            case 112:
                say(108, map.companionListDlg.alive()?.btnOkay, bFlipped: true);
                break;
            case 114:
                say(109, map.landInfoDlg.alive()?.btnAdventure);
                setEnabled(true, map.landInfoDlg, map.companionListDlg);
                break;
            case 105 or 111 or 113 or 115:
                hide();
                break;
        }
    }

    void pointAtCompanion(CompanionListDialog picker)
    {
        picker.disableGUI();
        if (picker.dataList.Count > 0 && picker.getBlockAt(0) is { } block)
        {
            // The next step waits for a pick, which a party left from an earlier try would already have made.
            picker.unselectAllMonsterBlocks();
            say(107, block);
            return;
        }

        MyUtils.logWarning("should not happen this!");
        skipStates(2);
    }

    void leadParty(AdventureScene land)
    {
        // Back to the avatar, from the way home.
        if ((bLookingAtExit && state != EXIT_STATE) || (bLookingAtChest && state != GATHER_STATE))
        {
            (bLookingAtExit, bLookingAtChest) = (false, false);
            land.player.alive()?.makeCameraFollow();
        }
        switch (state)
        {
            case 150:
                pauseGame();
                say(150);
                break;
            case >= 151 and <= 154:
                say(state);
                break;
            // Nothing on the land tells a newcomer which way out is meant.
            case EXIT_STATE:
                say(state);
                if (land.getNearestExit() is { } exit)
                    showExit(land, exit);
                pointAt(land.getNearestExit()?.node, bNoMask: true);
                break;
            case 156 when land.getMonsterInSight() is { } companion:
                say(156);
                showHowToDrag(companion.node, sampleOrderFor(companion, land));
                break;
            // A shopkeeper who has come alone has nobody to send.
            case 156:
                skipStates(2);
                break;
            case SEND_COMPANION_STATE:
                hide();
                resumeGame();
                break;
            case 158:
                pauseGame();
                say(157, land.btnCommand);
                break;
            case 159:
                hide();
                break;
            // The recall button is shown where it is spoken of.
            case 161:
                say(state - 2, land.btnRecall);
                break;
            case 160 or 162:
                clearPointers();
                say(state - 2);
                break;
            case 163:
                finish();
                land.didFinishTutorial();
                land.updatePauseButton(bPause: true);
                land.showTutorialPanel(HELP_READING_TIME);
                break;
        }
    }

    /// <summary>How far off the middle of the screen the exit may lie, as a share of the screen, for the avatar and
    /// the exit both to show from halfway between them.</summary>
    const float BOTH_IN_SIGHT = 0.7f;

    /// <summary>Set while the camera has left the avatar to show the way home.</summary>
    bool bLookingAtExit;

    /// <summary>
    /// The way home that is spoken of is shown: where it lies beyond the screen, the camera goes over to it, halfway
    /// from the avatar where both then show, and the fog over it lifts, since an arrow at the screen's edge would point
    /// into the fog.
    /// </summary>
    /// <summary>The step that speaks of gathering, and of the chests never to walk past.</summary>
    const int GATHER_STATE = WALK_STATE + 1;

    bool bLookingAtChest;

    /// <summary>
    /// Told never to walk past a chest, the player must see the one at hand: where the view, settling on the avatar
    /// after the first walk, would bring it under the speaker's bubble, the view stops short of that, by as little as
    /// brings the chest out beside or above the bubble with the avatar still in sight.
    /// </summary>
    void keepChestInSight()
    {
        if (state != GATHER_STATE || bLookingAtChest || scene is not AdventureScene land)
            return;
        if (land.player.alive() is not { } avatar || speaker.alive() is not { speakDlg.bActiveSelf: true } talking)
            return;
        if (land.shutChestInSight() is not { } now)
            return;

        // Where the view will settle, and the chest and the avatar with it.
        var settled = MyUtils.getCanvasPos(land.getCameraPos()) - MyUtils.getCanvasPos(avatar.node.position);
        var (chest, feet) = (now.shifted(settled), MyUtils.getCanvasPos(avatar.getFootPos()) + settled);
        var bubble = talking.bubbleArea.grown(CHEST_CLEARANCE);
        if (!chest.overlaps(bubble))
            return;

        var aside = talking.bLeft ? bubble.xMax - chest.xMin : bubble.xMin - chest.xMax;
        var (sideways, upwards) = (new Vector2(aside, 0), new Vector2(0, bubble.yMax - chest.yMin));
        var margin = Screen.area.grown(-Screen.height * AVATAR_MARGIN);
        Vector2? push = null;
        foreach (var way in sideways.length <= upwards.length ? [sideways, upwards] : new[] { upwards, sideways })
        {
            if (margin.contains(feet + way) && Screen.area.contains(chest.shifted(way).center))
            {
                push = way;
                break;
            }
        }
        if (push is not { } moved)
            return;

        // A screen pixel's worth of the world, along each axis.
        var unit =
            MyUtils.getCanvasPos(avatar.node.position + Vector2.one) - MyUtils.getCanvasPos(avatar.node.position);
        GameManager.stopCameraFollow();
        land.moveCamera(avatar.node.position - new Vector2(moved.x / unit.x, moved.y / unit.y));
        bLookingAtChest = true;
    }

    /// <summary>Kept between a chest brought into sight and the bubble, in pixels.</summary>
    const float CHEST_CLEARANCE = 16;

    /// <summary>How near the screen's edge the avatar may come as the view stops short of it, as a share of the height.</summary>
    const float AVATAR_MARGIN = 0.1f;

    void showExit(AdventureScene land, ExitArea exit)
    {
        var spot = Indicator.screenAreaOf(exit.node);
        if (Screen.area.contains(spot.min) && Screen.area.contains(spot.max))
            return;

        land.removeFogAt(exit.position);
        var halfway = Vector2.lerp(land.getCameraPos(), exit.position, 0.5f);
        var away = MyUtils.getCanvasPos(exit.position) - Screen.area.center;
        // Where both can't show at once, the exit alone.
        bool bBoth =
            MathF.Abs(away.x) < Screen.width * BOTH_IN_SIGHT && MathF.Abs(away.y) < Screen.height * BOTH_IN_SIGHT;
        GameManager.stopCameraFollow();
        land.moveCamera(bBoth ? halfway : exit.position);
        bLookingAtExit = true;
    }

    /// <summary>
    /// A tree or a rock where the arrow ends would leave the companion, and the lesson, stuck; where it would stand
    /// under the buttons that the lesson points at next, the arrow would lie on its head, and off the screen the
    /// player would have to drag it out of sight.
    /// </summary>
    static Vector2 sampleOrderFor(MonsterSprite companion, AdventureScene land)
    {
        var from = companion.position;
        Vector2? hidden = null;
        foreach (var order in SAMPLE_ORDERS)
        {
            if (!NavMap.isClear(from, from + order) || !NavMap.isWalkable(from + order))
                continue;
            if (!standsUnderButtonsOrAway(companion, from + order, land))
                return from + order;
            hidden ??= from + order;
        }
        return hidden ?? from + SAMPLE_ORDERS[0];
    }

    static bool standsUnderButtonsOrAway(MonsterSprite companion, Vector2 spot, AdventureScene land)
    {
        var feet = MyUtils.getCanvasPos(spot);
        // The body's middle stands at under half its height, and a hat or horns reach higher still.
        float height =
            3 * (MyUtils.getCanvasPos(companion.getBodyPos()) - MyUtils.getCanvasPos(companion.position)).length;
        var figure = new Rect(feet.x - height / 2, feet.y, height, height);
        foreach (var button in (ReadOnlySpan<Node>)[land.btnCommand, land.btnRecall])
        {
            if (button.rect is { } rect && rect.worldArea.overlaps(figure))
                return true;
        }
        // Nor may it walk out of sight, where the arrow could only point at the edge of the screen.
        return !(Screen.area.contains(figure.min) && Screen.area.contains(figure.max));
    }
}
