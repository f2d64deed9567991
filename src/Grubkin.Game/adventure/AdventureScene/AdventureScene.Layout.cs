/*
 * Builds the adventure scene once and then fits it to the screen. build creates the components
 * first, then the cameras, the HUD and the overlays, and the HUD has to follow the cameras because
 * its map views take them. The layOut and build methods make nodes and store them in fields
 * through keep, leaving most sizes open. initByResolution later sizes and pins those same nodes,
 * so it needs them all in place. Within it arrangeBottom must come before anything that reads the
 * height of bottomPanel.
 */
namespace Grubkin.Game;

// The cameras and the HUD.
public sealed partial class AdventureScene
{
    // Half the height that each map shows, in world units.
    const float MINIMAP_REACH = 14;
    /// <summary>
    /// At 44 the big map's camera covers 88 units from top to bottom, against 28 for the minimap.
    /// </summary>
    const float BIGMAP_REACH = 44;

    /// <summary>Round the land found, on the big map, in world units.</summary>
    const float BIGMAP_MARGIN = 4;

    /// <summary>
    /// The icon's share of the button's side: a button of 80 gets an icon of 60.
    /// </summary>
    const float BUTTON_ICON_SHARE = 0.75f;
    const string KNOCKED_OUT = "Knocked Out";
    /// <summary>
    /// Also the width that arrangeJoystickAndBoard takes from the rune-stone board when the two
    /// share the screen.
    /// </summary>
    const float JOYSTICK_SIZE = 216;
    /// <summary>
    /// Pushes the top panels down, but only where isResolutionForMobileX holds.
    /// </summary>
    const float NOTCH_HEIGHT = 88;
    /// <summary>
    /// The most the rune-stone board is scaled to off the desktop; a narrow screen shrinks it
    /// further.
    /// </summary>
    const float PHONE_BOARD_SCALE = 0.75f;

    /// <summary>
    /// Static, because the scene object does not exist until layOut returns it; everything after
    /// that is set on this one instance.
    /// </summary>
    [Scene(SCENE_NAME, 5)]
    static void build()
    {
        GameManager.startServices();
        var scene = layOut<AdventureScene>(bTopPanel: true);
        scene.bShowPlayerInfo = true;
        scene.playerTemplate = MyUtils.loadTemplate("Player");
        // Monsters and summoned creatures share one template, so a change to it reaches both.
        scene.monsterTemplate = scene.summonedCreatureTemplate = MyUtils.loadTemplate(MonsterSprite.TEMPLATE);
        // The three quest types named here must each have a template name, as the null check is
        // waived with "!".
        scene.carriageTemplate = MyUtils.loadTemplate(Quest.getTemplateName(Quest.Type.Loot)!);
        scene.villageTemplate = MyUtils.loadTemplate(Quest.getTemplateName(Quest.Type.Attack_Village)!);
        scene.summonGateTemplate = MyUtils.loadTemplate(Quest.getTemplateName(Quest.Type.Challenge_Boss)!);
        scene.mazeGenerator = scene.node.addComponent<MazeGenerator>();
        scene.magicSystem = scene.node.addComponent<MagicSystem>();
        scene.node.addComponent(
            new FighterSpread
            {
                gather = scene.gatherFighters,
                most = FighterSpread.KNOT_MOST,
                reach = FighterSpread.KNOT_REACH,
            }
        );
        scene.node.addComponent(new SeeThroughScenery { land = scene });
        // Sets minimapCamera and bigmapCamera, which layOutHud hands to the map views; swapped,
        // the views would be built around cameras that are not there yet.
        scene.layOutCameras();
        scene.layOutHud();
        scene.layOutOverlays();
    }

    /// <summary>
    /// Creates nothing, only shows, sizes and pins nodes that build made. Positions hang on the
    /// button side and on whether the screen counts as a desktop's.
    /// </summary>
    public override void initByResolution()
    {
        base.initByResolution();
        bool bDesktop = GameManager.isResolutionForPC();
        float side = GameManager.getGeneralButtonSize();
        btnJoystick.setActive(hasJoystick);
        arrangeTop(side, bDesktop);
        // Sets the height of bottomPanel, which the stick's canvas, the touch prompt and the gauge
        // below are all measured from.
        arrangeBottom(side, bDesktop);

        // Off the desktop the minimap fills the two rows of the bottom panel with one padding to
        // spare at either end. With a side of 80 and a padding of 5, a row is 90, the panel 180
        // and the minimap 170.
        float rowHeight = side + 2 * BUTTON_PADDING;
        // On a desktop screen 1080 high this gives 189.
        float minimap = bDesktop ? MyUtils.round(0.175f * Screen.height) : 2 * rowHeight - 2 * BUTTON_PADDING;
        // On a desktop screen 1080 high this gives 864. Elsewhere the width is the tighter limit,
        // so the map takes it all but for a padding on either side.
        float bigmap = bDesktop ? MyUtils.round(0.8f * Screen.height) : Screen.width - 2 * Theme.PADDING;
        // On the desktop the minimap's thin frame stands clear of the screen's corner, or it reads as cut off.
        float corner = bDesktop ? screenMargin() : BUTTON_PADDING;
        minimapPanel.size(minimap, minimap).pin(TextAnchor.LowerRight, corner, corner);
        // The button takes the same corner as the minimap. Only their places are settled here, not
        // which of the two is showing.
        resize(btnShowMap, side).pin(TextAnchor.LowerRight, BUTTON_PADDING, BUTTON_PADDING);
        bigmapPanel.size(bigmap, bigmap).pin(TextAnchor.MiddleCenter);
        // The stick's canvas stops above the bottom panel, so the two do not overlap.
        joystickCanvas.fill(bottom: bottomPanel.GetHeight() + Theme.PADDING);
        lblTouchScreen.pin(TextAnchor.LowerCenter, y: bottomPanel.GetHeight() + Theme.SMALL_GAP);

        Node gauge = clickingPowerPanel.node.dockBottom();
        // On the desktop the gauge gives up the minimap's width and its corner gap, so that it
        // does not run beneath the map. Elsewhere nothing is taken off.
        gauge.addRect().sizeDelta -= Vector2.right * (bDesktop ? minimap + corner : 0);
        gauge.addRect().anchoredPosition = Vector2.up * (bottomPanel.GetHeight() + 2 * BUTTON_PADDING);

        // The large last inset leaves the tips a band of a little under 28 per cent of the
        // screen's height.
        float tipInset = bDesktop ? 200 : Theme.PADDING;
        tipPanel.fill(tipInset, Theme.PADDING, tipInset, Screen.height * 0.72f);
    }

    /// <summary>A translucent button with an "Image". Its action waits for a click; some want the press itself.</summary>
    public static Node hudButton(string name, Icon icon, Action? onClick) =>
        Kit.box(name, frame(), Kit.picture(IMAGE, Theme.ICON, icon.sprite).pin(TextAnchor.MiddleCenter))
            .with(new UiImage { color = BUTTON_COLOR })
            .with(new MyButton())
            .onClick(onClick);

    /// <summary>
    /// The inset of -1 lets the frame reach one unit beyond its parent on each side. It lies over
    /// the button, so it must let clicks through.
    /// </summary>
    static Node frame() => Kit.plate("Frame", "hud_frame").fill(new Insets(-1)).clickThrough();

    /// <summary>
    /// Adds two shades over a plain button: a hidden one of no height, and one with the padlock,
    /// which is not hidden. The button therefore looks locked until updateToolbarButton finds the
    /// level high enough. Both let clicks through, so the shades themselves block nothing.
    /// </summary>
    static Node operationButton(Operation op, Icon icon, Action onClick) =>
        hudButton(op.ToString(), icon, onClick)
            .add(
                Kit.shade().dockBottom(0).clickThrough().hidden(),
                Kit.shade().named(LOCK).add(Kit.icon(Icon.padlock).fill(new Insets(6))).clickThrough()
            );

    /// <summary>
    /// Sizes the icon along with the button, so the button must have a child named by IMAGE, as
    /// those from hudButton do. Returns the button, so that the caller can go on to place it.
    /// </summary>
    static Node resize(Node button, float side)
    {
        button.find(IMAGE)!.size(side * BUTTON_ICON_SHARE, side * BUTTON_ICON_SHARE);
        return button.size(side, side);
    }

    // A phone's narrow screen takes the prompt to head home in a smaller hand.
    static int touchFont => GameManager.isResolutionForPC() ? Theme.FONT_LARGE : Theme.FONT_TITLE;

    /// <summary>
    /// The font follows the screen's scale but stops shrinking at 0.8: a size of 72 at a scale of
    /// 0.5 comes out as 58, not 36. It is worked out when the node is built, and initByResolution
    /// does not set it again.
    /// </summary>
    static Node banner(string text, int size, Color color) =>
        Kit.label(text, MyUtils.round(size * Math.Max(MyDialog.screenScale, 0.8f)))
            .bold()
            .outlined()
            .tinted(color)
            .clickThrough();

    /// <summary>
    /// The view is drawn in by a pixel's width to leave the frame its edge.
    /// </summary>
    static Node mapView(string name, Camera camera) =>
        Kit.box(
            name,
            Kit.box("View").with(new UiCameraView { camera = camera }).fill(new Insets(Theme.PIXEL)),
            frame()
        );

    /// <summary>In a pop-up's frame, as any other panel over the world.</summary>
    Node bigMapView() =>
        Kit.plate(
            "Bigmap",
            "frame_popup",
            Kit.box("View").with(new UiCameraView { camera = bigmapCamera }).fill(new Insets(Kit.POPUP_INSET))
        );

    /// <summary>
    /// The mask has the one bit of MapMarks.LAYER set, so the camera draws the marks and nothing of
    /// the land itself. The camera is not the main one.
    /// </summary>
    static Camera mapCamera(string name, float reach) =>
        new Node(name).addComponent(
            new Camera
            {
                bMain = false,
                orthographicSize = reach,
                layerMask = 1 << MapMarks.LAYER,
                background = Theme.ink.withAlpha(0.9f),
            }
        );

    void layOutCameras()
    {
        // The exact opposite of the mask in mapCamera: every layer but the marks. Should the two
        // drift apart, marks would turn up in the world or go missing from the maps.
        mainCamera.layerMask = ~(1 << MapMarks.LAYER);
        mainCamera.background = Theme.ink;
        minimapCamera = mapCamera("MinimapCamera", MINIMAP_REACH);
        minimapCamera.node.addComponent<SmoothCamera2D>();
        bigmapCamera = mapCamera("BigmapCamera", BIGMAP_REACH);
        // Nothing of the fight may show through the big map.
        bigmapCamera.background = Theme.ink;
        // Off from the start, as bigmapPanel is hidden too, so no second view is drawn for a map
        // that is closed.
        bigmapCamera.bEnabled = false;
    }

    /// <summary>
    /// Each keep fills the field that the arranging methods and the button code work with, so a
    /// node dropped here leaves its field unset for them. Places are mostly left to
    /// initByResolution; the boss message is the exception and is pinned here.
    /// </summary>
    void layOutHud()
    {
        // The mask fills the whole screen when shown, so as a raycast target it would swallow the
        // touches meant for what lies under it.
        var blood = new UiImage { sprite = MyUtils.getSpriteFromSheet("hud_blood"), bRaycastTarget = false };
        hud.add(
            Kit.box("Decoration Panel", Kit.box("Bloody Mask").with(blood).fill().hidden().keep(out bloodyMask))
                .fill()
                .keep(out decorationPanel),
            Kit.box("Joystick Canvas", buildJoystick()).keep(out joystickCanvas),
            Kit.box(
                    "Status Panel",
                    hudButton("Pause", "btn_pause", doSwitchPause).keep(out btnPause),
                    banner("", Theme.FONT_LARGE, Theme.title).named("Remain Time").hidden().keep(out lblRemainTime),
                    banner("", Theme.FONT_LARGE, Theme.title).named("Next Wave").hidden().keep(out lblNextWave)
                )
                .keep(out statusPanel),
            buildFuncArea().keep(out funcArea),
            buildBottomPanel().keep(out bottomPanel),
            mapView("Minimap", minimapCamera).with(new MyButton { hoverGlow = 0 }).onClick(null).keep(out minimapPanel),
            hudButton("Show Map", Icon.map, null).keep(out btnShowMap),
            MyUtils.loadTemplate(nameof(ClickingPowerPanel))!.instantiate().hidden().keep(out clickingPowerPanel),
            banner("S_BOSS_SHOW_UP", 72, Theme.bad)
                .centred()
                .size(600, 100)
                .pin(TextAnchor.UpperCenter, y: Screen.height / 5f)
                .with(new MyFadeEffect { speed = 5, minOpacity = 0.3f })
                .hidden()
                .keep(out lblBossShowUpMsg),
            bigMapView().hidden().keep(out bigmapPanel)
        );
        // These three were built with a null click action, because they work for as long as they
        // are held: the press starts it and the release ends it.
        whileHeld(btnRecall, onRecall, onStopRecall);
        whileHeld(minimapPanel, _ => showBigMap(), _ => hideBigMap());
        whileHeld(btnShowMap, _ => showBigMap(), _ => hideBigMap());

        // Sets both callbacks outright, so a second call for the same button replaces the first
        // pair. The node must carry a MyButton.
        static void whileHeld(
            Node button,
            MyButton.OnMouseDownDelegate onPress,
            MyButton.OnMouseUpDelegate onRelease
        ) => (button.require<MyButton>().onMouseDownCB, button.require<MyButton>().onMouseUpCB) = (onPress, onRelease);
    }

    Node buildJoystick()
    {
        // Four ninths of the base: 216 gives a knob of 96.
        Node knob = Kit.icon("joystick_knob", JOYSTICK_SIZE * 4 / 9).pin(TextAnchor.MiddleCenter);
        // Kept in a field because arrangeJoystickAndBoard moves the stick from side to side later.
        joystickObj = new UiJoystick { controlName = "MoveStick", knob = knob };
        return Kit.box("Joystick", knob)
            .with(new UiImage { sprite = MyUtils.getSpriteFromSheet("joystick_base") })
            .with(joystickObj)
            .size(JOYSTICK_SIZE, JOYSTICK_SIZE);
    }

    /// <summary>
    /// arrangeTop stacks these from the top in the order given here. The stick's button comes last,
    /// so hiding it where there is no stick leaves no gap in the column.
    /// </summary>
    Node buildFuncArea() =>
        Kit.box(
            "Func Area",
            hudButton("Command", "icon_command_follow", doSwitchCommand).keep(out btnCommand),
            hudButton("Change Index", "icon_change_places", doSwitchMonsterIndex)
                .with(new MyCustValue())
                .keep(out btnChangeIndex),
            hudButton("Recall", "icon_recall", null).keep(out btnRecall),
            hudButton("Drinkable", "icon_drinkable", doSwitchPotionDrinkable).keep(out btnSwitchDrinkable),
            hudButton("Help", Icon.question, doShowTutorialPanel).keep(out btnShowTutorialPanel),
            hudButton("Joystick Mode", "icon_joystick", doSwitchJoystick)
                .add(Kit.label("", Theme.FONT_SMALL).named("Text").bold().outlined().pin(TextAnchor.LowerRight, 6, 2))
                .keep(out btnJoystick)
        );

    /// <summary>
    /// The toolbar's buttons stand from left to right in this order. arrangeBottom counts them to
    /// get the width of a row, so one more button also moves the totems, the rune stones and, on
    /// the desktop, the companions. The companion block is a hidden pattern, not a companion.
    /// </summary>
    Node buildBottomPanel() =>
        Kit.box(
            "Bottom Panel",
            Kit.box("BG").on(Surface.Dark).fill(new Insets(-Theme.GAP) { top = -Theme.SMALL_GAP }),
            Kit.box(
                    "Operation Toolbar",
                    hudButton("Collected", Icon.bag, doShowCollectedInfo).keep(out btnCollected),
                    operationButton(Operation.Flee, "icon_flee", doFlee).keep(out btnFlee),
                    operationButton(Operation.Bribe, "icon_bribe", doBribe).keep(out btnBribe)
                )
                .keep(out operationToolbar),
            TotemPool.build(this).keep(out totemPool),
            (runeStonePool = RuneStonePool.build(this)).btnUnfold,
            runeStonePool.node,
            Kit.box("Companions").keep(out companionsInfoPanel),
            buildCompanionBlock().hidden().keep(out templateCompanionBlock)
        );

    Node buildCompanionBlock()
    {
        const float BAR_HEIGHT = 5;
        // Pinned to the left end, so a narrower bar uncovers the dark backing from the right.
        Node bar = Kit.box(IMAGE).with(new UiImage { color = Theme.good }).pin(TextAnchor.LowerLeft);
        return Kit.box(
                "Companion",
                Kit.box("Portrait", Kit.picture("Monster Image", Theme.ICON))
                    .with(new UiClip())
                    .fill(new Insets(Theme.PIXEL)),
                // A companion that is down shows it at a glance: its portrait darkened and crossed.
                Kit.box(KNOCKED_OUT, Kit.icon(Icon.cross, Theme.SMALL_ICON).pin(TextAnchor.MiddleCenter))
                    .with(new UiImage { color = Theme.shade })
                    .fill(new Insets(Theme.PIXEL))
                    .clickThrough()
                    .hidden(),
                frame(),
                Kit.box("HP Panel", bar)
                    .with(new UiImage { color = Theme.bad * MyColor.gray })
                    .dockTop(BAR_HEIGHT, Theme.PIXEL),
                Kit.box("Potions Panel").fill()
            )
            .with(new UiImage { color = BUTTON_COLOR })
            .with(new MonsterBlock())
            .onClick(doClickCompanion);
    }

    // What shows above the dialogs and the loading panel.
    void layOutOverlays()
    {
        // The touch prompt is as wide as a dialog plus its padding, but never wider than the
        // screen. Its group blocks no raycasts, so a touch on the words goes through to what is
        // beneath.
        UICanvas.add(
            Kit.box(
                    "Tip Panel",
                    Kit.paragraph().named("Text").tinted(Theme.soft).aligned(TextAnchor.UpperCenter).fill()
                )
                .hidden()
                .keep(out tipPanel),
            // The words stand on a backing of their own, above the companions' bar, clear of the land behind.
            Kit.box(
                    "Touch Panel",
                    Kit.shade().named("Backing").clickThrough(),
                    banner(GameManager.forDevice("S_TOUCH_SCREEN_TO_LEAVE"), touchFont, Theme.title).centred().fill()
                )
                .with(new UiGroup { bBlocksRaycasts = false })
                .size(
                    Math.Min(
                        Screen.width,
                        Theme.DIALOG_WIDTH * Math.Max(MyDialog.screenScale, 0.8f) + 4 * Theme.PADDING
                    ),
                    Theme.FIELD_HEIGHT * Math.Max(MyDialog.screenScale, 0.8f)
                )
                .hidden()
                .keep(out lblTouchScreen),
            AdventureHelp.build(hideTutorialPanel, out helpCloseHint, out helpCloseButton).hidden().keep(out Node help)
        );
        // One sheet stands in for all four kinds of screen, so whichever field is asked for, the
        // same node opens and hides.
        tutorialPanelPC = tutorialPanelTablet = tutorialPanelMobile = tutorialPanelMobileX = help;
        storyView = createOnCanvas<StoryView>(nameof(StoryView));
        // A boss's reward is announced while its story is still up.
        stackBelow(storyView.alive()?.node, templatePool);
    }

    void arrangeTop(float side, bool bDesktop)
    {
        // The column and the pause button start below the general toolbar, and lower still on
        // screens with a notch.
        float top = GameManager.getGeneralToolbarHeight() + BUTTON_PADDING;
        if (GameManager.isResolutionForMobileX())
            top += NOTCH_HEIGHT;
        float margin = screenMargin();

        statusPanel.at(BUTTON_PADDING, top);
        resize(btnPause, side).at(0, 0);
        float labelDrop = bDesktop ? margin : margin / 2;
        // Both labels get the same spot beside the pause button, so they would overlap if shown
        // together.
        lblRemainTime.at(side + margin, labelDrop);
        lblNextWave.at(side + margin, labelDrop);
        // The desktop's top bar runs the whole width, as in the shop, so the column stands below it.
        funcArea.at(Screen.width - side - BUTTON_PADDING, top);
        // With a side of 80 and a padding of 5 the buttons start at 0, 85, 170 and so on.
        foreach (var (i, button) in funcArea.children.Index())
            resize(button, side).at(0, (side + BUTTON_PADDING) * i);
    }

    /// <summary>
    /// The bounds are strict: a width of 1900 still gives 10, 1920 gives 20 and 2560 gives 30.
    /// </summary>
    static float screenMargin() =>
        Screen.width switch
        {
            > 2500 => 30,
            > 1900 => 20,
            _ => 10,
        };

    // The desktop has room for one row; elsewhere the companions stand above the buttons.
    void arrangeBottom(float side, bool bDesktop)
    {
        float step = side + BUTTON_PADDING;
        // With three buttons, a side of 80 and a padding of 5, the step is 85 and the row 260 by
        // 90.
        var row = new Vector2(step * operationToolbar.childCount + BUTTON_PADDING, side + 2 * BUTTON_PADDING);
        // One row of 90 on the desktop; elsewhere two, 180 in all, the upper one for the
        // companions.
        bottomPanel.dockBottom(bDesktop ? row.y : 2 * row.y);
        bottomPanel.find("BG")!.setActive(!bDesktop);
        operationToolbar.size(row.x, row.y).pin(TextAnchor.LowerLeft);
        foreach (var (i, button) in operationToolbar.children.Index())
            resize(button, side).pin(TextAnchor.LowerLeft, step * i + BUTTON_PADDING, BUTTON_PADDING);

        totemPool.node.size(row.x, row.y).pin(TextAnchor.LowerLeft, row.x);
        // In the same example the totems run from 260 to 520 and this button starts at 515.
        resize(runeStonePool.btnUnfold, side).pin(TextAnchor.LowerLeft, 2 * row.x - BUTTON_PADDING, BUTTON_PADDING);
        companionsInfoPanel.size(step * maxCompanionBlocks + 4 * BUTTON_PADDING, row.y);
        // On the desktop the companions follow in the same row, at 605 in that example; elsewhere
        // they start at the left edge, 90 up.
        companionsInfoPanel.pin(TextAnchor.LowerLeft, bDesktop ? 2 * row.x + step : 0, bDesktop ? 0 : row.y);
    }

    // The unfolded rune-stone board and the stick each take a side, and the board shrinks to what is left.
    void arrangeJoystickAndBoard(float across)
    {
        Node board = runeStonePool.node;
        // The two share the screen only if the stick is in use and the board is unfolded.
        // Otherwise the stick keeps the place given by across.
        bool bShared = hasJoystick && joystickMode > 0 && board.bActiveSelf;
        // across runs from 0 at the left to 1 at the right. When shared, 0.3 sends the stick to
        // the left edge and the board to the right; 0.5 already counts as right, so the board goes
        // left.
        bool bBoardRight = bShared && across < 0.5f;
        joystickObj.rect.pin((bShared ? (bBoardRight ? 0 : 1) : across, 0));
        // Clears the old offset, so that the stick sits exactly on its new anchor.
        joystickObj.rect.anchoredPosition = Vector2.zero;

        // On a screen 1000 wide with a padding of 20, a shared board has 1000 - 20 - 216 = 764
        // left.
        float room = Screen.width - MyDialog.SCREEN_PADDING - (bShared ? JOYSTICK_SIZE : 0);
        float scale = GameManager.isResolutionForPC() ? MyDialog.screenScale : PHONE_BOARD_SCALE;
        // Takes the smaller of the usual scale and the one that fits: a board 1200 wide in a room
        // of 764 gets 0.64 rather than 0.75.
        board.localScale = Vector2.one * Math.Min(scale, room / board.GetWidth());
        // Its frame stands clear of the screen's edge, as a dialog's does.
        board.pin(
            bBoardRight ? TextAnchor.LowerRight : TextAnchor.LowerLeft,
            MyDialog.SCREEN_PADDING,
            bottomPanel.GetHeight() + Theme.GAP
        );
    }
}
