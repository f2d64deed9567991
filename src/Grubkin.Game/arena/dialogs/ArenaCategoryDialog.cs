/*
 * Offers the party sizes for the arena and reports the chosen one to the arena scene. Each opening
 * builds one block per offered category, with the category's number in a hidden label. A click
 * reads that number back and casts it to the category.
 */
namespace Grubkin.Game;

/// <summary>The sizes of party that may be registered.</summary>
public sealed class ArenaCategoryDialog : MyDialog
{
    static readonly ArenaChallenge.Category[] OFFERED = [ArenaChallenge.Category.v44, ArenaChallenge.Category.v88];

    /// <summary>
    /// Taken from the template when the dialog wakes, then given to the title of each block.
    /// </summary>
    public Color blockColor = MyColor.transparent;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        initBlocks();
        return true;
    }

    public override void doClickBlock()
    {
        base.doClickBlock();
        // Nothing happens if no value can be read or the arena scene is already gone.
        if (getPressedBlockValue() is { } category)
            ArenaScene.instance.alive()?.didSelectCategory((ArenaChallenge.Category)category);
    }

    protected override void onWake()
    {
        base.onWake();
        blockColor = MyUtils.getColor(templateBlock);
    }

    void initBlocks()
    {
        displayPanel.destroyChildren();
        foreach (var (i, category) in OFFERED.Index())
        {
            int side = ArenaChallenge.getTeammateCount(category);
            Node block = templateBlock.copyInto(displayPanel).named($"Category {i + 1}");
            // The hidden label carries the enum's number, which doClickBlock needs; changing its
            // text would select another category.
            MyUtils.changeChildText(block, $"{(int)category}", "Value");
            // The spaces leave room for the swords: a count of 4 reads "4   4" with the icon
            // between the digits.
            MyUtils.changeChildText(block, $"{side}   {side}", "Title");
            MyUtils.setTextColor(block.find("Title"), blockColor);
        }
        rewindList();
    }

    // The swords stand in the gap between the two numbers.
    [Template(nameof(ArenaCategoryDialog))]
    static ArenaCategoryDialog build() =>
        Kit.dialog<ArenaCategoryDialog>(
            "S_ARENA_CATEGORY_DLG_TITLE",
            Theme.DIALOG_WIDTH,
            450,
            dlg =>
                [
                    Kit.scrollList(
                        out dlg.displayPanel,
                        Kit.card(
                                Kit.label("", 105).named("Title").bold().centred().flex(),
                                Kit.icon("icon_arena_swords").pin(TextAnchor.MiddleCenter),
                                Kit.label().named("Value").hidden()
                            )
                            .onClick(dlg.doClickBlock)
                            .keep(out dlg.templateBlock)
                    ),
                ]
        );
}
