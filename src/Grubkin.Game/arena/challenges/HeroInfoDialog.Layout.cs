/*
 * Builds the node tree of the hero dialog: the hero's card and health, the total reward, the list
 * of records, the row of companions and the fight button. build creates the dialog and has
 * layOutBody fill it, and on the way keep and out parameters store the nodes in the fields. The
 * blocks for records and companions are templates, and the reward popup and the tutorial are added
 * to the dialog beside its body, both hidden at first.
 */
namespace Grubkin.Game;

public sealed partial class HeroInfoDialog
{
    const float PORTRAIT_SIZE = 128;
    const float COMPANION_WIDTH = 156;
    const float COMPANION_HEIGHT = 192;

    /// <summary>
    /// These fields are null until build has run, whatever their types say, and each is assigned
    /// while the node it names is being made.
    /// </summary>
    public Node imgPanel = null!;
    public Node infoPanel = null!;
    public Node lblLevel = null!;
    public Node lblRemainTime = null!;
    public Node lblHp = null!;
    public Node hpBar = null!;
    public Node lblRewardGem = null!;
    public Node lblRewardMoney = null!;
    public Node lblRewardMaterial = null!;
    public Node lblNoRecords = null!;
    public Node templateMonsterBlock = null!;
    public Node monsterDisplayPanel = null!;
    public Node btnFight = null!;
    public MyDialog rewardPopupDlg = null!;

    [Template(nameof(HeroInfoDialog))]
    static HeroInfoDialog build()
    {
        // The layout methods belong to the instance, so that handlers such as doFight are bound to
        // the dialog being built.
        var dialog = Kit.dialog<HeroInfoDialog>(
            "S_HERO_INFO_DLG_TITLE",
            840,
            1020,
            dlg => dlg.layOutBody(),
            Icon.token
        );
        // Must follow Kit.dialog, because displayPanel is only assigned when layOutBody runs
        // inside it.
        dialog.displayPanel.getComponentInParent<MoreArrowRoom>()!.bWholeRows = true;
        // The popup starts with an empty body and a height of 0.
        var popup = dialog.rewardPopupDlg = Kit.popup<MyDialog>(Theme.BUTTON_WIDTH, 0, _ => [], Surface.Paper);
        popup.bSkipResize = true;
        dialog.node.add(
            popup.node.named("Reward Popup").pivoted(Kit.topLeft).hidden(),
            dialog.layOutTutorial().keep(out dialog.tutorialPanel)
        );
        return dialog;
    }

    /// <summary>
    /// HeroCard.describe looks for "Info Panel" and "Attr Panel" by path, so both have to stay
    /// direct children of the same row. The caption for missing records lies over the list itself
    /// and takes no row of its own.
    /// </summary>
    Node[] layOutBody() =>
        [
            Kit.row(
                HeroCard
                    .stage(144)
                    .add(Kit.tag().at(Theme.SMALL_GAP, Theme.SMALL_GAP).keep(out lblLevel))
                    .keep(out imgPanel),
                HeroCard.info(Kit.caption().named("Max HP")).flex().keep(out infoPanel),
                HeroCard.attributes()
            ),
            Kit.row(
                Kit.icon(Icon.heart, Theme.SMALL_ICON),
                Kit.labelledBar(Hue.Red, out lblHp).flex().keep(out hpBar),
                Kit.price(Icon.clock, out lblRemainTime).width(Theme.BUTTON_WIDTH).centred()
            ),
            Kit.paper(
                Kit.row(
                        Kit.caption("S_TOTAL_REWARD").flex(),
                        Kit.price(Icon.gem, out lblRewardGem),
                        Kit.price(Icon.gold, out lblRewardMoney),
                        Kit.price(ChallengeRewardDialog.materialsIcon, out lblRewardMaterial)
                    )
                    .gap(2 * Theme.PADDING)
            ),
            Kit.heading("S_CHALLENGE_RECORDS"),
            Kit.scrollList(
                    out displayPanel,
                    Kit.card(
                            Kit.label().named("Name").flex(),
                            Kit.label().named("Damage"),
                            Kit.highlight().named("Highlighted BG")
                        )
                        .onClick(doClickRecordBlock)
                        .keep(out templateBlock)
                )
                .add(Kit.caption("S_CHALLENGE_NO_RECORDS").centred().fill().keep(out lblNoRecords)),
            Kit.heading("S_CHALLENGE_COMPANIONS"),
            layOutCompanions(),
            Kit.footer(layOutFightButton()),
        ];

    /// <summary>
    /// The price on the button is written once, here, from the same constant that names the cost of
    /// a challenge.
    /// </summary>
    Node layOutFightButton()
    {
        btnFight = Kit.priceButton("S_FIGHT", Icon.stamina, doFight, out Node cost).width(270);
        MyUtils.changeText(cost, $"{Const.STAMINA_CHALLENGE_HERO}");
        return btnFight;
    }

    /// <summary>
    /// A strip that scrolls sideways: the row is the content, and the viewport around it clips
    /// whatever sticks out. The template sits beside the viewport and not in the row, so it is
    /// never one of the companions on show.
    /// </summary>
    Node layOutCompanions()
    {
        monsterDisplayPanel = Kit.row().named("Companions").gap(Theme.SMALL_GAP).height(COMPANION_HEIGHT);
        Node viewport = Kit.box("Viewport", monsterDisplayPanel).with(new UiClip()).fill(new Insets(Theme.SMALL_GAP));
        var scroller = new UiScrollView
        {
            content = monsterDisplayPanel,
            viewport = viewport,
            bHorizontal = true,
            bVertical = false,
        };
        return Kit.box("Companion View", viewport, layOutCompanion().hidden().keep(out templateMonsterBlock))
            .on(Surface.Well)
            .with(scroller)
            .height(COMPANION_HEIGHT + 2 * Theme.SMALL_GAP);
    }

    /// <summary>
    /// The child names are what code that fills a block goes by; CampDialog.showPortrait, for one,
    /// looks for "Image Panel". The portrait is click-through so that a press on it reaches the
    /// handler of the whole block, which tells left click, right click and long press apart.
    /// </summary>
    Node layOutCompanion() =>
        Kit.box(
                "Companion",
                Kit.monsterBlock(138).named("Image Panel").clickThrough().pin(TextAnchor.UpperCenter, y: 9),
                Kit.label("", Theme.FONT_TINY).named("Name").centred().dockBottom(margin: 9),
                Kit.tag().named("Level").at(Theme.GAP, Theme.GAP),
                Kit.icon("icon_friends", Theme.SMALL_ICON).named("Friend Icon").pin(TextAnchor.UpperRight, 9, 9),
                Kit.highlight().named("Highlighted BG"),
                Kit.shade().named("RemainTime Panel").add(Kit.label().named("Time").outlined().centred().fill())
            )
            .size(COMPANION_WIDTH, COMPANION_HEIGHT)
            .on(Surface.Card)
            .with(
                new MyMouseClickHandler
                {
                    leftClick = didLeftClickFriend,
                    rightClick = didRightClickFriend,
                    longPress = didLongPressFriend,
                }
            );

    /// <summary>
    /// The page and its button share one handler, so a press beside the card closes the tutorial as
    /// well.
    /// </summary>
    Node layOutTutorial() =>
        Kit.helpPage()
            .named("Tutorial Panel")
            .add(Kit.helpCard(Kit.paragraph("S_HERO_INFO_TUTORIAL"), Kit.button("S_OK", hideTutorialPanel)))
            .onClick(hideTutorialPanel)
            .hidden();
}
