/*
 * Lays out the rune board and fills the pool's node fields. build makes the pool first, then its
 * unfold button and the hidden frame around layOutBody, which sets the totem strip on top, the
 * stones at the lower left, and the hint and the arrow pad at the lower right. The sizes depend on
 * one another through the constants, so a change to the stones, the grid or the arrows moves the
 * whole frame.
 */
namespace Grubkin.Game;

public sealed partial class RuneStonePool
{
    const float BLOCK_SIZE = 57;
    const float ARROW_SIZE = 57;
    /// <summary>
    /// The stones' padding is counted on both sides, to match the shift that RuneStone.setAxis
    /// gives to column 0.
    /// </summary>
    const float BOARD_WIDTH = COL * RuneStone.SIZE + 2 * RuneStone.PADDING_X;
    const float BOARD_HEIGHT = ROW * RuneStone.SIZE;
    /// <summary>
    /// Three arrows wide and high: 3 * 57 = 171. Pinned to the middle of each side, the four form a
    /// cross with an empty centre.
    /// </summary>
    const float PAD_SIZE = 3 * ARROW_SIZE;
    /// <summary>
    /// The totem strip spans this whole width, above both the board and the pad.
    /// </summary>
    const float INNER_WIDTH = BOARD_WIDTH + Theme.GAP + PAD_SIZE;

    public Node runeStoneTemplateBlock = null!;
    public Node totemTemplateBlock = null!;
    public Node displayPanel = null!;
    public Node totemPanel = null!;

    /// <summary>Stays in sight while the board is folded away.</summary>
    public Node btnUnfold = null!;

    /// <summary>The adventure scene places the board and its button.</summary>
    public static RuneStonePool build(AdventureScene scene)
    {
        // The pool has to exist before any node, since the buttons call its methods and the layout
        // writes into its fields.
        var pool = new RuneStonePool { scene = scene };
        // Made apart from the frame, so hiding the board does not hide the button that opens it.
        pool.btnUnfold = AdventureScene.hudButton("Runes", "icon_runes", pool.doSwitchBoard);
        // The board stands in a pop-up's frame, as the game's other panels over the land do.
        const float INSET = Kit.POPUP_INSET;
        // Inside the insets the height holds the totem strip, the board with a small gap above and
        // below it, and PADDING less SMALL_GAP between the two. The frame starts hidden.
        Kit.box("Rune Stone Pool", pool.layOutBody().fill(new Insets(INSET)))
            .with(Kit.sliced("frame_popup"))
            .size(INNER_WIDTH + 2 * INSET, BOARD_HEIGHT + BLOCK_SIZE + 2 * INSET + Theme.PADDING + Theme.SMALL_GAP)
            .hidden()
            .with(pool);
        return pool;
    }

    static Node arrow(string name, Icon icon, Action onClick, TextAnchor place) =>
        Kit.iconButton(icon, onClick, Hue.Blue, ARROW_SIZE).named(name).pin(place);

    /// <summary>
    /// Fills the node fields through keep, so they are null until this has run. The stones' box
    /// clips, which hides whatever part of a sliding stone is outside the board. The hint takes the
    /// height that the arrow pad leaves free, so a board no higher than the pad would leave it no
    /// room. The last two nodes are templates; the one for stones is hidden here.
    /// </summary>
    Node layOutBody() =>
        Kit.box(
            "Body",
            Kit.box("Totems").size(INNER_WIDTH, BLOCK_SIZE).at(0, 0).keep(out totemPanel),
            Kit.iconButton(Icon.info, doShowInfo, size: BLOCK_SIZE).named("Info").pin(TextAnchor.UpperRight),
            Kit.box(
                    "Board",
                    Kit.box("Stones")
                        .with(new UiClip())
                        .size(BOARD_WIDTH, BOARD_HEIGHT)
                        .pin(TextAnchor.LowerLeft, y: Theme.SMALL_GAP)
                        .keep(out displayPanel)
                )
                .on(Surface.Well)
                .size(BOARD_WIDTH, BOARD_HEIGHT + 2 * Theme.SMALL_GAP)
                .pin(TextAnchor.LowerLeft),
            Kit.paragraph("S_RUNE_BOARD_HINT", Theme.FONT_SMALL)
                .tinted(Theme.soft)
                .centred()
                .size(PAD_SIZE, BOARD_HEIGHT - PAD_SIZE)
                .pin(TextAnchor.LowerRight, y: PAD_SIZE + Theme.GAP),
            Kit.box(
                    "Arrows",
                    arrow("Up", Icon.arrowUp, doMoveUp, TextAnchor.UpperCenter),
                    arrow("Down", Icon.arrowDown, doMoveDown, TextAnchor.LowerCenter),
                    arrow("Left", Icon.arrowLeft, doMoveLeft, TextAnchor.MiddleLeft),
                    arrow("Right", Icon.arrowRight, doMoveRight, TextAnchor.MiddleRight)
                )
                .size(PAD_SIZE, PAD_SIZE)
                .pin(TextAnchor.LowerRight),
            RuneStone.build("Stone").pin(TextAnchor.LowerLeft).hidden().keep(out runeStoneTemplateBlock),
            buildBlock(doSummonTotem, Theme.FONT_TINY).keep(out totemTemplateBlock)
        );
}
