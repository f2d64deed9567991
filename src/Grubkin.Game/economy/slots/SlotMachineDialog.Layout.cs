/*
 * Builds the slot machine's window and repaints the parts that change while the player bets and
 * spins. The build method makes the whole tree in one go and fills the node fields on the way,
 * through out parameters or assignments inside the expressions, for the betting and spinning code
 * to use later. Three node arrays run parallel to value arrays: blocks to BLOCK_ARRAY, betBlocks
 * to BET_ORDER and betValueButtons to STAKES. The update methods show state such as win, money and
 * betValue, so they must be called after that state has changed.
 */
namespace Grubkin.Game;

public sealed partial class SlotMachineDialog
{
    /// <summary>
    /// A corner belongs to two sides, so the ring holds 4 * (7 - 1) = 24 cells, which is the length
    /// of BLOCK_ARRAY; the two must change together.
    /// </summary>
    const int NUMBER_PER_WAY = 7;
    const float CELL = 90;
    const float RING = NUMBER_PER_WAY * CELL;
    const float DISABLED_OPACITY = 0.5f;

    static readonly Color NORMAL_BLOCK_COLOR_DARK = new Color32(28, 28, 28);
    static readonly Color NORMAL_BLOCK_COLOR_LIGHT = new Color32(240, 240, 240);
    static readonly Color HIGHLIGHTED_BLOCK_COLOR = new Color32(246, 65, 136);
    static readonly Color HIGHLIGHTED_BET_BLOCK_COLOR = new Color32(255, 255, 50);

    static readonly int[] STAKES = [1, 10, 50, 100];
    /// <summary>
    /// The order of the bet buttons in their row. It must hold every symbol from 1 to 9, since
    /// getBetBlockByType looks them up here.
    /// </summary>
    static readonly int[] BET_ORDER = [2, 6, 7, 8, 9, 5, 4, 3, 1];
    /// <summary>
    /// Indexed by symbol - 1, so symbol 4 shows material_wood_4.
    /// </summary>
    static readonly string[] SYMBOL_SPRITES =
    [
        "material_wood_1",
        "material_ore_1",
        "material_herb_1",
        "material_wood_4",
        "material_ore_5",
        "material_herb_6",
        "material_runestone_jera",
        "material_magical_dust_red",
        "material_crystal_blue",
    ];

    public Node btnStart = null!;
    public Node btnTransfer = null!;
    public Node btnRetbet = null!;

    MyCountingText lblWin = null!;
    MyCountingText lblMoney = null!;
    Node animationObj = null!;
    Node[] blocks = [];
    Node[] betBlocks = [];
    Node[] betValueButtons = [];
    /// <summary>
    /// The BG child of the lit cell, not the cell itself; null until the first highlight.
    /// </summary>
    Node? lastSelectedBlock;

    [Template("SlotMachineDialog")]
    static SlotMachineDialog build()
    {
        var dialog = Kit.dialog<SlotMachineDialog>(
            "S_SLOT_MACHINE_DLG_TITLE",
            RING + 60,
            1014,
            dlg =>
                [
                    Kit.box("Ring", [dlg.showcase(), .. dlg.blocks = createBlocks()]).height(RING),
                    Kit.row(dlg.betBlocks = [.. BET_ORDER.Select(dlg.betButton)]).named("Bets").gap(Theme.PIXEL),
                    Kit.footer(
                        Kit.button("S_SLOT_TRANSFER", dlg.doTransfer, Hue.Gold).keep(out dlg.btnTransfer),
                        Kit.button("S_SLOT_REBET", dlg.doReBetAll, Hue.Blue).keep(out dlg.btnRetbet),
                        Kit.button("S_SLOT_START", dlg.doStart).keep(out dlg.btnStart)
                    ),
                ],
            Icon.star
        );
        dialog.node.add(dialog.rules().keep(out dialog.tutorialPanel));
        return dialog;
    }

    /// <summary>
    /// Symbol 77 would index far past the nine sprites, so it is caught before the lookup.
    /// </summary>
    static Sprite? getSpriteByType(int symbol) =>
        MyUtils.getSpriteFromSheet(symbol == ONE_MORE_TIME_TYPE ? "misc_one_more" : SYMBOL_SPRITES[symbol - 1]);

    /// <summary>
    /// Select passes each symbol's position as the second argument, so a cell's number here is the
    /// index that the spin uses to light it.
    /// </summary>
    static Node[] createBlocks() => [.. BLOCK_ARRAY.Select(ringCell)];

    static Node ringCell(int symbol, int cell)
    {
        const int LAST = NUMBER_PER_WAY - 1;
        // Each side owns six cells, its first corner but not its last, so no corner is placed
        // twice. Cell 8 gives side 1, along 2, hence column 6, row 2, at (540, 180); cell 23 gives
        // side 3, along 5, hence column 0, row 1, just below cell 0.
        var (side, along) = Math.DivRem(cell, LAST);
        var (column, row) = side switch
        {
            0 => (along, 0),
            1 => (LAST, along),
            2 => (LAST - along, LAST),
            _ => (0, LAST - along),
        };
        return Kit.box(
                $"Block - {cell}",
                Kit.box("BG").on(Surface.Plain).tinted(NORMAL_BLOCK_COLOR_LIGHT).fill(),
                Kit.picture("Picture", CELL, getSpriteByType(symbol)).fill(new Insets(9))
            )
            .size(CELL, CELL)
            .at(column * CELL, row * CELL);
    }

    /// <summary>
    /// The counting component is created inside the expression, attached to the label and handed to
    /// the caller, so lblWin and lblMoney refer to the component itself and not to the row.
    /// </summary>
    static Node counter(string caption, Icon symbol, out MyCountingText number) =>
        Kit.row(
                Kit.icon(symbol, Theme.SMALL_ICON),
                Kit.caption(caption),
                Kit.label()
                    .bold()
                    .tinted(Theme.price)
                    .aligned(TextAnchor.MiddleRight)
                    .with(number = new MyCountingText())
                    .flex()
            )
            .padded(Theme.GAP, 0)
            .on(Surface.Well)
            .height(Theme.FIELD_HEIGHT);

    /// <summary>
    /// The path follows the names set in betButton, so both must change together.
    /// </summary>
    static void updateBlockBet(Node betBlock, int bet) =>
        MyUtils.changeChildText(betBlock, $"{bet}", "Number Block/Text");

    static void enableButton(Node button) => switchButton(button, bEnabled: true);

    static void disableButton(Node button) => switchButton(button, bEnabled: false);

    static void switchButton(Node button, bool bEnabled)
    {
        button.require<UiButton>().bInteractable = bEnabled;
        // The face fades with its words, so that a button held back mid-spin doesn't look live.
        foreach (Node? part in (ReadOnlySpan<Node?>)[button, button.find("Image"), button.find("Text")])
            MyUtils.setOpacity(part, bEnabled ? 1 : DISABLED_OPACITY);
    }

    /// <summary>What stands in the middle of the ring.</summary>
    Node showcase() =>
        Kit.plate(
                "Showcase",
                "slot_showcase",
                // Centred in the halo, whatever whole number of the world's pixels the figure takes.
                Kit.box(
                        "Halo",
                        Kit.figure("Figure", 144, MyUtils.getSpriteFromSheet("grubkin"))
                            .pin(TextAnchor.MiddleCenter)
                            .keep(out animationObj)
                    )
                    .size(144, 144)
                    .pin(TextAnchor.UpperCenter, y: 36),
                Kit.column(
                        counter("S_SLOT_WIN", Icon.star, out lblWin),
                        counter("S_SLOT_PURSE", Icon.gold, out lblMoney),
                        Kit.row(betValueButtons = [.. STAKES.Select(stakeButton)]).gap(Theme.SMALL_GAP)
                    )
                    .gap(Theme.SMALL_GAP)
                    .dockBottom(192, 36)
            )
            .fill(new Insets(CELL));

    /// <summary>
    /// The stake travels with the node in a MyCustValue, so one handler serves all the stakes:
    /// doChangeBetValue reads it back through pressedValue, which looks on the pressed node itself.
    /// </summary>
    Node stakeButton(int stake) =>
        Kit.box(
                $"Stake {stake}",
                Kit.box("BG").on(Surface.Plain).fill().clickThrough(),
                Kit.label($"+{stake}").centred().fill()
            )
            .with(new MyCustValue { num1 = stake })
            .onClick(doChangeBetValue)
            .height(Theme.FIELD_HEIGHT)
            .flex();

    /// <summary>
    /// Here num1 holds the symbol, which doBet reads. The odds shown are the same ODDS_ARRAY entry
    /// that finish multiplies the bet by, ×100 for symbol 9.
    /// </summary>
    Node betButton(int symbol) =>
        Kit.bareButton(doBet, Hue.Violet)
            .named($"Bet {symbol}")
            .with(new MyCustValue { num1 = symbol })
            .add(
                Kit.box(
                        "Odds Block",
                        Kit.label($"×{ODDS_ARRAY[symbol - 1]}", Theme.FONT_TINY).tinted(Theme.title).centred().fill()
                    )
                    .dockTop(36, Theme.PIXEL),
                Kit.picture("Image", 60, getSpriteByType(symbol)).pin(TextAnchor.MiddleCenter, y: -9),
                Kit.box("Number Block", Kit.label("0", Theme.FONT_SMALL).centred().fill())
                    .on(Surface.Tag)
                    .clickThrough()
                    .dockBottom(42, Theme.SMALL_GAP)
            )
            .height(162)
            .flex();

    /// <summary>
    /// The shade and the OK button share one handler, so a click beside the panel closes it too.
    /// </summary>
    Node rules() =>
        Kit.shade()
            .named("Tutorial Panel")
            .onClick(hideTutorialPanel)
            .add(
                Kit.framedPanel(
                        Kit.paper(
                                Kit.heading("S_SLOT_RULES_TITLE").centred(),
                                Kit.divider(),
                                Kit.paragraph("S_SLOT_RULES")
                            )
                            .padded(Theme.PADDING, Theme.PADDING + Theme.SMALL_GAP)
                            .clickThrough(),
                        Kit.footer(Kit.button("S_OK", hideTutorialPanel))
                    )
                    .gap(Theme.GAP)
                    // Inside the machine's frame, with a strip of the machine showing either side.
                    .width(RING + 60 - 2 * Theme.GAP)
                    .pin(TextAnchor.MiddleCenter)
                    .settle()
            )
            .hidden();

    /// <summary>
    /// Symbol 9 stands at index 4 of BET_ORDER, so its button is betBlocks[4]. A symbol missing
    /// there, such as 77, gives -1 and the array access throws.
    /// </summary>
    Node getBetBlockByType(int symbol) => betBlocks[Array.IndexOf(BET_ORDER, symbol)];

    void updateHighlightedBlock(int cell)
    {
        // The old cell is cleared before the new one is lit, so lighting the same cell twice
        // leaves it lit. On the first call there is no old cell and this step is skipped.
        lastSelectedBlock.alive()?.tinted(NORMAL_BLOCK_COLOR_LIGHT);
        lastSelectedBlock = blocks[cell].find("BG")!.tinted(HIGHLIGHTED_BLOCK_COLOR);
    }

    void updateHighlightedBetValueButton()
    {
        // Pairing by position holds because the buttons were made from STAKES in order. If
        // betValue matches no stake, every button is left dark.
        foreach (var (button, stake) in betValueButtons.Zip(STAKES))
        {
            bool bChosen = stake == betValue;
            button.find("BG")!.tinted(bChosen ? HIGHLIGHTED_BET_BLOCK_COLOR : NORMAL_BLOCK_COLOR_DARK);
            button.find("Text")!.tinted(bChosen ? Theme.ink : Theme.text).require<UiShadow>().bEnabled = !bChosen;
        }
    }

    /// <summary>
    /// Even steps show the walking pose and odd ones the plain figure, so it changes with every
    /// move of the light. With bFinal the step is ignored; finish asks for that after a win.
    /// </summary>
    void updateAnimationObject(int step, bool bFinal)
    {
        string pose =
            bFinal ? "grubkin_take"
            : step % 2 == 1 ? "grubkin"
            : "grubkin_walk";
        MyUtils.changeSprite(animationObj, MyUtils.getSpriteFromSheet(pose));
    }

    void updateTransferButton() => switchButton(btnTransfer, bEnabled: win != 0);

    /// <summary>
    /// Sets the number at once, whereas increaseWinMoney counts towards it over a second.
    /// </summary>
    void updateWin() => MyUtils.changeText(lblWin, MyUtils.amount(win));

    /// <summary>
    /// Bets are already taken off money, so the purse shown falls as they are placed, before the
    /// gold is paid.
    /// </summary>
    void updateMoney() => MyUtils.changeText(lblMoney, MyUtils.amount(money));
}
