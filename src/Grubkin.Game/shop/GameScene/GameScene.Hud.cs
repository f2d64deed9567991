/*
 * Builds the toolbar, the switches, the signposts and the help panel, and fits them to the screen.
 * layOutHud and layOutViews create the nodes and keep them in fields; initByResolution then
 * positions them, so it needs those nodes to exist. Desktop and touch screens share
 * placeSideColumns, and a phone afterwards moves the switches into a row and limits clockRoom. The
 * help page is built with two empty entries that initTutorialPanel fills, and showTutorialPanel
 * fits the page to the free space on a desktop.
 */
namespace Grubkin.Game;

// The buttons round the edge of the screen, and the page of help.
public sealed partial class GameScene
{
    /// <summary>The clock's strip with Chinese type, which stands tallest, and a gap under it.</summary>
    const float CLOCK_HEIGHT = 43;
    const float TOUCH_BAR_HEIGHT = 80;
    /// <summary>
    /// The side is divided by this to find how many screen pixels one pixel of icon art takes; see
    /// resizeSquareButton.
    /// </summary>
    const float ICON_ART_SIZE = 18;

    // On a phone the switches lie in a row under the toolbar, as high as the clock beside them: the back wall shows
    // that much above the makers wherever the view stands.
    const float PHONE_SWITCH_SIDE = 40;
    const float PHONE_SWITCH_GAP = 3;
    /// <summary>
    /// This and the next name serve both to build the entry and to find its text by path, so the
    /// two uses must stay the same.
    /// </summary>
    const string HELP_CRYSTAL_BALL = "Crystal Ball";
    const string HELP_COMMENT = "--------Comment--------";
    const float HELP_TITLE_HEIGHT = 57;

    public override void initByResolution()
    {
        base.initByResolution();
        if (GameManager.isResolutionForPC())
            fitHudToDesktop();
        else
            fitHudToTouchScreen();
        Signpost.place(btnMarketArea, btnMapArea);

        // The wild land is hidden only on a phone with both lands unlocked; in all other cases its
        // dirt is created.
        if (bPhoneScreen && game.isShopLandUnlocked(1) && game.isShopLandUnlocked(2))
            wildLandPanel.setActive(false);
        else
            createBackgroundDirts();
    }

    public void initTutorialPanel()
    {
        if (getTargetTutorialPanel() is not { } panel)
            return;

        // These two texts depend on the platform, so buildHelpPanel leaves them empty and they are
        // set here.
        string suffix = GameManager.isPlatformSteam() ? "_PC" : "";
        MyUtils.changeTextWithKey(
            panel.find($"Page/{HELP_CRYSTAL_BALL}/Text"),
            "S_TUTORIAL_SHOP_SCENE_CRYSTAL_BALL" + suffix
        );
        MyUtils.changeTextWithKey(panel.find($"Page/{HELP_COMMENT}/Text"), "S_TUTORIAL_SHOP_SCENE_COMMENT" + suffix);
        panel.find("Page")!.localScale = Vector2.one * MyDialog.screenScale;
    }

    public override void showTutorialPanel(float duration)
    {
        // The base goes first, so that the placement made here for the desktop is the one that
        // stands. It also replaces the scale set by initTutorialPanel.
        base.showTutorialPanel(duration);
        if (GameManager.isResolutionForPC() && getTargetTutorialPanel()?.find("Page") is { } page)
            placeHelpPage(page);
    }

    /// <summary>
    /// On the desktop the page of help keeps to the left of the screen, under the toolbar and the clock, so the
    /// counters, the day, the counter and whoever waits there stay in sight.
    /// </summary>
    void placeHelpPage(Node page)
    {
        // The layout is settled before the size is read, since the scale and position below are
        // both worked out from it.
        page.settle();
        var size = page.rect!.size;
        float pad = MyDialog.SCREEN_PADDING;
        float top = Screen.height - GameManager.getGeneralToolbarHeight();
        // The clock can only lower the top edge, and below the signpost can only raise the bottom
        // one. If either is gone or hidden, the edge of the toolbar or the plain padding holds.
        if (gameTimeView.alive() is { node.bActiveInHierarchy: true } clock && clock.node.rect is { } frame)
            top = MathF.Min(top, frame.worldArea.yMin - pad);
        // Nor does it cover the way to the market at the foot of the screen.
        float bottom = pad;
        if (btnMarketArea.alive() is { bActiveInHierarchy: true } way)
            bottom = MathF.Max(bottom, UiSurvey.screenArea(way).yMax + pad / 2);
        // The page shrinks when it is too tall but never grows past the screen scale. With top
        // 900, bottom 100, padding 20 and a page 1000 high, the scale is at most 780 / 1000 =
        // 0.78.
        float scale = MathF.Min(MyDialog.screenScale, (top - bottom - pad) / size.y);
        page.localScale = Vector2.one * scale;
        // The page turns on its centre, so half its scaled width is added to put its left edge
        // exactly one padding from the screen's edge.
        page.position = new Vector2(pad + size.x * scale / 2, (top + bottom) / 2);
    }

    void layOutHud()
    {
        toolbar = Kit.plate(
            "Toolbar",
            "bg_toolbar",
            toolbarButton("Back", Icon.back, doBack, out btnBack),
            toolbarButton("Pause", "btn_pause", doSwitchPause, out btnPause),
            toolbarButton("Employee", "icon_shop_staff", doShowEmployees, out btnEmployee),
            toolbarButton("Skill", "icon_shop_skills", doShowSkillTreeDialog, out btnSkill),
            toolbarButton("Analytics", "icon_shop_chart", doShowAnalyticsDialog, out btnAnalytics),
            toolbarButton("Customer", "icon_shop_customers", doShowCustomers, out btnCustomer),
            toolbarButton("Material", Icon.bag, doShowMaterials, out btnMaterial),
            toolbarButton("Equipment", Icon.furniture, doShowEquipmentListDialog, out btnEquipment),
            toolbarButton("Arrange", "icon_shop_arrange", () => doSwitchEditMode(), out btnArrange)
        );
        funcArea = Kit.box(
            "Function Area",
            switchButton("Auto Hauling", "hauling", doSwitchAutoHauling, out btnSwitchAutoHauling),
            switchButton("Recommend", "recommend", doSwitchRecommendItem, out btnSwitchRecommend),
            switchButton("Solicit", "solicit", doSwitchSolicit, out btnSwitchSolicit),
            switchButton("Camera Follow", "camera", doSwitchCameraFollow, out btnSwitchCameraFollow),
            switchButton("Help", "help", doShowTutorialPanel, out btnShowTutorialPanel)
        );
        // The two areas have no size and act as anchor points: moving one moves the buttons or
        // events laid out relative to it.
        adjustablePanel!.add(toolbar, funcArea.size(0, 0), Kit.box("Event Area").size(0, 0).keep(out eventArea));
        hud.add(
            Signpost.build("Market", "shop_way_market", bPointsLeft: true, doMarket).keep(out btnMarketArea),
            Signpost.build("Map", "shop_way_map", bPointsLeft: false, doMap).keep(out btnMapArea),
            Kit.box("Arena Button").hidden().keep(out btnArenaArea)
        );
    }

    void layOutViews()
    {
        // One panel stands in all four fields, so whichever of them is picked for the screen, the
        // same page is found.
        tutorialPanelPC = tutorialPanelTablet = tutorialPanelMobile = tutorialPanelMobileX = buildHelpPanel();
        UICanvas.add(tutorialPanelPC);
        eventView = createOnCanvas<EventView>("EventView")!;
        quizView = createOnCanvas<QuizView>("QuizView")!;
        storyView = createOnCanvas<StoryView>("StoryView");
    }

    Node toolbarButton(string name, Icon icon, Action onClick, out Node button)
    {
        // Neither the number nor its badge takes clicks, so a press on the badge still reaches the
        // button beneath. The badge stays hidden until something shows it.
        var number = new UiText
        {
            alignment = TextAnchor.MiddleCenter,
            bBestFit = true,
            minFontSize = 10,
            maxFontSize = 24,
            bRaycastTarget = false,
        };
        var badge = Kit.plate("Number Panel", "shop_badge", Kit.box("Text").with(number).fill());
        badge.require<UiImage>().borderScale = 2;
        badge.size(36, 28).pin(TextAnchor.LowerRight, -4, -8).clickThrough().hidden();
        return button = squareButton($"{name} Button", icon, onClick, displayButtonWH).add(badge);
    }

    /// <summary>
    /// The pivot is the upper right corner, so the placing methods can give positions measured from
    /// the right edge and the top.
    /// </summary>
    Node switchButton(string name, string look, Action onClick, out Node button) =>
        button = squareButton($"{name} Button", $"icon_switch_{look}", onClick, displayButtonWH).pivoted(Vector2.one);

    static Node squareButton(string name, Icon icon, Action onClick, float side)
    {
        var button = Kit.plate(
                name,
                "shop_button",
                Kit.plate("Rim", "shop_button_rim").fill().clickThrough(),
                Kit.picture("Image", side, icon.sprite).clickThrough()
            )
            .onClick(onClick);
        // The same method sizes a new button and resizes it later, so the art scale follows one
        // rule in both cases.
        resizeSquareButton(button, side);
        return button;
    }

    /// <summary>The icon keeps whole pixels.</summary>
    static void resizeSquareButton(Node button, float side)
    {
        // A side of 40 gives 40 / 18 = 2.2, cut to 2 screen pixels for each art pixel, so art 18
        // pixels wide is drawn 36 wide. A side below 18 still gives 1.
        float pixel = MathF.Max(1, MathF.Floor(side / ICON_ART_SIZE));
        button.size(side, side);
        // The children are found by the names that squareButton gives them, so this works only on
        // buttons with a "Rim" and an "Image".
        button.require<UiImage>().borderScale = button.find("Rim")!.require<UiImage>().borderScale = pixel;
        var image = button.find("Image")!;
        // A picture without a sprite is given no size.
        var art = image.require<UiImage>().sprite?.pixelSize ?? Vector2.zero;
        image.size(art.x * pixel, art.y * pixel).pin(TextAnchor.MiddleCenter);
    }

    void fitHudToDesktop()
    {
        float bar = GameManager.getGeneralToolbarHeight();
        // The size must be set, and the camera switch hidden, before the columns are placed:
        // placeSideColumns reads the size and leaves no gap for inactive buttons.
        displayButtonWH = GameManager.getGeneralButtonSize();
        btnSwitchCameraFollow.setActive(false);
        placeSideColumns(screenSize.y - bar - BUTTON_PADDING);
    }

    // The toolbar lies under the player's strip, and the columns under both.
    void fitHudToTouchScreen()
    {
        float strip = GameManager.getGeneralToolbarHeight();
        toolbar.size(screenSize.x, TOUCH_BAR_HEIGHT).localPosition = Vector2.down * strip;
        // Read after the toolbar has moved, so the columns start below its new place.
        float top = toolbar.position.y - TOUCH_BAR_HEIGHT - BUTTON_PADDING;
        placeSideColumns(top);
        // This runs after placeSideColumns and overrides its sizes and positions for the switches,
        // while the event area keeps the place it was given there.
        if (bPhoneScreen)
            placeSwitchRow(top);
    }

    static bool bPhoneScreen => GameManager.isResolutionForMobile() || GameManager.isResolutionForMobileX();

    /// <summary>
    /// A phone sees the room from wall to wall, so a column down its side would stand on the cauldron, the cabinet and
    /// whatever is placed below them. The switches lie along the back wall instead, above the makers.
    /// </summary>
    void placeSwitchRow(float top)
    {
        // Hidden switches are left out, so the row closes up. A switch shown or hidden later needs
        // a new layout.
        var switches = funcArea.children.Where(button => button.bActiveSelf).ToList();
        foreach (var (i, button) in switches.Index())
        {
            resizeSquareButton(button, PHONE_SWITCH_SIDE);
            // The last switch sits at the anchor and the others to its left. With five of them the
            // first is moved by 4 * (40 + 3) = 172.
            button.localPosition = Vector2.left * (switches.Count - 1 - i) * (PHONE_SWITCH_SIDE + PHONE_SWITCH_GAP);
        }
        funcArea.position = (screenSize.x - BUTTON_PADDING, top);
        // The gap is added back because only the spaces between switches count: five take 5 * 43 -
        // 3 = 212 from the right margin.
        float rowLeft =
            funcArea.position.x - switches.Count * (PHONE_SWITCH_SIDE + PHONE_SWITCH_GAP) + PHONE_SWITCH_GAP;
        // Only the phone row sets this; until then the clock's room is unlimited.
        clockRoom = rowLeft - BUTTON_PADDING;
    }

    /// <summary>How wide the clock may grow from the left edge before it meets the switches.</summary>
    public float clockRoom { get; private set; } = float.PositiveInfinity;

    void placeSideColumns(float top)
    {
        foreach (var (i, button) in funcArea.children.Where(button => button.bActiveSelf).Index())
        {
            resizeSquareButton(button, displayButtonWH);
            button.localPosition = Vector2.down * i * (displayButtonWH + BUTTON_PADDING);
        }
        funcArea.position = (screenSize.x - BUTTON_PADDING, top);
        // The events start below the clock, whose height is never taken as less than 43: a screen
        // scale of 0.8 gives 43 and one of 1.5 gives 64.5.
        eventArea.position = (BUTTON_PADDING, top - CLOCK_HEIGHT * MathF.Max(1, MyDialog.screenScale));
    }

    /// <summary>
    /// The names "Page", "Text" and those of the entries form the paths that initTutorialPanel
    /// searches, so renaming a node here breaks the lookup there. A click on the shade closes the
    /// panel, as the close button does.
    /// </summary>
    Node buildHelpPanel()
    {
        var title = Kit.plate(
                "Title Plate",
                "plate_title",
                Kit.heading("S_SHOP_HELP_TITLE").named("Title").centred().fill()
            )
            .height(HELP_TITLE_HEIGHT)
            .flex();
        var close = Kit.iconButton(Icon.close, hideTutorialPanel, Hue.Red, HELP_TITLE_HEIGHT).named("Close Button");
        var page = Kit.framedPanel(
            Kit.row(title, close).named("Header").gap(Theme.GAP),
            helpEntry("Makers", Icon.craft.sprite, "S_SHOP_HELP_MAKERS"),
            helpEntry("Hauling", new Icon("icon_switch_hauling").sprite, "S_SHOP_HELP_HAULING"),
            helpEntry("Recommend", new Icon("icon_switch_recommend").sprite, "S_SHOP_HELP_RECOMMEND"),
            helpEntry("Solicit", new Icon("icon_switch_solicit").sprite, "S_SHOP_HELP_SOLICIT"),
            helpEntry(HELP_CRYSTAL_BALL, ShopProp.sprite("shop_crystal_ball"), ""),
            helpEntry("Handbook", ShopProp.sprite("shop_handbook"), "S_SHOP_HELP_HANDBOOK"),
            helpEntry("Prize Cup", ShopProp.sprite("shop_prize_cup"), "S_SHOP_HELP_PRIZE_CUP"),
            Kit.divider(),
            helpEntry(HELP_COMMENT, Icon.info.sprite, ""),
            helpEntry("Ad Board", ShopProp.sprite("shop_ad_board"), "S_SHOP_HELP_AD_BOARD"),
            helpEntry("Drawing Board", ShopProp.sprite("shop_drawing_board"), "S_SHOP_HELP_DRAWING_BOARD"),
            helpEntry("Door Switch", ShopProp.sprite("shop_door_switch_1"), "S_SHOP_HELP_DOOR_SWITCH"),
            helpEntry("Sign", ShopProp.sprite("shop_sign"), "S_SHOP_HELP_SIGN")
        );
        // The centred pivot is what placeHelpPage relies on when it works out the position.
        page.named("Page").width(Theme.DIALOG_WIDTH).pin(TextAnchor.MiddleCenter).pivoted(Vector2.half);

        // The marker tells the base that the page fits itself to the screen.
        return Kit.shade()
            .named("Tutorial Panel")
            .add(page)
            .with(new MyCustValue { num1 = 1 })
            .onClick(hideTutorialPanel)
            .hidden();
    }

    static Node helpEntry(string name, Sprite? picture, string text) =>
        Kit.row(
                Kit.picture("Image", Theme.BUTTON_HEIGHT * 0.85f, picture),
                Kit.paragraph(text, Theme.FONT_SMALL).named("Text").flex()
            )
            .named(name);
}
