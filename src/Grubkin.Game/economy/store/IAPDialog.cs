/*
 * Sells gem packs, for gold on the desktop and through IAPManager elsewhere. show fills the grid,
 * doClickBlock asks for confirmation, and confirmedPurchase either takes the gold or sends the
 * order to the store. Both ways are meant to end in didPurchaseProduct, which after a delay
 * delivers the gems or reports the failure. selectedProduct carries the choice from the click to
 * the confirmation.
 */
namespace Grubkin.Game;

/// <summary>The gem store. On the desktop its packs cost gold; under the phone rules they come from the store.</summary>
public sealed partial class IAPDialog : BlockListDialog
{
    const int GEMS_IN_SMALLEST_PACK = 30;
    const float FLYING_GEMS_EXPONENT = 0.7f;

    public List<IAPProduct>? products;

    IAPProduct? selectedProduct;

    /// <summary>The player has chosen a pack, and so is owed word of a failure.</summary>
    bool bDidClickProduct;

    static bool bPaysGold => GameManager.isPlatformSteam();

    public static List<IAPProduct> createProductsForPC() => [.. IAPManager.gemProductIds.Select(pricedInGold)];

    /// <summary>
    /// The integer division comes first, so an amount under 30 gives 0 and no animation. The power
    /// then flattens the growth: 30 gems give 1, 200 give 6 to the power 0.7, cut to 3, and 6000
    /// give 40.
    /// </summary>
    public static int countFlyingGems(int amount) =>
        (int)MathF.Pow(amount / GEMS_IN_SMALLEST_PACK, FLYING_GEMS_EXPONENT);

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        clearBlocks();
        products = bPaysGold ? createProductsForPC() : IAPManager.getInstnace().getProducts();
        // The store may not have answered yet. The loading sign then stands over an empty grid
        // until didInitProducts takes it away.
        if (products is null or [])
            scene.showLoadingAnim();
        setContentHeight(initProducts(products ?? []));
        scrollToTop();
        return true;
    }

    public override bool hide(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        scene.hideLoadingAnim();
        return base.hide(mode, bPlaySoundEffect);
    }

    public IAPProduct? getProductById(string? id) => products?.Find(product => product.id == id);

    public override void doClickBlock()
    {
        base.doClickBlock();
        // A block that is gone, or an id that matches no product, yields null and ends the click
        // without a question.
        if ((selectedProduct = getProductById(pressedBlock.alive()?.str1)) == null)
            return;

        string question = bPaysGold ? "S_CONFIRM_PURCHASE_PRODUCT" : "S_CONFIRM_PURCHASE_PRODUCT_GEM";
        confirm(
            MyUtils.getString(question, selectedProduct.title, MyUtils.amount(selectedProduct.amount)),
            confirmedPurchase,
            cancelPurchase
        );
        bDidClickProduct = true;
    }

    public void didInitProducts(bool result)
    {
        // Runs show again to lay out the products that have now arrived. The loading sign is taken
        // down afterwards, since show puts it up again if the list is still empty.
        if (result && isVisible())
            show(AnimationMode.Immediately);
        scene.hideLoadingAnim();
    }

    // The scene keeps the delay: closing the dialog meanwhile must not lose gems that are paid for.
    public void didPurchaseProduct(IAPProduct? product) =>
        scene.after(
            PURCHASE_DELAY,
            () =>
            {
                scene.hideLoadingAnim();
                if (product == null)
                    reportFailure();
                else if (product.isGemProduct())
                    deliver(product);
            }
        );

    static IAPProduct pricedInGold(string id)
    {
        var product = IAPManager.createGemProduct(id);
        // Each gem costs GEM_COST, so a pack of 200 costs 200 times that, with no discount for
        // size.
        int price = product.amount * Const.GEM_COST;
        (product.currency, product.price, product.priceStr) = (IAPProduct.GOLD_CURRENCY, price, MyUtils.amount(price));
        return product;
    }

    void confirmedPurchase()
    {
        if (selectedProduct is not { } product)
            return;

        // Cleared before buying, so that a second confirmation finds no product and cannot charge
        // twice.
        selectedProduct = null;
        if (!bPaysGold)
        {
            scene.showLoadingAnim(bLoop: false);
            IAPManager.getInstnace().BuyProductID(product.id);
        }
        else if (game.decreaseMoney((int)product.price))
        {
            scene.showPlayerInfo();
            didPurchaseProduct(product);
        }
        else
            scene.after(PURCHASE_DELAY, () => refuse("S_ALERT_MONEY_IS_NOT_ENOUGH"));
    }

    void cancelPurchase() => bDidClickProduct = false;

    void reportFailure()
    {
        // Failures that follow no click of the player's, or a cancelled one, pass in silence.
        // Clearing the flag below limits each click to one alert.
        if (!bDidClickProduct)
            return;

        string platform =
            MyUtils.isAndroid() ? "Android"
            : MyUtils.isIOS() ? "iOS"
            : "Simulator";
        refuse("S_ALERT_PURCHASE_GEM_PRODUCT_FAILED", platform);
        bDidClickProduct = false;
    }

    void deliver(IAPProduct product)
    {
        game.increaseGem(product.amount);
        // Packs paid for in gold are neither recorded as transactions nor announced; they get just
        // the sound and the flying gems.
        if (!bPaysGold)
        {
            record(product);
            alert(MyUtils.getString("S_ALERT_PURCHASE_GEM_PRODUCT_SUCCESSFULLY", MyUtils.amount(product.amount)));
        }
        SoundManager.play("buy");
        playBuyGemsAnimation(product);
    }

    void record(IAPProduct product)
    {
        // A new game's first save credits every recorded purchase, so this one is recorded only after it.
        bool bSaved = GameData.save();
        var transaction = PersistentData.instance.saveTransaction(product);
        // PersistentData.save stands first because && would skip it if the game's own save had
        // failed. The notice hears of success only if both succeeded.
        SaveNotice.after(PersistentData.save() && bSaved);
        ConnManager.createTransactionRecord(UserPref.getUserId(), UserPref.getToken(), transaction);
        scene.showSavingMask(bAutoHide: true);
    }

    void playBuyGemsAnimation(IAPProduct product)
    {
        if (countFlyingGems(product.amount) is > 0 and int count)
            scene.playFlyingGemAnimation(count);
    }
}
