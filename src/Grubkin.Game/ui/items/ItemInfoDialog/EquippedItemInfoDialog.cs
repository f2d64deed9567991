/*
 * Shows what the wearer has on beside the item on offer, in one of two forms. For other items it
 * keeps the inherited view; for a potion it swaps the name panel for a grid, and pressing a slot
 * describes its potion. The first slot is the inherited large picture, the rest are made in
 * layOut, and picPanelList holds them in the order of the monster's potion numbers. One selector
 * node is moved from slot to slot.
 */
namespace Grubkin.Game;

/// <summary>What a customer wears in the slot of the item on offer or, for a potion, all the potions it carries.</summary>
public sealed class EquippedItemInfoDialog : ItemInfoDialog
{
    const float HEIGHT = 690;
    const int POTION_SLOTS = 8;
    const int SLOTS_PER_ROW = 4;
    /// <summary>
    /// Two rows and the gap between them fill exactly the height of the large picture: with H for
    /// the slot height, 2 × H + SMALL_GAP = PICTURE_PANEL.
    /// </summary>
    const float SLOT_HEIGHT = (PICTURE_PANEL - Theme.SMALL_GAP) / 2;

    public Node monsterIcon = null!;

    /// <summary>The first is the dialog's own large picture.</summary>
    public Node[] picPanelList = [];
    public Node selector = null!;
    public Monster? monster;
    public bool bShowingPotions;

    Node potionGrid = null!;

    public bool show(MyScene aScene, Item? aItem, Monster wearer)
    {
        if (!show(aScene, aItem, Mode.ViewFromList, bPlaySoundEffect: false))
            return false;

        // Must be set before showPotions, doSelectPotion and showMonsterIcon, which all read it.
        monster = wearer;
        // It only keeps the item on offer company, and leaves with it.
        btnClose!.setActive(false);
        btnInfo.setActive(false);
        disableGUI();

        bShowingPotions = aItem is Potion;
        showPotions(bShowingPotions);
        hideSelector();
        // Describes the first potion on opening; for other items it returns at once and leaves the
        // inherited description alone.
        doSelectPotion(0);
        showMonsterIcon();
        return true;
    }

    /// <summary>The back key closes the item on offer, which takes this one along.</summary>
    public override bool processEscFunc()
    {
        // Without a visible item on offer there is nobody to take this dialog along, so it hides
        // itself.
        if (scene.itemInfoDlg.alive() is { } offer && GameManager.getVisibleDialogs().Contains(offer))
            offer.doClose();
        else
            hide();
        return true;
    }

    public void showPotions(bool bVisible)
    {
        namePanel.setActive(!bVisible);
        potionGrid.setActive(bVisible);
        if (!bVisible)
            return;

        foreach (var (index, panel) in picPanelList.Index())
        {
            // Null for an empty slot, or without a wearer; the slot stays in place, with its level
            // hidden.
            Potion? potion = monster?.getPotion(index);
            showPicture(panel.find("Picture")!, potion);
            MyUtils.changeChildText(panel, potion == null ? "" : MyUtils.levelBadge(potion.level), "Level");
            panel.find("Level")!.setActive(potion != null);
        }
        clearStars(picture);
    }

    public void doSelectPotion(int index)
    {
        if (!bShowingPotions)
            return;

        Potion? potion = monster?.getPotion(index);
        // Pressing an empty slot hides the description and the selector, so nothing of the potion
        // chosen before remains.
        descPanel.setActive(potion != null);
        if (potion == null)
        {
            hideSelector();
            return;
        }

        clearDescription();
        showPotionDesc(potion);
        highlightPicturePanel(picPanelList[index]);
        adjustContentHeight(descHeight);
    }

    public void hideSelector() => selector.setActive(false);

    public void highlightPicturePanel(Node panel)
    {
        // Moving the one selector also takes the mark off the previous slot.
        selector.setParent(panel, bKeepWorldPose: false);
        selector.fill().setActive(true);
    }

    public void showMonsterIcon()
    {
        monsterIcon.setActive(monster != null);
        if (monster == null)
        {
            MyUtils.logWarning("the equipped item has no wearer to show");
            return;
        }

        MyUtils.changeSprite(monsterIcon, monster.getHeadSprite());
        monsterIcon.tinted(monster.getDisplayColor());
    }

    [Template(nameof(EquippedItemInfoDialog))]
    static EquippedItemInfoDialog build()
    {
        var dlg = Kit.dialog<EquippedItemInfoDialog>(
            "S_EQUIPPED_ITEM_DLG_TITLE",
            Theme.DIALOG_WIDTH,
            HEIGHT,
            dlg => dlg.layOut()
        );
        Node head = Kit.box("Monster Icon", ItemKit.headPicture().keep(out dlg.monsterIcon));
        dlg.node.add(head.size(Theme.HEADER, Theme.HEADER).at(Theme.GAP, Theme.PIXEL));
        return dlg;
    }

    Node[] layOut()
    {
        bSmallSize = true;
        this.standLeftOfList();
        // One fewer than POTION_SLOTS, since the large picture is slot 0: seven are made here,
        // four in the first row and three in the second.
        Node[] slots =
        [
            .. Enumerable.Range(1, POTION_SLOTS - 1).Select(n => picturePanel(SLOT_HEIGHT, out Node _, out Node _)),
        ];
        potionGrid = Kit.grid(SLOTS_PER_ROW, SLOT_HEIGHT, slots).flex().hidden();
        Node[] body = layOutItem(potionGrid);
        // Must follow layOutItem, which creates the picture whose parent becomes the first panel.
        picPanelList = [picture.parent!.add(Kit.highlight().keep(out selector)), .. slots];
        // Each pass has its own index variable, so every handler keeps the number of its own slot.
        foreach (var (index, panel) in picPanelList.Index())
            panel.onClick(() => doSelectPotion(index));
        return body;
    }
}
