/*
 * Builds the title's HUD and fits it to the screen. build lays out the scene, the world and then
 * the HUD; layOutHud fills the node fields through keep(out ...) and gives tools and menu their
 * phone or tablet sizes. On a desktop resolution, initToolbar and initByResolution then move and
 * resize those same nodes, and otherwise they leave this layout alone. arrangeTools and
 * arrangeMenu serve both passes, so a change to either shows on phones and desktops alike.
 */
namespace Grubkin.Game;

// The title as a phone shows it, and how a desktop's screen rearranges it.
public partial class MainScene
{
    const float MARGIN = 15;
    /// <summary>
    /// Also the tools' distance from the top edge, so a change here moves the toolbar as well as
    /// the menu.
    /// </summary>
    const float MENU_GAP = 10;
    const int RIGHT_HAND_TOOLS = 3;
    const float HUGE_SCREEN_WIDTH = 2500;

    /// <summary>
    /// This node and those below are null until layOutHud has run, so a scene that skips it must
    /// not touch them.
    /// </summary>
    public Node logoPanel = null!;
    public Node hammer = null!;
    public Node spark = null!;
    public Node toolbar = null!;
    public Node menuPanel = null!;
    public Node userPanel = null!;
    public Node difficultyPanel = null!;
    public Node lblVersion = null!;
    public Node lblMakerNotice = null!;
    public Node btnPlay = null!;
    public Node btnSetting = null!;
    public Node btnBackup = null!;
    public Node btnCredit = null!;
    public Node btnExit = null!;
    public Node btnRedeem = null!;
    public Node btnFacebook = null!;
    public Node btnSwitchTip = null!;
    public Node btnTransmigration = null!;

    Node greeting = null!;
    Node btnLogin = null!;
    Node btnLogout = null!;
    Node campaignPanel = null!;

    static bool bLarge => GameManager.isResolutionLargeForPC();

    static float toolGap => bLarge ? 20 : 10;

    public virtual void initToolbar()
    {
        if (!GameManager.isResolutionForPC())
            return;

        float size = GameManager.getGeneralToolbarHeight();
        // Measured before arrangeTools resizes the buttons, as afterwards the ratio would be 1. A
        // toolbar 90 high over buttons of 60 scales the pictures by 1.5.
        float pictureScale = size / btnFacebook.GetHeight();
        foreach (var tool in toolbar.children)
            tool.find("Image")!.localScale = Vector2.one * pictureScale;
        arrangeTools(size);
    }

    public override void initByResolution()
    {
        base.initByResolution();
        if (!GameManager.isResolutionForPC())
            return;

        menuPanel.at(0.2f * screenSize.x, 0.25f * screenSize.y);
        if (screenSize.x > HUGE_SCREEN_WIDTH)
            arrangeMenu(400, 128, fontSize: 50);
        else if (bLarge)
            arrangeMenu(384, 108, Theme.FONT_LARGE);
        else
            arrangeMenu(264, 72, Theme.FONT_BODY);

        placeLogo();
        // With a toolbar 80 high and a gap of 20 the version stands at 120, and the user panel at
        // 140 plus the version label's height.
        float top = GameManager.getGeneralToolbarHeight() + 2 * toolGap;
        lblVersion.at(MARGIN, top);
        userPanel.at(MARGIN, top + toolGap + lblVersion.GetHeight());
        if (bLarge)
            enlargeCorners();
    }

    [Scene("MainScene", 1)]
    static void build()
    {
        var scene = layOut<MainScene>();
        scene.node.addComponent(
            new FighterSpread
            {
                gather = scene.gatherWalkers,
                most = FighterSpread.KNOT_MOST,
                reach = FighterSpread.KNOT_REACH,
            }
        );
        scene.layOutWorld();
        scene.layOutHud();
    }

    /// <summary>The menu and all round it. A derived scene that shows none of it hides the HUD.</summary>
    protected void layOutHud()
    {
        hud.add(
            Kit.picture("Logo", 0, TitleArt.sprite("title_logo"))
                .size(528, 312)
                .pin(TextAnchor.UpperCenter, y: 170)
                .pivoted(Vector2.half)
                .keep(out logoPanel),
            buildToolbar().keep(out toolbar),
            Kit.label(size: Theme.FONT_TINY).named("Version").outlined().at(MARGIN, 80).keep(out lblVersion),
            buildUserPanel().at(MARGIN, 116).keep(out userPanel),
            buildMenu().pin(TextAnchor.UpperCenter, y: 500).keep(out menuPanel),
            buildCampaignPanel().pin(TextAnchor.LowerRight, MARGIN, 44).keep(out campaignPanel),
            // On a patch of ink, so that it reads while the walkers on the road pass behind it.
            Kit.row(Kit.label(size: Theme.FONT_TINY).named("Maker Notice").outlined().keep(out lblMakerNotice))
                .named("Maker Notice Plate")
                .padded(Theme.SMALL_GAP, 0)
                .on(Surface.Tag)
                .onClick(doClickMakerNotice)
                .pin(TextAnchor.LowerRight, MARGIN, Theme.SMALL_GAP),
            Kit.picture("Spark", 144, TitleArt.sprite("title_spark")).keep(out spark),
            Kit.picture("Hammer", 200, TitleArt.sprite("title_hammer"))
                .pin(TextAnchor.UpperCenter, 200, 110)
                .pivoted(Vector2.half)
                .keep(out hammer)
        );
        // Both calls read the children of the panels just built, so they come after hud.add has
        // filled toolbar and menuPanel.
        arrangeTools(Theme.BUTTON_HEIGHT);
        arrangeMenu(300, GameManager.isResolutionForTablet() ? 58 : 72, Theme.FONT_BODY);
    }

    Node buildMenu() =>
        Kit.box(
            "Menu",
            Kit.button("", doPlay).named("Play Button").keep(out btnPlay),
            Kit.button("S_MAIN_MENU_SETTING", doSettings, Hue.Wood).keep(out btnSetting),
            Kit.button("S_MAIN_MENU_DATA", doShowDataDialog, Hue.Wood).keep(out btnBackup),
            Kit.button("S_MAIN_MENU_CREDIT", doCredit, Hue.Wood).keep(out btnCredit),
            Kit.button("S_EXIT_APP", doBack, Hue.Wood).keep(out btnExit)
        );

    Node buildToolbar()
    {
        // arrangeTools goes by this order: the first three tools stand on the right, counted
        // inward from the edge, and the rest on the left. Moving an entry can thus change its
        // side.
        Node bar = Kit.box(
            "Toolbar",
            tool("Tip Button", "title_icon_tip", doSwitchTip).keep(out btnSwitchTip),
            tool("Facebook Button", "title_icon_friends", doFacebook).keep(out btnFacebook),
            tool("Twitter Button", "title_icon_posts", doTwitter).keep(out var btnTwitter),
            tool("Menu Button", "title_icon_menu", doSwitchMenu),
            tool("Redeem Button", "title_icon_gift", doShowRedeemCodeDlg).keep(out btnRedeem)
        );
        // A button whose page address is blank is hidden but stays a child of the bar, so the
        // others keep their slots.
        btnFacebook.setActive(Const.FB_PAGE_URL != "");
        btnTwitter.setActive(Const.TWITTER_PAGE_URL != "");
        return bar.fill();

        static Node tool(string name, string icon, Action onClick) =>
            Kit.iconButton(TitleArt.icon(icon), onClick).named(name);
    }

    Node buildUserPanel() =>
        Kit.column(
                Kit.label().named("Greeting").outlined().keep(out greeting),
                Kit.row(
                    Kit.button("S_LOGIN", doLogin, Hue.Blue).named("Login Button").size(150, 54).keep(out btnLogin),
                    Kit.button("S_LOGOUT", doLogout, Hue.Slate).named("Logout Button").size(150, 54).keep(out btnLogout)
                )
            )
            .named("User Panel")
            .gap(Theme.SMALL_GAP)
            .width(230);

    Node buildCampaignPanel() =>
        Kit.column(
                Kit.button("S_TRANSMIGRATION", doTransmigration, Hue.Violet).keep(out btnTransmigration),
                Kit.row(Kit.label())
                    .named("Difficulty Panel")
                    .centred()
                    .padded(Theme.PADDING, Theme.GAP)
                    .on(Surface.Dark)
                    .onClick(doShowDifficultyDescription)
                    .keep(out difficultyPanel)
            )
            .gap(Theme.SMALL_GAP)
            .width(330);

    void arrangeTools(float size)
    {
        foreach (var (index, tool) in toolbar.children.Index())
        {
            bool bRight = index < RIGHT_HAND_TOOLS;
            // With size 60 and a gap of 10, tools 0, 1 and 2 get offsets 10, 80 and 150 on the
            // right; tools 3 and 4 start again at 10 and 80 on the left.
            float x = toolGap + (size + toolGap) * (bRight ? index : index - RIGHT_HAND_TOOLS);
            tool.size(size, size).pin(bRight ? TextAnchor.UpperRight : TextAnchor.UpperLeft, x, MENU_GAP);
        }
    }

    void arrangeMenu(float width, float height, int fontSize)
    {
        // The last button needs no gap after it, hence the subtraction. Five buttons 72 high give
        // 82 * 5 - 10 = 400, with offsets of 0, 82, 164, 246 and 328.
        menuPanel.size(width, (height + MENU_GAP) * menuPanel.childCount - MENU_GAP);
        foreach (var (index, button) in menuPanel.children.Index())
            setFontSize(button.size(width, height).at(0, (height + MENU_GAP) * index), fontSize);
    }

    /// <summary>
    /// Places the logo by its centre and the hammer relative to it, so the logo must be set first.
    /// On a large screen of 2560 by 1440 the logo lands at (1792, 1080) and the hammer 378 to the
    /// right and 190 up, at (2170, 1270). showMenu notes the hammer's place as its rest, so this
    /// has to run before the menu opens.
    /// </summary>
    void placeLogo()
    {
        const float CENTRE = 0.7f;
        float depth = bLarge ? 360 : 220;
        logoPanel.localScale = Vector2.one * (bLarge ? 2 : 1);
        logoPanel.position = (CENTRE * screenSize.x, screenSize.y - depth);

        hammer.SetSize(Vector2.one * (bLarge ? 300 : 200));
        hammer.position = logoPanel.position + (bLarge ? new(250 + 0.05f * screenSize.x, 190) : new Vector2(200, 110));
    }

    void enlargeCorners()
    {
        const int FONT_SIZE = 40;
        userPanel.width(300);
        setFontSize(greeting.height(FONT_SIZE + Theme.SMALL_GAP), FONT_SIZE);
        setFontSize(btnLogin.size(240, 80), FONT_SIZE);
        setFontSize(btnLogout.size(240, 80), FONT_SIZE);
        campaignPanel.localScale = Vector2.one * 1.5f;
    }

    /// <summary>
    /// Changes the maximum along with the size, so that an old maximum cannot hold the text below
    /// it. The control must be or contain a UiText, which the lookup takes for granted.
    /// </summary>
    static void setFontSize(Node control, int size)
    {
        var text = control.getComponentInChildren<UiText>()!;
        text.fontSize = text.maxFontSize = size;
    }
}
