/*
 * Lists the parties offered as opponents and hands the chosen one to the arena scene. show fills
 * the list through createBlock, which stores each party's list index in its block, and doSelect
 * takes the pressed block's index back to dataList. The order of dataList must therefore not
 * change while its blocks are on show. Giving up takes another path: a confirmation, then a server
 * request whose reply is handled after the dialog has been told to hide.
 */
namespace Grubkin.Game;

/// <summary>The parties that the player's may fight, and the way to withdraw it.</summary>
public sealed class ArenaOpponentDialog : MyDialog
{
    const float ROW_WIDTH = 480;
    const float ICONS_WIDTH = 516;
    const int SMALL_PARTY = 4;
    const float WIDTH = 648;

    public Node btnGiveup = null!;
    public Node monsterTemplateBlock = null!;
    public List<ArenaChallenge> dataList = [];
    public ArenaChallenge.Category category;

    public bool show(List<ArenaChallenge> opponents, ArenaChallenge.Category aCategory)
    {
        if (!show(AnimationMode.Slide))
            return false;

        (dataList, category) = (opponents, aCategory);
        refillList(dataList, createBlock);
        rewindList();
        if (dataList.Count == 0)
            showEmptyMessage();
        return true;
    }

    public void doSelect()
    {
        // While it slides it could not hide, and a second choice would follow the first.
        if (bAnimating || ArenaScene.instance.alive() is not { } arena)
            return;
        // An index outside dataList becomes null through ElementAtOrDefault, so it selects nothing
        // instead of throwing.
        if (getPressedBlockNumber() is not { } index || dataList.ElementAtOrDefault(index) is not { } opponent)
            return;

        arena.didChooseOpponent(opponent);
        hide();
    }

    public void doClickMonsterBlock()
    {
        if (MyUtils.getSelectedGUI().alive()?.getComponent<MonsterBlock>()?.dataobj is { } monster)
            scene.showMonsterInfo(monster, ItemInfoDialog.Mode.Unknown);
    }

    public void doGiveup() => confirm("S_CONFIRM_ARENA_GIVEUP", giveUp);

    void giveUp()
    {
        // onReply captures this local, so the reply goes to the scene that sent the request
        // although the dialog hides without waiting for it.
        var arena = (ArenaScene)scene;
        ConnManager.abandonArenaChallenge(
            UserPref.getUserId(),
            UserPref.getToken(),
            TempData.instance.arenaData,
            arena.awaitServer(onReply)
        );
        hide();

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            if (bSuccess)
                arena.abandonArenaData();
            else
                arena.alertError(MyUtils.getString("S_ALERT_ARENA_SEND_REQUEST_FAILED", code));
        }
    }

    void createBlock(ArenaChallenge party, int index)
    {
        Node block = templateBlock.copyInto(displayPanel).named($"Opponent {index}");
        block.require<MyCustValue>().num1 = index;
        MyUtils.changeChildText(block, party.getDisplayName(), "Heading/Title");
        createMonsterBlocks(block.find("Monsters Panel")!, party.monsters ?? []);
    }

    void createMonsterBlocks(Node panel, List<Monster> monsters)
    {
        // Up to four monsters are laid out four to a row, more than four in rows of five. Four per
        // row gives icons of 480 / 4 = 120 and gaps of 36 / 5 = 7.2; five per row gives 96 and 36
        // / 6 = 6. Either way icons and gaps, outer ones included, add up to ICONS_WIDTH.
        int perRow = monsters.Count > SMALL_PARTY ? SMALL_PARTY + 1 : SMALL_PARTY;
        float size = ROW_WIDTH / perRow;
        float gap = (ICONS_WIDTH - ROW_WIDTH) / (perRow + 1);
        foreach (var (i, monster) in monsters.Index())
            PartyIcon
                .add(monsterTemplateBlock, panel, monster, size)
                .at(gap + (size + gap) * (i % perRow), size * (i / perRow));
        // The cast keeps the division from dropping a part-filled row: six monsters at five per
        // row need Ceiling(1.2) = 2 rows, so 192. An empty party gives a height of 0.
        panel.height(size * MathF.Ceiling((float)monsters.Count / perRow));
    }

    [Template(nameof(ArenaOpponentDialog))]
    static ArenaOpponentDialog build() =>
        Kit.dialog<ArenaOpponentDialog>(
            "S_ARENA_OPPONENT_DLG_TITLE",
            WIDTH,
            1000,
            dlg =>
                [
                    Kit.scrollList(
                        out dlg.displayPanel,
                        Kit.panel(
                                Surface.Card,
                                Kit.row(
                                        Kit.heading().named("Title").flex(),
                                        Kit.button("S_SELECT", dlg.doSelect)
                                            .named("Select Button")
                                            .size(156, Theme.TAB_HEIGHT)
                                    )
                                    .named("Heading"),
                                Kit.box("Monsters Panel")
                            )
                            .with(new MyCustValue())
                            .keep(out dlg.templateBlock)
                    ),
                    PartyIcon.build().onClick(dlg.doClickMonsterBlock).keep(out dlg.monsterTemplateBlock),
                    Kit.footer(Kit.button("S_GIVE_UP_ARENA", dlg.doGiveup, Hue.Red).width(300).keep(out dlg.btnGiveup)),
                ]
        );
}
