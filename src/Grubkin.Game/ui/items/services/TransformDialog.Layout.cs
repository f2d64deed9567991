/*
 * Builds the transformer dialog: the target slot on top, the row of additive slots below it, then
 * a hint and the start button. layOut makes the slots first, since the panels take them in, and
 * keeps the nodes that setTargetItem, setAdditiveItem and doStart work on.
 */
namespace Grubkin.Game;

public sealed partial class TransformDialog
{
    /// <summary>
    /// Also the number of items a transformation needs, as doStart compares the choices with the
    /// number of blocks.
    /// </summary>
    const int ADDITIVES = 3;
    const float TARGET_SIZE = 168;
    const float ADDITIVE_SIZE = 132;

    public Node targetPanel = null!;
    public Node additivePanel = null!;
    public Node lblTargetTitle = null!;
    public Node lblAdditiveTitle = null!;
    public Node targetBlock = null!;
    public Node[] additiveBlocks = [];
    public Node btnStart = null!;

    [Template(nameof(TransformDialog))]
    static TransformDialog build() => Kit.dialog<TransformDialog>("S_TRANSFORM_DLG_TITLE", dlg => dlg.layOut());

    Node[] layOut()
    {
        this.standLeftOfList();
        targetBlock = slot("Target Block", TARGET_SIZE, doSetTarget);
        targetBlock.add(
            Kit.icon(Icon.plus).tinted(Theme.hint).pin(TextAnchor.LowerRight, Theme.SMALL_GAP, Theme.SMALL_GAP)
        );
        // The place in this array is the slot number that keys additiveItems. It counts from 0
        // while the names count from 1, so Additive Block 1 is slot 0. Only these slots have an
        // Improper Icon, which setTargetItem looks up.
        additiveBlocks =
        [
            .. Enumerable
                .Range(1, ADDITIVES)
                .Select(number =>
                    slot($"Additive Block {number}", ADDITIVE_SIZE, doSetAdditive)
                        .add(Kit.icon(Icon.padlock).named("Improper Icon").pin(TextAnchor.MiddleCenter))
                ),
        ];
        return
        [
            area("S_TRANSFORMER_TARGET", out lblTargetTitle, targetBlock).keep(out targetPanel),
            Kit.icon(Icon.arrowUp).tinted(Theme.price),
            area("S_TRANSFORMER_ADDITIVE", out lblAdditiveTitle, additiveBlocks).keep(out additivePanel),
            Kit.paper(Kit.paragraph("S_TRANSFORM_HINT", Theme.FONT_SMALL).centred()),
            Kit.footer(Kit.button("S_START", doStart).keep(out btnStart)),
        ];
    }

    static Node area(string key, out Node title, params Node[] slots) =>
        Kit.panel(Surface.Well, Kit.heading(key).centred().keep(out title), Kit.row(slots).centred());

    static Node slot(string name, float size, Action onClick)
    {
        Node block = Kit.itemBlock(size).named(name).onClick(onClick);
        // updateBlockImage finds the picture by this name and the badge by its template name, in
        // the target and additive slots alike.
        block.children[0].named("Image");
        return block.add(ItemKit.qualityBadge().at(Theme.SMALL_GAP, Theme.SMALL_GAP));
    }
}
