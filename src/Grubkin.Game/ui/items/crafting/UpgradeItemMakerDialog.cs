/*
 * Lets the player pick which of three attributes of a maker to raise, and asks for confirmation
 * with the price in gold. The blocks are built once, each carrying its attribute as a number, and
 * show fills in captions and pictures to suit the maker. A press reads the number back, and a
 * confirmed choice goes to the game scene, which is given the maker and the attribute.
 */
namespace Grubkin.Game;

/// <summary>Offers the three ways in which a maker can improve.</summary>
public sealed class UpgradeItemMakerDialog : MyDialog
{
    const float BLOCK_WIDTH = 264;
    const float PICTURE_SIZE = 144;
    const float CAPTION_HEIGHT = 66;

    public ItemMaker maker = null!;

    public void show(ItemMaker aMaker)
    {
        // If the dialog refuses to open, the maker and the blocks stay as they were.
        if (!show(AnimationMode.Slide))
            return;

        maker = aMaker;
        foreach (var block in content.getComponentsInChildren<MyCustValue>())
        {
            // The number was stored by choice, so the blocks are told apart by it and not by their
            // names or order.
            var attribute = (ItemMaker.Attribute)block.num1;
            MyUtils.changeTextWithKey(block.node.find("Text"), MakerTopics.captionKey(maker, attribute));
            MyUtils.changeChildImage(block.node, MakerTopics.icon(maker, attribute).sprite, "Image");
        }
    }

    public void doSelectBlock()
    {
        // Without a number from the pressed block there is no attribute to offer, so nothing
        // happens.
        if (getPressedBlockNumber() is not { } number)
            return;

        var attribute = (ItemMaker.Attribute)number;
        string caption = MyUtils.getString(MakerTopics.captionKey(maker, attribute));
        // Nothing is bought here. The upgrade is passed to the scene only from the callback that
        // runs when the player agrees.
        confirmCust(
            MyUtils.getString("S_CONFIRM_UPGRADE_ITEM_MAKER", maker.getName(), caption, percentGained(attribute)),
            () => GameScene.instance.alive()?.confirmedUpgradeMaker(maker, attribute),
            null,
            Icon.gold.sprite,
            MyUtils.amount(maker.getUpgradeCost())
        );
    }

    /// <summary>
    /// Gives whole percent from two units: speed and quality are fractions, so 0.05 becomes 5,
    /// while the epic chance is in tenths of a percent, so 20 becomes 2.
    /// </summary>
    static int percentGained(ItemMaker.Attribute attribute) =>
        attribute switch
        {
            ItemMaker.Attribute.ProductionSpeed => MyUtils.round(ItemMaker.PRODUCTION_SPEED_PER_LEVEL * 100),
            ItemMaker.Attribute.EpicItemChance => ItemMaker.EPIC_CHANCE_PER_LEVEL / 10,
            _ => MyUtils.round(ItemMaker.EXTRA_FACTOR_PER_LEVEL * 100),
        };

    [Template(nameof(UpgradeItemMakerDialog))]
    static UpgradeItemMakerDialog build() =>
        Kit.dialog<UpgradeItemMakerDialog>(
            "S_UPGADE_ITEM_MAKER_DLG_TITLE",
            dlg =>
            {
                dlg.standLeftOfList();
                return
                [
                    Kit.row(
                        dlg.choice("Left Block", ItemMaker.Attribute.ProductionSpeed),
                        dlg.choice("Right Block", ItemMaker.Attribute.EpicItemChance)
                    ),
                    Kit.row(dlg.choice("Bottom Block", ItemMaker.Attribute.ExtraQuality)).centred(),
                ];
            }
        );

    /// <summary>
    /// The gain depends only on the attribute, so it is written once here; caption and picture
    /// depend on the maker and wait for show. The three blocks share one click handler, which
    /// relies on the number in num1.
    /// </summary>
    Node choice(string name, ItemMaker.Attribute attribute) =>
        Kit.panel(
                Surface.Card,
                Kit.picture("Image", PICTURE_SIZE),
                ItemKit.fittedText(Theme.FONT_SMALL, CAPTION_HEIGHT, TextAnchor.MiddleCenter),
                Kit.label($"+{percentGained(attribute)}%").named("Gain").centred().tinted(Theme.good)
            )
            .named(name)
            .gap(0)
            .width(BLOCK_WIDTH)
            .with(new MyCustValue { num1 = (int)attribute })
            .onClick(doSelectBlock);
}
