namespace Grubkin.Game;

// The scoreboard along the top, the portraits down the sides, and the announcements in the middle.
public sealed partial class ArenaScene
{
    const float PORTRAIT_SIZE = 90;
    const float BOARD_HEIGHT = 84;
    const float CLOCK_WIDTH = 132;
    const int SCORE_SIZE = 60;
    const string SCORE_PLATE = "Score Plate";

    static readonly Vector2 STAGE_SIZE = (640, MyDialog.DESIGN_HEIGHT);

    public Node btnBack = null!;
    public Node btnFight = null!;
    public Node companionsInfoPanel = null!;
    public Node enemiesInfoPanel = null!;
    public Node templateCompanionBlock = null!;
    public Node leftStatusPanel = null!;
    public Node rightStatusPanel = null!;
    public Node lblTime = null!;
    public Node lblCountdown = null!;
    public Node lblWinResult = null!;
    public Node lblLoseResult = null!;
    public Node lblTimeup = null!;
    public Node lblDmgFactor = null!;

    Node scoreboard = null!;
    Node stage = null!;

    public override void initByResolution()
    {
        base.initByResolution();
        topPanel!.setActive(bClockRunning);
        Signpost.place(btnBack, null);

        float bar = GameManager.getGeneralToolbarHeight();
        float scale = MyDialog.screenScale;
        scoreboard.localScale = Vector2.one * MathF.Min(bar / BOARD_HEIGHT, Screen.width / scoreboard.addRect().width);
        stage.localScale = companionsInfoPanel.localScale = enemiesInfoPanel.localScale = Vector2.one * scale;
        if (GameManager.isResolutionForPC())
        {
            companionsInfoPanel.pin(TextAnchor.UpperLeft, Theme.SMALL_GAP, bar + Theme.SMALL_GAP);
            enemiesInfoPanel.pin(TextAnchor.UpperRight, Theme.SMALL_GAP, bar + Theme.SMALL_GAP);
            return;
        }

        // A phone has no room beside the sand: the portraits line up along the foot of the screen, over the street,
        // each side's half wide, and leave the whole sand to the fighters and their numbers, and the wall's papers in
        // sight.
        float perUnit = Canvas.toScreen(hud).xAxis.length;
        float half = (Screen.width / perUnit - 3 * Theme.SMALL_GAP) / 2;
        companionsInfoPanel.localScale = enemiesInfoPanel.localScale = Vector2.one * (half / PHONE_ROW_WIDTH);
        companionsInfoPanel.pin(TextAnchor.LowerLeft, Theme.SMALL_GAP, Theme.SMALL_GAP);
        enemiesInfoPanel.pin(TextAnchor.LowerRight, Theme.SMALL_GAP, Theme.SMALL_GAP);
    }

    /// <summary>A phone's row of four portraits, before it is shrunk to half the screen.</summary>
    const float PHONE_ROW_WIDTH = 4 * PORTRAIT_SIZE + 3 * Theme.SMALL_GAP;

    void layOutHud()
    {
        float sideWidth = GameManager.isResolutionForPC() ? 540 : 234;
        scoreboard = Kit.box(
                "Scoreboard",
                statusPanel(sideWidth, bRight: false).pin(TextAnchor.MiddleLeft, Theme.GAP).keep(out leftStatusPanel),
                Kit.label()
                    .named("Time")
                    .bold()
                    .tinted(Theme.price)
                    .centred()
                    .size(CLOCK_WIDTH, BOARD_HEIGHT)
                    .pin(TextAnchor.MiddleCenter)
                    .keep(out lblTime),
                statusPanel(sideWidth, bRight: true).pin(TextAnchor.MiddleRight, Theme.GAP).keep(out rightStatusPanel)
            )
            .size(2 * (sideWidth + Theme.GAP + Theme.SMALL_GAP) + CLOCK_WIDTH, BOARD_HEIGHT)
            .pin(TextAnchor.MiddleCenter);
        topPanel!.add(scoreboard).setActive(false);
        // The clock's digits are made with its first figure, not in the second each first shows.
        lblTime.require<UiText>().glyphsAhead = "0123456789:";

        stage = Kit.box(
                "Stage",
                onStage(fightButton(), 660).keep(out btnFight),
                onStage(announcement("Countdown", "", 210, Theme.text), MIDDLE_OF_STAGE).keep(out lblCountdown),
                announcement("Win", "S_ARENA_VICTORY", 140, Theme.price).keep(out lblWinResult),
                announcement("Lose", "S_ARENA_DEFEAT", 140, Theme.bad).keep(out lblLoseResult),
                onStage(backedBanner("Time Up", "S_ARENA_TIME_UP", 105, Theme.text), resultLanding).keep(out lblTimeup),
                onStage(announcement("Damage", "", 70, Theme.bad), 920).keep(out lblDmgFactor)
            )
            .size(STAGE_SIZE.x, STAGE_SIZE.y)
            .pin(TextAnchor.MiddleCenter);
        hud.add(
            portraitColumn("Companions").keep(out companionsInfoPanel),
            portraitColumn("Enemies").keep(out enemiesInfoPanel),
            portrait().hidden().keep(out templateCompanionBlock),
            stage,
            Signpost.build("Back", "way_home_left", bPointsLeft: true, doBack).keep(out btnBack)
        );

        static Node portraitColumn(string name) =>
            GameManager.isResolutionForPC()
                ? Kit.column().named(name).gap(Theme.PIXEL).width(PORTRAIT_SIZE).hidden()
                : Kit.grid(4, 0).named(name).width(PHONE_ROW_WIDTH).hidden();

        static Node announcement(string name, string text, int size, Color color) =>
            onStage(banner(name, text, size, color).width(STAGE_SIZE.x - 2 * Theme.PADDING), resultLanding);

        static Node onStage(Node piece, float y)
        {
            var rect = piece.pin(TextAnchor.LowerLeft).pivoted(Vector2.half).addRect();
            rect.anchoredPosition = (STAGE_SIZE.x / 2, y);
            return piece.hidden();
        }
    }

    Node fightButton() =>
        Kit.bareButton(doFight, Hue.Red)
            .named("Fight Button")
            .size(Theme.BUTTON_WIDTH, 96)
            .add(
                Kit.icon("icon_arena_swords", 2 * Theme.ICON).pin(TextAnchor.UpperCenter, y: -72).clickThrough(),
                Kit.label("", Theme.FONT_LARGE).bold().centred().fill(Theme.GAP, 0, Theme.GAP, 0)
            );

    static Node banner(string name, string text, int size, Color color)
    {
        Node label = Kit.label(text, size).named(name).bold().tinted(color).centred();
        return label.with(new UiOutline { color = Theme.ink, width = 2 * Theme.PIXEL });
    }

    /// <summary>
    /// A banner on a dark plate of its own: time's up lands where no face is, and that is often over the boards
    /// under the sand, whose words would otherwise show through its letters.
    /// </summary>
    static Node backedBanner(string name, string text, int size, Color color) =>
        Kit.column(
                Kit.row(banner("Text", text, size, color))
                    .named("Plate")
                    .padded(2 * Theme.PADDING, Theme.GAP)
                    .on(Surface.Dark)
            )
            .named(name)
            .with(new UiGroup { bBlocksRaycasts = false });

    static Node statusPanel(float width, bool bRight)
    {
        const float TRACK_HEIGHT = 24;
        var inner = bRight ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight;
        var bar = Kit.plate("Bar", "arena_bar").size(width - BAR_RIM, TRACK_HEIGHT - BAR_RIM).pin(inner, BAR_RIM / 2);
        return Kit.box(
                bRight ? "Right Status" : "Left Status",
                Kit.label().named("Name").size(width, 39).aligned(inner).at(0, 0),
                Kit.plate("Strength Panel", "bar_track", bar)
                    .size(width, TRACK_HEIGHT)
                    .pin(TextAnchor.LowerLeft, y: Theme.PIXEL),
                scorePlate(bRight)
            )
            .size(width, BOARD_HEIGHT - Theme.PADDING);
    }

    /// <summary>
    /// The health a side has left when time runs out, named as a score and hung under the side's bar, over the
    /// stands: a bare number over the fighters' heads said nothing of what it counted.
    /// </summary>
    static Node scorePlate(bool bRight)
    {
        const float WIDTH = 270;
        const float HEIGHT = 84;
        const float CAPTION_WIDTH = 110;
        // A phone's portraits stand down both sides, under the outer ends of the board: there the two plates meet
        // under the clock.
        bool bOuter = GameManager.isResolutionForPC();
        var side = bRight == bOuter ? TextAnchor.UpperRight : TextAnchor.UpperLeft;
        float x = bOuter ? 0 : -CLOCK_WIDTH / 2;
        return Kit.box(
                SCORE_PLATE,
                Kit.label("S_ARENA_SCORE")
                    .named("Caption")
                    .tinted(Theme.soft)
                    .aligned(TextAnchor.MiddleRight)
                    .size(CAPTION_WIDTH, HEIGHT)
                    .pin(TextAnchor.MiddleLeft, Theme.GAP),
                banner("Score", "", SCORE_SIZE, Theme.price)
                    .aligned(TextAnchor.MiddleLeft)
                    .size(WIDTH - CAPTION_WIDTH - 3 * Theme.GAP, HEIGHT)
                    .pin(TextAnchor.MiddleRight, -Theme.GAP)
                    .with(new MyCountingText())
            )
            .on(Surface.Dark)
            .size(WIDTH, HEIGHT)
            .pin(side, x, BOARD_HEIGHT)
            .hidden();
    }

    Node portrait()
    {
        const float INSET = Theme.SMALL_GAP;
        const float BAR_WIDTH = PORTRAIT_SIZE - 2 * INSET;
        const float BAR_HEIGHT = 9;

        // A head is a small part of a sprite that has room for the whole creature.
        var head = Kit.picture("Monster Image", 160).pin(TextAnchor.MiddleCenter, 3, 21).clickThrough();
        var health = Kit.plate("Image", "arena_bar").tinted(Theme.good).size(BAR_WIDTH, BAR_HEIGHT).at(0, 0);
        return Kit.box(
                "Companion",
                Kit.box("Window", head).with(new UiClip()).fill(new Insets(INSET)),
                Kit.plate("HP Panel", "bar_track", health.clickThrough())
                    .size(BAR_WIDTH, BAR_HEIGHT)
                    .pin(TextAnchor.LowerCenter, y: INSET)
                    .clickThrough(),
                Kit.box("Potions Panel").fill(0, INSET + BAR_HEIGHT, 0, 0)
            )
            .on(Surface.Dark)
            .size(PORTRAIT_SIZE, PORTRAIT_SIZE)
            .with(new MonsterBlock())
            .onClick(doClickCompanion);
    }
}
