/*
 * Sells the material bundles held in the game data and lets the player renew them for a gem.
 * Opening the shop, buying and renewing each end in updateDisplay, which clears the rows and
 * starts revealOffers to add them one by one. Stock is changed before that call, since the rows
 * are drawn from a copy taken there. The market's crates are then brought up to date, and onFrame
 * keeps the countdown running.
 */
namespace Grubkin.Game;

/// <summary>The material shop: three bundles for gems, renewed every two hours or for a gem.</summary>
public sealed class ExchangeMaterialDialog : ExchangeDialog
{
    const int REFRESH_GEMS = 1;
    const float NEW_OFFER_INTERVAL = 0.5f;
    const float KNOWN_OFFER_INTERVAL = 0.1f;
    const float PIECES_PER_ICON = 10;

    public bool bUpdatingBlocks;

    /// <summary>
    /// These three nodes are filled in by build and are null until then.
    /// </summary>
    Node remainTimePanel = null!;
    Node lblRefreshTimeValue = null!;
    Node btnRefresh = null!;
    float elapsedTime;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        // Comes before the drawing, so that the rows show the stock as it stands after the check.
        // The answer also picks the slow reveal with sound or the quick silent one.
        bool bRenewed = game.checkLastRefreshMaterialProductsTime();
        updateDisplay(bRenewed, bRenewed ? NEW_OFFER_INTERVAL : KNOWN_OFFER_INTERVAL);
        updateRefreshTime();
        if (bRenewed)
            updateCrates();
        return true;
    }

    public void updateDisplay(bool bProcessEffect, float interval)
    {
        clearBlocks();
        scrollToTop();
        if (game.materialProducts.Count == 0)
            showEmptyMessage();
        // The reveal waits between rows, and a purchase may shorten the game's list meanwhile, so
        // it walks a copy.
        startDrawing(revealOffers([.. game.materialProducts], bProcessEffect, interval));
    }

    public override void doClickBlock()
    {
        base.doClickBlock();
        // The product is found once, at the click, and held by the callback, so what was asked
        // about is what gets delivered even if the rows move. An index of -1, for no live block,
        // finds nothing.
        if (game.materialProducts.ElementAtOrDefault(pressedBlock.alive()?.num1 ?? -1) is { } product)
            offerPurchase(
                // Named, since the rows close up after a purchase and the next click may land on another.
                MyUtils.getString(
                    "S_CONFIRM_EXCHANGE_MATERIAL",
                    ItemMaterial.getNameByType(product.type),
                    MyUtils.amount(product.amount)
                ),
                product.gems,
                () => deliver(product)
            );
    }

    public void doRefresh() =>
        confirmCust(
            MyUtils.getString("S_CONFIRM_REFRESH_MATERIAL_PRODUCTS", MyUtils.amount(REFRESH_GEMS)),
            confirmedRefreshOk,
            null,
            Icon.gem.sprite,
            MyUtils.amount(REFRESH_GEMS)
        );

    protected override void onWake()
    {
        base.onWake();
        // On Steam both the countdown and the paid refresh are hidden.
        remainTimePanel.setActive(!GameManager.isPlatformSteam());
        btnRefresh.setActive(!GameManager.isPlatformSteam());
    }

    protected override void onFrame()
    {
        base.onFrame();
        // Adds up frame times and renews the text a little over once a second; updateRefreshTime
        // sets the sum back to zero.
        if ((elapsedTime += Time.deltaTime) > 1)
            updateRefreshTime();
    }

    static void disableRefreshButton(Node button)
    {
        button.require<UiButton>().bInteractable = false;
        foreach (var child in button.children)
            MyUtils.grayscale(child);
    }

    static void enableRefreshButton(Node button)
    {
        button.require<UiButton>().bInteractable = true;
        foreach (var child in button.children)
            MyUtils.resetMaterial(child);
    }

    IEnumerator<Wait> revealOffers(List<MaterialProduct> products, bool bProcessEffect, float interval)
    {
        // Set before the first wait, so the refresh button stays off for as long as rows are still
        // appearing.
        bUpdatingBlocks = true;
        disableRefreshButton(btnRefresh);
        foreach (var (index, product) in products.Index())
        {
            // The first row comes at once. Three offers at 0.5 seconds take one second in all, and
            // an interval of 0 draws them without any wait.
            if (index > 0 && interval > 0)
                yield return Wait.seconds(interval);

            string name = ItemMaterial.getNameByType(product.type);
            addOffer(index, ItemMaterial.getSpriteByType(product.type), name, $"× {product.amount}", product.gems);
            if (bProcessEffect)
                SoundManager.play("generate_tavern_monster");
        }
        bUpdatingBlocks = false;
        enableRefreshButton(btnRefresh);
    }

    void updateRefreshTime()
    {
        elapsedTime = 0;
        int left =
            Const.REFRESH_MATERIAL_PRODUCT_INTERVAL - game.getElapsedSecondsFromLastGenerateMaterialProductTime();
        MyUtils.changeText(lblRefreshTimeValue, MyUtils.getTimeStringShort(left));
    }

    void confirmedRefreshOk()
    {
        // A false answer means the gem was not taken, so the stock stays as it is and only the
        // refusal follows, after the same delay as in a purchase.
        if (!game.decreaseGem(REFRESH_GEMS))
        {
            scene.after(PURCHASE_DELAY, () => refuse("S_ALERT_GEM_IS_NOT_ENOUGH", REFRESH_GEMS));
            return;
        }

        scene.showPlayerInfo();
        // New stock must exist before updateDisplay copies the list and updateCrates shows it.
        game.generateAllMaterialProducts();
        updateDisplay(bProcessEffect: true, NEW_OFFER_INTERVAL);
        updateCrates();
        updateRefreshTime();
    }

    void deliver(MaterialProduct product)
    {
        game.increaseMaterial(product.type, product.amount);
        // Removed before the redraw, so the sold row is gone and those below move up.
        game.removeMaterialProduct(product);
        updateDisplay(bProcessEffect: false, 0);
        updateCrates();
        playBuyMaterialAnimation(product);
    }

    /// <summary>
    /// One icon stands for ten pieces: 34 pieces divide to 3.4 and send 3. The divisor is a float,
    /// so the fraction survives until the rounding.
    /// </summary>
    void playBuyMaterialAnimation(MaterialProduct product) =>
        scene.playFlyingMaterialAnimation(product.type, MyUtils.round(product.amount / PIECES_PER_ICON));

    /// <summary>
    /// Does nothing when the dialog is open in a scene other than the market.
    /// </summary>
    void updateCrates() => (scene as MarketScene).alive()?.showMaterialCrates();

    [Template("ExchangeMaterialDialog")]
    static ExchangeMaterialDialog build() =>
        Kit.dialog<ExchangeMaterialDialog>(
            "S_MATERIAL_SHOP_DLG_TITLE",
            666,
            0,
            dlg =>
                [
                    Kit.paper(Kit.paragraph("S_MATERIAL_SHOP_NOTE", Theme.FONT_SMALL)),
                    dlg.offerList(),
                    Kit.row(
                        Kit.price(Icon.clock, out dlg.lblRefreshTimeValue).flex().keep(out dlg.remainTimePanel),
                        Kit.button("S_MATERIAL_SHOP_RESTOCK", dlg.doRefresh, Hue.Blue).keep(out dlg.btnRefresh)
                    ),
                ],
            Icon.bag
        );
}
