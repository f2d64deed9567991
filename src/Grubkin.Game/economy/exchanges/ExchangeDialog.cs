namespace Grubkin.Game;

/// <summary>A shop that lists a few offers, each with its price in gems.</summary>
public abstract class ExchangeDialog : BlockListDialog
{
    const float BLOCK_HEIGHT = Theme.BLOCK + 2 * Theme.GAP;

    /// <summary>The list of offers, with room for three.</summary>
    protected Node offerList()
    {
        const int OFFERS = 3;
        Node price = Kit.priceButton("", Icon.gem, doClickBlock, out Node gems).width(126);
        gems.named("Gem Number");
        templateBlock = Kit.card(
                Kit.itemBlock(),
                Kit.column(Kit.label().named("Title"), Kit.label().named("Number").tinted(Theme.price)).flex(),
                price
            )
            .height(BLOCK_HEIGHT)
            .onClick(doClickBlock);
        return Kit.scrollArea(out displayPanel, templateBlock)
            .height(OFFERS * (BLOCK_HEIGHT + BLOCK_GAP) + Theme.PIXEL);
    }

    protected void addOffer(int index, Sprite? picture, string title, string amount, int gems)
    {
        Node block = addBlock(index, $"Product {index + 1}");
        MyUtils.changeChildImage(block, picture, "Item Block/Item Image");
        MyUtils.changeChildText(block, title, "Column/Title");
        MyUtils.changeChildText(block, amount, "Column/Number");
        MyUtils.changeChildText(block, MyUtils.amount(gems), "Price Button/Gem Number");
    }

    /// <summary>Asks first, showing the price; then takes the gems and delivers, or says that they are too few.</summary>
    protected void offerPurchase(string question, int gems, Action deliver) =>
        confirmCust(
            question,
            () => scene.after(PURCHASE_DELAY, () => confirmedPurchase(gems, deliver)),
            null,
            Icon.gem.sprite,
            MyUtils.amount(gems)
        );

    void confirmedPurchase(int gems, Action deliver)
    {
        if (!game.decreaseGem(gems))
        {
            refuse("S_ALERT_GEM_IS_NOT_ENOUGH", gems);
            return;
        }

        scene.showPlayerInfo();
        SoundManager.play("buy");
        deliver();
    }
}
