namespace Grubkin.Game;

public sealed partial class SkillTreeDialog
{
    const float BLOCK_SIZE = 96;
    const float LOCKED_OPACITY = 0.4f;
    const float INLAY_OPACITY = 0.6f;
    const float POINTS_GAP = 10;

    /// <summary>The roots of the tree, page by page and line by line.</summary>
    static readonly (string title, PlayerSkill.Type[][] lines)[] PAGES =
    [
        (
            "S_SKILL_TREE_TRADE",
            [
                [PlayerSkill.Type.Fame, PlayerSkill.Type.Speecher],
            ]
        ),
        (
            "S_SKILL_TREE_CRAFT",
            [
                [PlayerSkill.Type.Blacksmith],
                [PlayerSkill.Type.Armorer],
                [PlayerSkill.Type.Alchemist, PlayerSkill.Type.Repairer],
            ]
        ),
        (
            "S_SKILL_TREE_ADVENTURE",
            [
                [PlayerSkill.Type.Archeology, PlayerSkill.Type.Friendship],
            ]
        ),
    ];

    Node lblPoints = null!;
    Node btnReset = null!;
    Node btnErase = null!;

    /// <summary>An upright screen gives each branch a line of its own, and scrolls.</summary>
    static bool bNarrow => Screen.width < Screen.height;

    public override void initText()
    {
        MyUtils.changeText(lblTitle, MyUtils.getString("S_SKILL_TREE_DLG_TITLE") + ":");
        float titleEnd = (lblTitle.GetWidth() + lblTitle.require<UiText>().preferredWidth) / 2;
        lblPoints.pin(TextAnchor.MiddleLeft, titleEnd + POINTS_GAP);
    }

    [Template("SkillTreeDialog")]
    static SkillTreeDialog build()
    {
        var dialog = Kit.dialog<SkillTreeDialog>(
            "",
            bNarrow ? 702 : 1110,
            1050,
            dlg =>
                [
                    Kit.scroll(
                        Kit.column([.. PAGES.Select(page => dlg.page(page.title, page.lines))])
                            .gap(Theme.SMALL_GAP)
                            .keep(out dlg.displayPanel)
                    ),
                    Kit.caption("S_SKILL_TREE_HINT").centred(),
                    Kit.footer(
                        Kit.button("S_SKILL_TREE_RESET", dlg.doRest, Hue.Red).keep(out dlg.btnReset),
                        Kit.button("S_SKILL_TREE_ERASE", dlg.doErase, Hue.Blue).keep(out dlg.btnErase),
                        Kit.button("S_SKILL_TREE_LEARN", dlg.doOkay)
                    ),
                ],
            "icon_shop_skills"
        );
        dialog.lblTitle.add(Kit.heading().named("Points").tinted(Theme.price).keep(out dialog.lblPoints));
        dialog.node.add(dialog.infoBubble());
        return dialog;
    }

    static Node link() => Kit.plate("Link", "skill_link").size(30, 27).clickThrough();

    Node page(string title, PlayerSkill.Type[][] lines)
    {
        var shown = bNarrow ? lines.SelectMany(line => line).Chunk(1) : lines;
        return Kit.panel(
                Surface.Card,
                [Kit.heading(title), .. shown.Select(line => Kit.row([.. line.Select(branch)]).gap(60))]
            )
            .gap(Theme.SMALL_GAP)
            .padded(Theme.PADDING, Theme.GAP);
    }

    /// <summary>A skill, and to its right all that it opens. Skills that share a parent share a tray.</summary>
    Node branch(PlayerSkill.Type type)
    {
        PlayerSkill.Type[] children =
        [
            .. Enum.GetValues<PlayerSkill.Type>().Where(child => PlayerSkill.getParentSkill(child) == type),
        ];
        return children switch
        {
            [] => skillBlock(type),
            [var only] => Kit.row(skillBlock(type), link(), branch(only)).gap(0),
            _ => Kit.row(skillBlock(type), link(), tray(children)).gap(0),
        };
    }

    Node tray(PlayerSkill.Type[] siblings) =>
        Kit.panel(
                Surface.Well,
                [
                    .. siblings
                        .Chunk(bNarrow ? 4 : 8)
                        .Select(line => Kit.row([.. line.Select(skillBlock)]).gap(Theme.SMALL_GAP)),
                ]
            )
            .gap(Theme.SMALL_GAP)
            .padded(9);

    Node skillBlock(PlayerSkill.Type type) =>
        Kit.box(
                $"{type}",
                Kit.box("Inlay")
                    .on(Surface.Flat)
                    .tinted(Theme.ink.withAlpha(INLAY_OPACITY))
                    .fill(new Insets(3 * Theme.PIXEL))
                    .clickThrough(),
                Kit.icon($"player_skill_{Kit.nameOf(type)}", BLOCK_SIZE).pin(TextAnchor.MiddleCenter),
                Kit.tag("0").named("Lv Panel").pin(TextAnchor.LowerRight)
            )
            .on(Surface.Plain)
            .size(BLOCK_SIZE, BLOCK_SIZE)
            .with(new SkillBlock { skillType = type })
            .onClick(doSelectBlock);
}
