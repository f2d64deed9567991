namespace Grubkin.Game;

public sealed partial class ArenaRankingDialog
{
    const float PARTY_ICON = 96;
    const int ICONS_PER_ROW = 4;
    const float PARTY_WIDTH = 444;
    const float PARTY_MARGIN = 10;

    static readonly Color ROW_COLOR = Color.hex(0x7d5c68);

    public Node btnSearch = null!;
    public Node btnSwitchCategory = null!;

    /// <summary>The row of the first three places.</summary>
    public Node templateBlock2 = null!;
    public Node monsterTemplateBlock = null!;
    public Node partyInfoPanel = null!;

    /// <summary>
    /// Opens the party in the list, just under the row that was clicked, and moves the rows below down to make room:
    /// every rank stays in sight, the clicked one with its party under it, and its pointer stands in the gap between
    /// the clicked row's record and score.
    /// </summary>
    void showPartyInfoPanel(List<Monster> party)
    {
        if (selectedBlock.alive() is not { rect: { } rowRect } block || block.parent != displayPanel)
            return;

        float scale = rowRect.worldArea.width / MathF.Max(1, rowRect.size.x);
        float width = rowRect.size.x;
        float gap = (width - ICONS_PER_ROW * PARTY_ICON) / (ICONS_PER_ROW + 1);

        Node icons = partyInfoPanel.find("Display Panel")!;
        icons.destroyChildren();
        foreach (var (i, monster) in party.Index())
        {
            var (line, column) = Math.DivRem(i, ICONS_PER_ROW);
            Node member = PartyIcon.add(monsterTemplateBlock, icons, monster, PARTY_ICON);
            member.at(gap + (PARTY_ICON + gap) * column, PARTY_MARGIN + POINTER_ROOM + PARTY_ICON * line);
            // Opponents fight at the player's level, whatever their own.
            member.find("Level")!.setActive(false);
        }

        float height = PARTY_ICON * MathF.Ceiling((float)party.Count / ICONS_PER_ROW) + 2 * PARTY_MARGIN + POINTER_ROOM;
        partyInfoPanel.setParent(displayPanel, bKeepWorldPose: false);
        partyInfoPanel.siblingIndex = block.siblingIndex + 1;
        partyInfoPanel.size(width, height);

        Node anchor = partyInfoPanel.find("Anchor")!;
        anchor.addRect().anchoredPosition = (gapBetweenFigures() / scale, POINTER_ROOM / 2);
        anchor.localScale = Vector2.one;

        partyInfoPanel.setActive(true);
        partyInfoPanel.localScale = (1, 0);
        // Once open, the list scrolls as far as it must to show the whole of it.
        Tweens
            .scaleY(partyInfoPanel, 1, ANIM_DURATION_SLIDE)
            .then(() => displayPanel.getComponentInParent<UiScrollView>().alive()?.scrollIntoView(partyInfoPanel));
        SoundManager.play("dialog_show");

        // Where the row's record ends and its score begins, from the row's left edge, on the screen.
        float gapBetweenFigures()
        {
            var (record, score) = (
                block.find("Details/Standing/Record Panel"),
                block.find("Details/Standing/Score Panel")
            );
            var row = rowRect.worldArea;
            if (record?.rect is not { } recordRect || score?.rect is not { } scoreRect)
                return row.width / 2;
            return (recordRect.worldArea.xMax + scoreRect.worldArea.xMin) / 2 - row.xMin;
        }
    }

    /// <summary>Room at the top of the party's strip for the pointer up to its row.</summary>
    const float POINTER_ROOM = 14;

    /// <summary>Takes the party's strip out of the list, which is emptied and filled anew.</summary>
    public void hidePartyInfoPanel()
    {
        partyInfoPanel.setActive(false);
        if (partyInfoPanel.parent != node)
            partyInfoPanel.setParent(node, bKeepWorldPose: false);
    }

    [Template(nameof(ArenaRankingDialog))]
    static ArenaRankingDialog build()
    {
        var dialog = Kit.dialog<ArenaRankingDialog>(
            "S_ARENA_RANKING",
            Theme.DIALOG_WIDTH,
            HEIGHT,
            dlg =>
                [
                    Kit.scrollList(
                        out dlg.displayPanel,
                        dlg.buildRow(Kit.heading().centred().fill()).keep(out dlg.templateBlock)
                    ),
                    dlg.buildRow(Kit.picture("Image", 0).fill()).hidden().keep(out dlg.templateBlock2),
                    PartyIcon.build().clickThrough().keep(out dlg.monsterTemplateBlock),
                    dlg.layOutPager(
                        Kit.box("Category", Kit.picture("Image", 0).fill())
                            .size(78, Theme.ICON)
                            .keep(out dlg.btnSwitchCategory),
                        Kit.iconButton(Icon.search, dlg.doSearch, Hue.Blue)
                            .named("Search Button")
                            .keep(out dlg.btnSearch)
                    ),
                ]
        );
        dialog.partyInfoPanel = Kit.box(
                "Party Info Panel",
                Kit.icon(Icon.arrowUp, Theme.SMALL_ICON)
                    .named("Anchor")
                    .pin(TextAnchor.UpperLeft)
                    .pivoted(Vector2.half),
                Kit.box("Display Panel").fill()
            )
            .on(Surface.Paper)
            .onClick(dialog.hidePartyInfoPanel)
            .hidden();
        dialog.node.add(dialog.partyInfoPanel);
        return dialog;
    }

    Node buildRow(Node place)
    {
        Node row = Kit.card(
                Kit.box("Ranking Panel", place).size(72, 72),
                Kit.column(
                        Kit.row(
                                Kit.picture("Country", Theme.SMALL_ICON).width(Theme.ICON),
                                // On a dark tag like the figures below it, which reads on every row's colour.
                                Kit.row(Kit.label().named("Name"))
                                    .named("Name Tag")
                                    .padded(Theme.GAP, 0)
                                    .on(Surface.Tag)
                                    .clickThrough(),
                                Kit.spacer()
                            )
                            .named("Owner"),
                        Kit.row(
                                figures(
                                    "Record Panel",
                                    figure("Win", "", Theme.good),
                                    figure("Dash", "-", Theme.soft),
                                    figure("Lose", "", Theme.bad)
                                ),
                                Kit.spacer(),
                                figures(
                                    "Score Panel",
                                    figure("Field", "S_ARENA_SCORE", Theme.soft),
                                    figure("Value", "", Theme.price)
                                )
                            )
                            .named("Standing")
                    )
                    .named("Details")
                    .gap(0)
                    .flex()
            )
            .with(new MyCustValue())
            .onClick(doClickBlock);
        MyUtils.changeSprite(row, MyUtils.getSpriteFromSheet("arena_row", Const.UI_SPRITE_SHEET_NAME));
        return row.tinted(ROW_COLOR);
    }

    static Node figures(string name, params Node[] parts) =>
        Kit.row(parts).named(name).gap(Theme.SMALL_GAP).padded(Theme.GAP, 0).on(Surface.Tag).clickThrough();

    static Node figure(string name, string text, Color color) =>
        Kit.label(text, Theme.FONT_SMALL).named(name).tinted(color);
}
