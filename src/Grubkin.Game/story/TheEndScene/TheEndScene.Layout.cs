namespace Grubkin.Game;

public sealed partial class TheEndScene
{
    const float CREDIT_GAP = 150;

    /// <summary>The room right of the dancers' fourth column, which the desktop's band takes, at 1280 wide.</summary>
    const float PC_CREDITS_WIDTH = 240;
    const float VEIL_OPACITY = 0.35f;

    /// <summary>The phone's lines lie over the dancers, so their backing hides them as the desktop's band has nobody behind it.</summary>
    const float BACKING_OPACITY = 0.96f;

    /// <summary>How far from the top and the foot of the screen the credits fade, about two lines.</summary>
    const float CREDITS_FADE = 72;

    /// <summary>How fast the desktop's band comes and goes with the credits, in opacity a second.</summary>
    const float BAND_FADE_SPEED = 2;

    /// <summary>How much of the screen's height the bunting and the stalls take at its top.</summary>
    const float STALLS_SHARE = 0.19f;

    public Node creditPanel = null!;
    public Node lblText = null!;
    public Node logoPanel = null!;
    public Node studioLogo = null!;
    public Node monstersPanel = null!;
    public Node lblTouchScreen = null!;
    public float totalHeight;

    Node creditsBand = null!;
    Node creditsWindow = null!;
    Node creditsBacking = null!;
    float bandOpacity = 1;

    [Scene("TheEndScene", 10)]
    static void build()
    {
        var scene = layOut<TheEndScene>();
        TitleArt.band("ending_square", bottom: -5, order: 0);
        scene.hud.addComponent<UiClip>();
        scene.hud.add(
            Kit.box("Monsters").fill().keep(out scene.monstersPanel),
            Kit.shade().named("Credits Band").clickThrough().keep(out scene.creditsBand),
            // The lines fade out at the top of the screen and in at its foot, rather than being cut in half there.
            Kit.box(
                    "Credits Window",
                    Kit.box(
                            "Credits",
                            Kit.shade().named("Backing").clickThrough().keep(out scene.creditsBacking),
                            Kit.paragraph(size: Theme.FONT_SMALL).centred().outlined().keep(out scene.lblText),
                            Kit.picture("Logo", 0, TitleArt.sprite("title_logo"))
                                .size(264, 156)
                                .keep(out scene.logoPanel),
                            Kit.picture("Studio Logo", 144, TitleArt.sprite("ending_turnip")).keep(out scene.studioLogo)
                        )
                        .size(0, 0)
                        .pin(TextAnchor.LowerLeft)
                        .keep(out scene.creditPanel)
                )
                .fill()
                .with(new UiClip { softEdge = CREDITS_FADE })
                .keep(out scene.creditsWindow),
            touchPanel().keep(out scene.lblTouchScreen)
        );
    }

    /// <summary>The dancers pass under the words, which stand on a backing of their own, as the credits do.</summary>
    static Node touchPanel()
    {
        var words = StoryOverlay.touchLabel().fill();
        words.setActive(true);
        return Kit.box("Touch Panel", Kit.shade().named("Backing").clickThrough(), words)
            .with(new UiGroup())
            .size(Theme.DIALOG_WIDTH, Theme.FIELD_HEIGHT)
            .pin(TextAnchor.LowerCenter, y: Theme.GAP)
            .hidden();
    }

    /// <summary>
    /// On a desktop the dancers fill the floor to its foot, and their last row would walk behind the words: the words
    /// stand at the foot of the band beside them instead, in a smaller hand, as wide as the band. Returns how high
    /// they reach over the screen's foot.
    /// </summary>
    float placeTouchPanelInBand(float bandWidth)
    {
        float width = bandWidth - 2 * Theme.GAP;
        var words = lblTouchScreen.find("Touch Label")!;
        var text = words.require<UiText>();
        (text.fontSize, text.bWrap, text.bBestFit) = (Theme.FONT_SMALL, true, false);
        // As wide as the band, not as its one line would be.
        words.getComponent<UiContentFitter>()?.bWidth = false;
        words.fill(Theme.GAP, 0, Theme.GAP, 0);
        lblTouchScreen.size(width, Theme.FIELD_HEIGHT).pin(TextAnchor.LowerRight, Theme.GAP, Theme.GAP);
        float height = MathF.Max(Theme.FIELD_HEIGHT, text.preferredHeight + 2 * Theme.GAP);
        lblTouchScreen.height(height);
        return height + Theme.GAP;
    }

    /// <summary>A desktop has room to roll the credits beside the dancers; a phone rolls them over their heads.</summary>
    void arrangeCredits()
    {
        bool bDesktop = GameManager.isResolutionForPC();
        float scale = bDesktop ? screenSize.x / 1280 : 1;
        float width = bDesktop ? PC_CREDITS_WIDTH : screenSize.x;
        creditsBand.dockRight(width * scale).tinted(bDesktop ? Theme.shade : Theme.ink.withAlpha(VEIL_OPACITY));
        creditPanel.localScale = Vector2.one * scale;
        // The lines come and go over the plain floor: not over the bunting and stalls, nor at the screen's foot, nor
        // over the desktop's invitation to go on, which stands there.
        float foot = bDesktop ? placeTouchPanelInBand(width * scale) + Theme.GAP : Theme.GAP * scale;
        creditsWindow.fill(bottom: foot, top: STALLS_SHARE * screenSize.y);

        // Over the dancers, the lines need a backing of their own, as the desktop's band gives them.
        float inset = bDesktop ? Theme.GAP : 2 * Theme.GAP;
        string text = $"{MyUtils.getString("S_THE_END_TEXT")}\n\n\n{MyUtils.getString("S_CREDITS_TEXT")}";
        MyUtils.changeText(lblText.width(width - 2 * inset), text);
        lblText.height(lblText.require<UiText>().preferredHeight);
        creditsBacking.tinted(Theme.ink.withAlpha(BACKING_OPACITY)).setActive(!bDesktop);

        float depth = 0;
        foreach (var part in (Node[])[lblText, logoPanel, studioLogo])
        {
            part.at(screenSize.x / scale - (width + part.GetWidth()) / 2, depth);
            depth += part.GetHeight() + CREDIT_GAP;
        }
        totalHeight = depth * scale;
        creditsBacking
            .at(lblText.rect!.anchoredPosition.x - Theme.GAP, -Theme.GAP)
            .size(lblText.GetWidth() + 2 * Theme.GAP, lblText.GetHeight() + 2 * Theme.GAP);
    }

    /// <summary>
    /// The desktop's band stands behind the credits only while some of them are passing: between two rounds it clears
    /// away, and leaves that side of the market as lit as the rest.
    /// </summary>
    void showBandWithCredits()
    {
        if (!GameManager.isResolutionForPC())
            return;
        Rect window = MyUtils.getRectArea(creditsWindow);
        bool bPassing = ((Node[])[lblText, logoPanel, studioLogo]).Any(part =>
            MyUtils.getRectArea(part).overlaps(window)
        );
        float wanted = bPassing ? 1 : 0;
        if (bandOpacity == wanted)
            return;
        float step = BAND_FADE_SPEED * Time.deltaTime;
        bandOpacity = step <= 0 ? wanted : Math.Clamp(wanted, bandOpacity - step, bandOpacity + step);
        creditsBand.tinted(Theme.shade.withAlpha(Theme.shade.a * bandOpacity));
    }
}
