/*
 * Opens one gallery picture in an enlarged panel, and sells it for gems or hands it over free. A
 * click on a card reaches doClickBlock, which fills the panel and shows either the buy or the
 * download button. Both buttons lead to doPurchase, which asks for confirmation and then runs
 * confirmedPurchase or confirmedDownload, as isFree decides. selectedBlock and bShowingZoomInPic
 * hold the state, and hideZoomIn clears both as the panel closes.
 */
namespace Grubkin.Game;

// The close look at one picture, from which it is bought or downloaded.
public sealed partial class ModelListDialog
{
    public const int PRICE = 3;
    const float ZOOM_DURATION = 0.2f;
    const float PRICE_PANEL_HEIGHT = 50;

    bool bShowingZoomInPic;
    MyCustValue? selectedBlock;

    /// <summary>
    /// Looked up afresh on each read: null when no block is selected, when its number lies outside
    /// the loaded page, or when that entry could not be read.
    /// </summary>
    GalleryEntry? selectedEntry => selectedBlock == null ? null : dataList.ElementAtOrDefault(selectedBlock.num1);
    Node zoomedPicture => zoomInPanel.find(ModelPicture.PANEL)!;

    public override void doClickBlock()
    {
        base.doClickBlock();
        selectedBlock = pressedBlock;
        if (selectedEntry is not { } entry)
            return;

        ModelPicture.showMonster(zoomedPicture, entry.kind, entry.style);
        // The sprite comes from the card as it stands, and doPurchase later reads it back from the
        // panel to save it.
        ModelPicture.showDrawing(zoomedPicture, ModelPicture.drawingOf(selectedBlock!.node.find(ModelPicture.PANEL)!));
        btnBuy.setActive(!isFree(entry));
        btnDownload.setActive(isFree(entry));

        bShowingZoomInPic = true;
        // The enlarged picture stands on a page of its own: no caption of the cards beneath shows cut round it.
        Kit.maskAsPage(this);
        mask!.setActive(true);
        zoomInPanel.setActive(true);
        zoomInPanel.localScale = Vector2.zero;
        // Stops a closing shrink still under way, so that it does not pull against the growth.
        Tweens.killAll(zoomInPanel);
        Tweens.scale(zoomInPanel, 1, ZOOM_DURATION);
    }

    public void doHideZoomIn()
    {
        SoundManager.playClickButton();
        hideZoomIn();
    }

    /// <summary>
    /// True means that the key was used up here. The flag falls as soon as closing starts, so a
    /// second press gets false even while the panel is still shrinking.
    /// </summary>
    public override bool processEscFunc()
    {
        if (!bShowingZoomInPic)
            return false;

        hideZoomIn();
        return true;
    }

    /// <summary>
    /// Entry and texture are captured before the question is asked, because hideZoomIn clears the
    /// selection before they are used.
    /// </summary>
    public void doPurchase()
    {
        SoundManager.playClickButton();
        if (selectedEntry is not { } entry || ModelPicture.drawingOf(zoomedPicture) is not { } drawing)
            return;

        if (isFree(entry))
        {
            confirm("S_CONFIRM_DOWNLOAD_MONSTER_CUST_IMAGE", () => confirmedDownload(entry, drawing.texture));
            return;
        }
        confirmCust(
            MyUtils.getString("S_CONFIRM_PURCHASE_MONSTER_CUST_IMAGE", MyUtils.amount(PRICE)),
            () => confirmedPurchase(entry, drawing.texture),
            null,
            Icon.gem.sprite,
            MyUtils.amount(PRICE),
            PRICE_PANEL_HEIGHT
        );
    }

    /// <summary>
    /// The purchase is recorded only after the file is written; on false the callers stop.
    /// </summary>
    static bool saveCustPngFile(GalleryEntry entry, Texture picture)
    {
        if (!PictureFiles.replace(entry.localPath, picture))
        {
            SoundManager.playError();
            return false;
        }
        GameData.instance.savePurchasedCustImg(entry.purchaseKey);
        return true;
    }

    bool isFree(GalleryEntry entry) => entry.author == uid || category == Category.YourWorks || isBought(entry);

    void confirmedDownload(GalleryEntry entry, Texture picture)
    {
        hideZoomIn();
        if (!saveCustPngFile(entry, picture))
            return;

        SoundManager.play("okay");
        alert("S_DOWNLOADED");
    }

    void confirmedPurchase(GalleryEntry entry, Texture picture)
    {
        const float ALERT_DELAY = 0.1f;
        hideZoomIn();
        // With 2 gems it ends here, before anything is saved; 3 are enough.
        if (GameData.instance.gem < PRICE)
        {
            after(ALERT_DELAY, () => scene.alertError("S_ALERT_GEM_IS_NOT_ENOUGH"));
            return;
        }
        if (!saveCustPngFile(entry, picture))
            return;

        // Taken only once the picture is stored, so a failed write costs no gems.
        GameData.instance.decreaseGem(PRICE);
        scene.showPlayerInfo();
        SoundManager.play("buy");
        alert("S_DOWNLOADED");
        updateDisplay();
        ConnManager.downloadCustImageMonster(entry.pkey, uid, entry.author, entry.filename);
    }

    /// <summary>
    /// The state is cleared at once, but mask and panel stay until the shrink has ended.
    /// </summary>
    void hideZoomIn()
    {
        (bShowingZoomInPic, selectedBlock) = (false, null);
        Tweens.killAll(zoomInPanel);
        Tweens
            .scale(zoomInPanel, 0, ZOOM_DURATION)
            .then(() =>
            {
                mask!.setActive(false);
                Kit.maskAsShade(this);
                zoomInPanel.setActive(false);
            });
    }
}
