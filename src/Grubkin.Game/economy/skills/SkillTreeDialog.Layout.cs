/*
 * Builds the skill dialog and its tree. build() puts together pages, footer, points label and
 * bubble; pages() makes a page for each entry of PAGES, and branch() follows each root to the
 * right through childrenOf(), so the place of any other skill comes from its parent in
 * PlayerSkill. skillBlock() gives each square the SkillBlock by which clicks and display updates
 * know its skill. The screen's shape is read while the nodes are made, so a later change of shape
 * does not rearrange them.
 */
namespace Grubkin.Game;

public sealed partial class SkillTreeDialog
{
    /// <summary>
    /// placeInfoBy() also uses this to find a block's edges and centre, so squares and bubble must
    /// agree on it.
    /// </summary>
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
        // build() passes an empty title, and the text is set here. It has to come before the next
        // step, which measures it.
        MyUtils.changeText(lblTitle, MyUtils.fieldText(MyUtils.getString("S_SKILL_TREE_DLG_TITLE")));
        // In a centred title the text ends at half the label's width plus half its own: a label of
        // 600 with a text of 200 gives 400, and the points go at 410. build() must have made
        // lblPoints by then.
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
                    Kit.scroll(Kit.column(dlg.pages()).gap(Theme.SMALL_GAP).keep(out dlg.displayPanel)),
                    Kit.caption("S_SKILL_TREE_HINT").centred(),
                    Kit.footer(
                        Kit.button("S_SKILL_TREE_RESET", dlg.doRest, Hue.Red).keep(out dlg.btnReset),
                        Kit.button("S_SKILL_TREE_ERASE", dlg.doErase, Hue.Blue).keep(out dlg.btnErase),
                        Kit.button("S_SKILL_TREE_LEARN", dlg.doOkay)
                    ),
                ],
            "icon_shop_skills"
        );
        // Label and bubble are hung on the finished dialog. Both must exist before show(), whose
        // doErase() writes the points and hides the bubble.
        dialog.lblTitle.add(Kit.heading().named("Points").tinted(Theme.price).keep(out dialog.lblPoints));
        dialog.node.add(dialog.infoBubble());
        return dialog;
    }

    static Node link() => Kit.plate("Link", "skill_link").size(30, 27).clickThrough();

    // The tree is built with plain loops: it is made as the dialog first opens, and every step counts then.
    Node[] pages()
    {
        var pages = new Node[PAGES.Length];
        for (int index = 0; index < PAGES.Length; index++)
            pages[index] = page(PAGES[index].title, PAGES[index].lines);
        return pages;
    }

    Node page(string title, PlayerSkill.Type[][] lines)
    {
        List<Node> children = [Kit.heading(title)];
        foreach (var line in lines)
        {
            // Upright, every root has a row to itself; otherwise the roots of a line share one.
            // Alchemist and Repairer thus take two rows on a narrow screen and one on a wide one.
            if (bNarrow)
            {
                foreach (var root in line)
                    children.Add(Kit.row(branch(root)).gap(60));
            }
            else
                children.Add(Kit.row(blocksOf(line, branch)).gap(60));
        }
        return Kit.panel(Surface.Card, [.. children]).gap(Theme.SMALL_GAP).padded(Theme.PADDING, Theme.GAP);
    }

    /// <summary>A skill, and to its right all that it opens. Skills that share a parent share a tray.</summary>
    Node branch(PlayerSkill.Type type)
    {
        // A single child is a branch again and can go on to the right. Several go into a tray of
        // bare blocks, where the recursion ends, so no children of theirs are drawn. A chain of
        // single children must not lead back to itself, or the recursion would not end.
        var children = childrenOf(type);
        return children.Length switch
        {
            0 => skillBlock(type),
            1 => Kit.row(skillBlock(type), link(), branch(children[0])).gap(0),
            _ => Kit.row(skillBlock(type), link(), tray(children)).gap(0),
        };
    }

    static PlayerSkill.Type[] childrenOf(PlayerSkill.Type parent)
    {
        // The children gather at the front of the list of every skill.
        var types = Enum.GetValues<PlayerSkill.Type>();
        // Writing into the array being read works because count does not get ahead of the reading
        // position: children at positions 3 and 7 move to 0 and 1. GetValues() returns a new
        // array, so nothing else sees the change, and the children keep the order of the enum's
        // values.
        int count = 0;
        foreach (var type in types)
        {
            if (PlayerSkill.getParentSkill(type) == parent)
                types[count++] = type;
        }
        var children = new PlayerSkill.Type[count];
        Array.Copy(types, children, count);
        return children;
    }

    Node tray(PlayerSkill.Type[] siblings)
    {
        int perLine = bNarrow ? 4 : 8;
        // Rounds up: 9 siblings at 8 to a line make (9 + 7) / 8 = 2 lines, and at 4 to a line (9 +
        // 3) / 4 = 3.
        var lines = new Node[(siblings.Length + perLine - 1) / perLine];
        for (int line = 0; line < lines.Length; line++)
        {
            int first = line * perLine;
            // The last line takes what is left: for 9 siblings at 8 to a line, first is 8 and the
            // count is min(8, 1) = 1.
            lines[line] = Kit.row(blocksOf(siblings, first, Math.Min(perLine, siblings.Length - first), skillBlock))
                .gap(Theme.SMALL_GAP);
        }
        return Kit.panel(Surface.Well, lines).gap(Theme.SMALL_GAP).padded(9);
    }

    static Node[] blocksOf(PlayerSkill.Type[] types, Func<PlayerSkill.Type, Node> make) =>
        blocksOf(types, 0, types.Length, make);

    /// <summary>
    /// The blocks keep the order of the types. first + count must not pass the end of the array; a
    /// count of 0 gives no blocks.
    /// </summary>
    static Node[] blocksOf(PlayerSkill.Type[] types, int first, int count, Func<PlayerSkill.Type, Node> make)
    {
        var blocks = new Node[count];
        for (int index = 0; index < count; index++)
            blocks[index] = make(types[first + index]);
        return blocks;
    }

    /// <summary>
    /// updateDisplay() writes the level over the tag's 0 and finds it by the name Lv Panel. The
    /// inlay lets clicks through to the square itself, which carries the SkillBlock that
    /// doSelectBlock() asks for.
    /// </summary>
    Node skillBlock(PlayerSkill.Type type) =>
        Kit.box(
                type.ToString(),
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
