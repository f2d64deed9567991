/*
 * Sells furniture from three tabs and takes a purchase from the click to its delivery.
 * updateDisplay refills dataList from catalogue and makes a block for each entry, which carries
 * its index, so that doSelectBlock can find the piece again. The piece waits in selectedEQ while
 * the player is asked, and confirmedPurchase then takes the money and delivers it. While the
 * tutorial runs, only a first weapon rack and a first checkout counter can be bought, and
 * continueTutorial moves the indicator on after each step.
 */
using Kind = Grubkin.Game.Equipment.Type;

namespace Grubkin.Game;

/// <summary>The furniture shop. What is bought goes into the stash, but for a carpet, which is laid at once.</summary>
public sealed partial class EquipmentListDialog : MyDialog
{
    /// <summary>
    /// The numbers matter as well as the names: updateDisplay compares them with num1 of the tab
    /// buttons, and doSelectCategory casts the pressed number back. Reordering the names alone
    /// would open the wrong tabs.
    /// </summary>
    public enum Category
    {
        Rack,
        Equipment,
        Decoration,
    }

    const string UNKNOWN = "??????";
    const float BADGE_DELAY = 0.5f;
    /// <summary>
    /// The tutorial state played once both a weapon rack and a checkout counter are owned. The
    /// state just below it, 16, is the one in which isAwaitingPurchase holds.
    /// </summary>
    const int TUTORIAL_STATE_FURNISHED = 17;

    public Category category;
    public List<Equipment> dataList = [];

    /// <summary>The piece that the player is being asked about.</summary>
    public Equipment? selectedEQ;

    public override void initText() =>
        MyUtils.changeChildText(btnRackTab, $"{MyUtils.getString("S_RACK")}/{MyUtils.getString("S_CHEST")}", "Text");

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        updateDisplay();
        return true;
    }

    public void updateDisplay()
    {
        // The toggles follow category, not the click, so a tab opened by a direct call to
        // selectCategory is lit as well.
        foreach (Node tab in (Node[])[btnRackTab, btnEquipmentTab, btnDecorationTab])
            tab.require<UiToggle>().setWithoutNotify(tab.require<MyCustValue>().num1 == (int)category);
        // Built afresh on each call, because the carpets on offer depend on the carpet level owned
        // at that moment.
        dataList = [.. catalogue()];
        refillList(dataList, createBlock);
        rewindList();
        // Building the blocks counts the pieces as seen.
        if (scene is GameScene shop)
            shop.after(BADGE_DELAY, shop.updateToolbar);
    }

    public void doSelectCategory()
    {
        if (getPressedBlockNumber() is { } number)
            selectCategory((Category)number);
    }

    public void selectCategory(Category aCategory)
    {
        SoundManager.play("beep");
        category = aCategory;
        // The refill has to come before continueTutorial, which may point at a block of the tab
        // just opened.
        updateDisplay();
        if (scene.bTutorialEnabled)
            continueTutorial();
    }

    /// <summary>
    /// Null for an index outside the list, negative ones included.
    /// </summary>
    public Node? getBlockAt(int index) => displayPanel.children.ElementAtOrDefault(index);

    /// <summary>
    /// Hands over a lookup and not a node, so the block is found when the lookup runs, even if the
    /// list has been refilled since.
    /// </summary>
    public void showIndicatorAtBlock(int index) => ItemKit.pointAtBlock(this, () => getBlockAt(index));

    public void doSelectBlock()
    {
        SoundManager.play("beep");
        if (getPressedBlockNumber() is not { } index)
            return;

        // The tests run from tutorial to level to question. In the tutorial a weapon rack passes
        // while none is owned; once one is, a second is refused, while a first counter still
        // passes. Whether the money suffices is tested only after the player has confirmed.
        Equipment piece = selectedEQ = dataList[index];
        // A game quit after this purchase replays the lesson that asks for it: what it asks is there already.
        if (isAwaitingPurchase() && owns(Kind.WeaponRack) && owns(Kind.CheckoutCounter))
            continueTutorial();
        else if (
            scene.bTutorialEnabled && (piece.type is not (Kind.WeaponRack or Kind.CheckoutCounter) || owns(piece.type))
        )
            scene.showDisableUIMsg();
        else if (!isUnlocked(piece))
            scene.alertError(MyUtils.getString("S_ALERT_UNLOCK_REQ_LEVEL", piece.getRequiredLevel()));
        else
            // The price stands in the question, as it does when a maker is built.
            confirmCust(
                MyUtils.getString("S_CONFIRM_PURCHASE_EQUIPMENT", piece.getName()),
                confirmedPurchase,
                () => selectedEQ = null,
                MyUtils.getSpriteFromSheet("icon_gold"),
                MyUtils.amount(piece.getPrice())
            );
    }

    public void confirmedPurchase()
    {
        if (selectedEQ is not { } piece)
            return;

        // The money goes first, and nothing is delivered unless decreaseMoney reports success.
        if (!GameData.instance.decreaseMoney(piece.getPrice()))
        {
            scene.alertError("S_ALERT_MONEY_IS_NOT_ENOUGH");
            return;
        }

        // A carpet is kept only as a level. Anything else is stashed as a copy, because the entry
        // in dataList stays on sale and can be bought again: two purchases must be two pieces, and
        // the entry itself must not be marked as stashed.
        if (piece.type == Kind.Decoration_Carpet)
            layCarpet(piece.level);
        else
            putInStash(piece.copy());
        TempData.instance.newEquipmentNumber++;
        scene.showPlayerInfo();
        SoundManager.play("buy");
        // Has to follow the delivery, since continueTutorial asks owns what is still lacking.
        if (scene.bTutorialEnabled)
            continueTutorial();
        selectedEQ = null;
    }

    void layCarpet(int level)
    {
        // Never lowers the level: laying a carpet of level 2 where level 3 lies leaves 3. It is
        // recorded before the scene is checked, so the purchase counts outside a GameScene too.
        GameData.instance.carpetLevel = Math.Max(GameData.instance.carpetLevel, level);
        if (scene is not GameScene shop)
            return;

        shop.didPurchaseCarpet();
        // The dialog is hidden here while confirmedPurchase still has its last steps to run, so
        // those must not depend on its being open.
        hide(AnimationMode.Immediately);
        shop.hideMask();
    }

    static void putInStash(Equipment piece)
    {
        piece.bStashed = true;
        GameData.instance.addEquipment(piece, bFromHead: true);
    }

    /// <summary>Leads to the rack, then to the counter, from whichever tab is open.</summary>
    void continueTutorial()
    {
        scene.clearIndicators();
        // The rack comes first, then the counter. Block 0 is the right one to mark on either tab
        // only because catalogue lists weapon racks first under Rack and checkout counters first
        // under Equipment, each from level 1.
        bool bNeedsRack = !owns(Kind.WeaponRack);
        if (!bNeedsRack && owns(Kind.CheckoutCounter))
            scene.playTutorial(TUTORIAL_STATE_FURNISHED);
        else if (category == (bNeedsRack ? Category.Rack : Category.Equipment))
            showIndicatorAtBlock(0);
        // From above: from either side it would lie on the next tab's label and seem to mean that tab, and from below
        // on the name of the first piece on sale.
        else if (scene.showIndicatorAtTarget(bNeedsRack ? btnRackTab : btnEquipmentTab) is { } arrow)
            arrow.bFromAbove = true;
    }

    /// <summary>
    /// The first kind of the Rack and Equipment tabs must stay first, as continueTutorial marks
    /// block 0. Carpets are offered only above the level already laid: with carpetLevel 2 the first
    /// on sale is level 3.
    /// </summary>
    IEnumerable<Equipment> catalogue() =>
        category switch
        {
            Category.Rack => atEveryLevel(
                Rack.getInstance,
                Kind.WeaponRack,
                Kind.ArmorRack,
                Kind.PotionRack,
                Kind.Chest
            ),
            Category.Equipment => atEveryLevel(Equipment.getInstance, Kind.CheckoutCounter).Concat(machines()),
            _ => atEveryLevel(
                    Decoration.getInstance,
                    Kind.Decoration_Vase,
                    Kind.Decoration_Sculpture,
                    Kind.Decoration_Light,
                    Kind.Decoration_Painting,
                    Kind.Decoration_Carpet
                )
                .Where(piece => piece.type != Kind.Decoration_Carpet || piece.level > GameData.instance.carpetLevel),
        };

    /// <summary>
    /// Goes through the kinds in the order given, and through the levels from 1 within each. Two
    /// kinds with highest levels 2 and 3 give five pieces: 1 and 2 of the first, then 1, 2 and 3 of
    /// the second. A highest level of 0 gives none.
    /// </summary>
    static IEnumerable<Equipment> atEveryLevel(Func<Kind, int, Equipment> create, params Kind[] kinds) =>
        kinds.SelectMany(kind =>
            Enumerable.Range(1, Equipment.getMaxLevelByType(kind)).Select(level => create(kind, level))
        );

    /// <summary>
    /// Takes the kinds by their numeric range, so a kind numbered between Decomposer and Trashcan
    /// goes on sale without being named here, and one outside does not. The sort is stable:
    /// machines with the same reqLevel keep the order of the enum.
    /// </summary>
    static IEnumerable<Equipment> machines() =>
        Enum.GetValues<Kind>()
            .Where(kind => kind is >= Kind.Decomposer and <= Kind.Trashcan)
            .Select(kind => Equipment.isRack(kind) ? Rack.getInstance(kind) : Equipment.getInstance(kind))
            .OrderBy(machine => machine.reqLevel);

    void createBlock(Equipment piece, int index)
    {
        bool bUnlocked = isUnlocked(piece);
        Node block = templateBlock.copyInto(displayPanel);
        // The index into dataList, which doSelectBlock reads back when the block is pressed.
        block.require<MyCustValue>().num1 = index;

        Node image = block.find("Img Panel/Image")!;
        MyUtils.changeSprite(image, piece.getSprite());
        if (piece.isChest())
            image.size(CHEST_DISPLAY_SIZE, CHEST_DISPLAY_SIZE);

        Node info = block.find("Info Panel")!;
        MyUtils.changeChildText(info, bUnlocked ? piece.getName() : UNKNOWN, "Name");
        // A locked piece says what unlocks it, under a padlock, where a row of question marks read as a placeholder.
        MyUtils.changeChildText(
            info,
            bUnlocked ? piece.getDesc() : MyUtils.getString("S_ALERT_UNLOCK_REQ_LEVEL", piece.getRequiredLevel()),
            "Desc"
        );
        block.find("Img Panel/Lock Icon")!.setActive(!bUnlocked);
        MyUtils.changeChildText(info, bUnlocked ? ItemKit.fieldText("S_PRICE") : UNKNOWN, "Price/Price Field");
        MyUtils.changeChildText(info, MyUtils.amount(piece.getPrice()), "Price/Price Value");
        // The figure is written for a locked piece too, so it has to be hidden here together with
        // the coin; only the question marks remain.
        info.find("Price/Price Value")!.setActive(bUnlocked);
        info.find("Price/Icon Gold")!.setActive(bUnlocked);

        // Only an unlocked piece is marked as viewed. One drawn as a silhouette stays unviewed
        // until the list is built at a level that unlocks it.
        if (bUnlocked)
            GameData.instance.setEquipmentTypeAsViewed(piece.type, piece.level);
        else
            ItemKit.showAsSilhouette(image);
    }

    static bool isUnlocked(Equipment piece) => GameData.instance.getPlayerLevel() >= piece.getRequiredLevel();

    bool isAwaitingPurchase() => scene.bTutorialEnabled && scene.getTutorialState() == TUTORIAL_STATE_FURNISHED - 1;

    static bool owns(Kind kind) => GameData.instance.getEquipments(kind).Count > 0;
}
