/*
 * Builds the gem store's window and fills it with a grid of packs, two to a row. build makes the
 * frame and one template block, which packBlock furnishes with named parts. initProducts copies
 * that template for each product and finds the parts again by those names, so a renamed part must
 * be changed in both places.
 */
namespace Grubkin.Game;

public sealed partial class IAPDialog
{
    const int COLUMNS = 2;
    const float BLOCK_WIDTH = 276;
    const float BLOCK_HEIGHT = 264;
    const float PICTURE_SIZE = 144;

    [Template("IAPDialog")]
    static IAPDialog build() =>
        Kit.dialog<IAPDialog>(
            "S_IAP_DLG_TITLE",
            666,
            1008,
            dlg =>
                [
                    Kit.caption(bPaysGold ? "S_IAP_NOTE_GOLD" : "S_IAP_NOTE_NO_MONEY").centred(),
                    Kit.scrollArea(
                        out dlg.displayPanel,
                        packBlock().onClick(dlg.doClickBlock).keep(out dlg.templateBlock)
                    ),
                ],
            Icon.gem
        );

    static Node packBlock() =>
        Kit.box(
                "Block",
                Kit.label("", Theme.FONT_SMALL).named("Title").tinted(Theme.title).centred().dockTop(margin: Theme.GAP),
                Kit.picture("Image", PICTURE_SIZE).pin(TextAnchor.MiddleLeft, Theme.GAP, -Theme.SMALL_GAP),
                Kit.icon(Icon.gem).pin(TextAnchor.MiddleRight, 39, -27),
                Kit.label().named("Number").bold().centred().width(102).pin(TextAnchor.MiddleRight, Theme.GAP, 21),
                Kit.plate(
                        "Price Panel",
                        "button_green",
                        Kit.row(Kit.icon(Icon.gold, Theme.SMALL_ICON), Kit.label().named("Price"))
                            .centred()
                            .fill(bottom: Theme.PIXEL)
                    )
                    .clickThrough()
                    .dockBottom(54, Theme.GAP)
            )
            .on(Surface.Card)
            .size(BLOCK_WIDTH, BLOCK_HEIGHT);

    /// <summary>Lays the packs out, and returns the height that they take.</summary>
    float initProducts(List<IAPProduct> list)
    {
        float height = 0;
        foreach (var (index, product) in list.Index())
        {
            int pack = product.getGemProductIndex();
            // The integer division gives the row and the remainder the column: index 5 lands in
            // row 2, column 1, both counted from 0.
            float top = (BLOCK_HEIGHT + BLOCK_GAP) * (index / COLUMNS);
            Node block = templateBlock
                .copyInto(displayPanel)
                .named($"Product Gem {pack}")
                .at((BLOCK_WIDTH + BLOCK_GAP) * (index % COLUMNS), top)
                .with(new MyCustValue { num1 = index, str1 = product.id });
            MyUtils.changeChildImage(block, MyUtils.getSpriteFromSheet($"iap_product_gem_{pack}"), "Image");
            MyUtils.changeChildText(block, product.title, "Title");
            MyUtils.changeChildText(block, MyUtils.amount(product.amount), "Number");
            MyUtils.changeChildText(block, product.getBeautifulPriceString(), "Price Panel/Row/Price");
            block.find("Price Panel/Row/Icon")!.setActive(product.currency == IAPProduct.GOLD_CURRENCY);
            // The last product stands in the lowest row, so its bottom edge is the height of the
            // whole grid. An empty list gives 0.
            height = top + BLOCK_HEIGHT;
        }
        return height;
    }
}
