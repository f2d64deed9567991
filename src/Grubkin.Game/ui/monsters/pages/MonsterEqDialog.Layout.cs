/*
 * Lays out the places for a monster's gear and potions and draws the marks on them. build creates
 * a three-column gear grid and a two-column potion grid, both made of cells from the cell method,
 * where a shadow outline lies beneath a clickable slot. The other half of the class calls
 * setFilled, addCapacityStars and addTransformedEffect as it puts items into the slots. They
 * depend on the cell's structure: the outline is named "Shadow" and the slot is the last child.
 */
namespace Grubkin.Game;

public sealed partial class MonsterEqDialog
{
    const float GEAR_SIZE = 156;
    const float POTION_SIZE = 78;
    const float STAR_SIZE = 16;
    const float STAR_STEP = 17;
    const float STAR_LEFT = 6;

    static readonly Color capacityColor = Color.fromBytes(255, 128, 128);

    public Node weapon = null!;
    public Node body = null!;
    public Node helm = null!;
    public Node pauldron = null!;
    public Node bracer = null!;
    public Node belt = null!;
    public Node pants = null!;
    public Node boots = null!;
    public Node shield = null!;
    public Node potionsPanel = null!;
    public Node btnRepairAll = null!;

    // Copied onto the slots that need them.
    public Node durabilityPanel = null!;
    public Node iconImproper = null!;

    /// <summary>
    /// Takes the last child of each cell, which is the slot because cell adds it after the outline.
    /// Anything added to a cell later must not end up behind it in the child order.
    /// </summary>
    IEnumerable<Node> potionSlots => potionsPanel.children.Select(cell => cell.children[^1]);

    [Template("MonsterEquipmentsDialog")]
    static MonsterEqDialog build() =>
        Kit.dialog<MonsterEqDialog>(
            "S_MONSTER_EQ_DLG_TITLE",
            MonsterInfoDialog.WIDTH,
            0,
            dlg =>
                [
                    Kit.row(dlg.layOutGear().width(3 * GEAR_SIZE + 2 * Theme.SMALL_GAP), dlg.layOutPotions().flex()),
                    Kit.button("S_MONSTER_PAGE_REPAIR_ALL", dlg.doRepairAll).keep(out dlg.btnRepairAll),
                    Kit.tag().named("Durability").pin(TextAnchor.LowerLeft).hidden().keep(out dlg.durabilityPanel),
                    Kit.icon(Icon.cross)
                        .named("Improper")
                        .tinted(unavailableColor)
                        .pin(TextAnchor.MiddleRight)
                        .hidden()
                        .keep(out dlg.iconImproper),
                ],
            Icon.craft
        );

    /// <summary>
    /// Nine cells in three columns fill the width that build sets aside: three times 156 plus two
    /// small gaps.
    /// </summary>
    Node layOutGear()
    {
        // Names the slot after its armour type and uses the level 1 sprite as its shadow.
        Node worn(Armor.Type type, out Node slot) => cell($"{type}", Armor.getSpriteByTypeAndLevel(type, 1), out slot);

        return Kit.grid(
            3,
            GEAR_SIZE,
            worn(Armor.Type.Pauldron, out pauldron),
            worn(Armor.Type.Helm, out helm),
            worn(Armor.Type.Bracer, out bracer),
            cell("Weapon", Weapon.getSpriteByTypeAndLevel(Weapon.Type.Sword, 1), out weapon),
            worn(Armor.Type.Body, out body),
            worn(Armor.Type.Shield, out shield),
            worn(Armor.Type.Belt, out belt),
            worn(Armor.Type.Pants, out pants),
            worn(Armor.Type.Boots, out boots)
        );
    }

    Node layOutPotions()
    {
        // Two potions share a row, so MAX_POTIONS must be even; the integer division would
        // otherwise count one row too few and make the cells too tall.
        const int ROWS = Monster.MAX_POTIONS / 2;
        // Divides the height of three gear cells, less one small gap, among the potion rows, so
        // that the two grids stand about equally high.
        const float HEIGHT = (3 * GEAR_SIZE - Theme.SMALL_GAP) / ROWS;

        Sprite? bottle = Potion.getSpriteByTypeAndLevel(Potion.getTypeList()[0], 1);
        var cells = Enumerable.Range(1, Monster.MAX_POTIONS).Select(number => cell($"{number}", bottle, out _));
        return Kit.grid(2, HEIGHT, [.. cells]).width(2 * POTION_SIZE).keep(out potionsPanel);
    }

    /// <summary>An empty place shows the shadow of what belongs there.</summary>
    Node cell(string name, Sprite? shadow, out Node slot)
    {
        var inset = new Insets(Theme.GAP);
        // Black at 30 percent opacity turns the item picture into a silhouette.
        Node outline = Kit.picture("Shadow", GEAR_SIZE, shadow).tinted(Color.black.withAlpha(0.3f)).fill(inset);
        // The ItemSprite carries the item that doSelectItem opens, and showItemSprite requires it
        // to be present.
        slot = Kit.picture(name, GEAR_SIZE)
            .fill(new Insets(Theme.SMALL_GAP))
            .with(new ItemSprite())
            .onClick(doSelectItem);
        return Kit.emptyBlock().add(outline, slot);
    }

    /// <summary>
    /// Shows either the slot or its shadow, never both, and changes the cell's background to match.
    /// The slot must still sit in a cell that has a "Shadow" child.
    /// </summary>
    static void setFilled(Node slot, bool bFilled)
    {
        slot.setActive(bFilled);
        slot.parent!.find("Shadow")!.setActive(!bFilled);
        MyUtils.changeSprite(slot.parent, Kit.art(bFilled ? "block_item" : "block_empty"));
    }

    static void addCapacityStars(Node slot, int halfStars)
    {
        // Two half stars make one icon. For 5, the passes with i = 0 and 1 add whole stars at 6
        // and 23, and i = 2 meets 2 * 2 + 1 == 5 and adds a half star at 40. For 0 nothing is
        // added.
        for (int i = 0; 2 * i < halfStars; i++)
        {
            Icon star = 2 * i + 1 == halfStars ? Icon.starHalf : Icon.star;
            slot.add(
                Kit.icon(star, STAR_SIZE).named("star icon").tinted(capacityColor).at(STAR_LEFT + i * STAR_STEP, 0)
            );
        }
    }

    static Node addTransformedEffect(Node slot)
    {
        Node effect = Kit.icon("transformed_effect", slot.addRect().width)
            .named("Transformed Effect")
            .pin(TextAnchor.MiddleCenter)
            .with(new MyRotater { speed = 1, bClockwise = false });
        // The effect joins the cell and not the slot, so clearing the slot's children does not
        // remove it; the caller keeps the returned node to destroy it later.
        slot.parent!.add(effect);
        // Moving it to the front of the child order draws it behind the item and keeps the slot
        // last, as potionSlots expects.
        effect.setAsFirstSibling();
        return effect;
    }
}
