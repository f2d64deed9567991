/*
 * Lists the gold products as offers and turns a click into a confirmed purchase. A click looks the
 * product up by the index of its block, offerPurchase asks and takes the gems, and only then does
 * deliver add the gold and play the coins.
 */
namespace Grubkin.Game;

/// <summary>The pawnshop, which sells gold for gems.</summary>
public sealed class ExchangeGoldDialog : ExchangeDialog
{
    /// <summary>
    /// Read anew at each use; a null list counts as an empty shop.
    /// </summary>
    static List<GoldProduct> products => GameManager.Instance.getGoldProducts() ?? [];

    /// <summary>
    /// 19,999 gold gives 4 coins, 20,000 gives 12 and 200,000 gives 30.
    /// </summary>
    public static int countFlyingCoins(int amount) =>
        amount switch
        {
            < 20_000 => 4,
            < 200_000 => 12,
            _ => 30,
        };

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        updateDisplay();
        return true;
    }

    public void updateDisplay()
    {
        clearBlocks();
        foreach (var (index, product) in products.Index())
        {
            // Pictures go by place in the list, counted from 1, so reordering the products changes
            // which picture each gets.
            var picture = MyUtils.getSpriteFromSheet($"gold_product_{index + 1}");
            addOffer(index, picture, product.title, MyUtils.goldText(product.amount), product.gems);
        }
        scrollToTop();
    }

    public override void doClickBlock()
    {
        base.doClickBlock();
        // Without a live pressed block the index is -1, which finds no product, so nothing is
        // asked.
        if (products.ElementAtOrDefault(pressedBlock.alive()?.num1 ?? -1) is { } product)
            offerPurchase(
                MyUtils.getString("S_CONFIRM_EXCHANGE_PRODUCT", product.title),
                product.gems,
                () => deliver(product)
            );
    }

    void deliver(GoldProduct product)
    {
        game.increaseMoney(product.amount);
        playBuyGoldAnimation(product);
    }

    void playBuyGoldAnimation(GoldProduct product) => scene.playFlyingGoldAnimation(countFlyingCoins(product.amount));

    [Template("ExchangeGoldDialog")]
    static ExchangeGoldDialog build() =>
        Kit.dialog<ExchangeGoldDialog>(
            "S_PAWNSHOP_DLG_TITLE",
            666,
            0,
            dlg => [Kit.paper(Kit.paragraph("S_PAWNSHOP_NOTE", Theme.FONT_SMALL)), dlg.offerList()],
            Icon.gold
        );
}
