/*
 * Handles a customer's basket and the things a sprite drops. addChosenItem takes an item from its
 * rack and shows the package; abandonBasket reverses this by dropping the items as pickups and
 * hiding the package. Drops work in the shop and in an adventure, but only those in the shop are
 * entered in GameData as lost.
 */
namespace Grubkin.Game;

// What a customer carries, and what ends up on the floor.
public partial class MonsterSprite
{
    const string PACKAGE = "package";
    const float DROP_SCATTER = 0.3f;

    /// <summary>Moves the item from its rack into the basket and sets its price aside.</summary>
    public bool addChosenItem(Item item)
    {
        int price = item.getAcutalPrice();
        // Nothing has changed yet when this refuses. An item without a rack has already been
        // taken, so it cannot be added twice. With 50 in tmpMoney, an item at 30 leaves 20, and a
        // second at 30 is refused.
        if (item.rack == null || dataobj.tmpMoney < price || !isLevelEnoughFor(item))
            return false;

        dataobj.tmpMoney -= price;
        dataobj.chosenItems.Add(item);
        dataobj.bDidShopping = true;
        takeOffRack(item, item.rack);
        return true;
    }

    public void showPackage()
    {
        if (!isValid || gameScene == null || stuffPanel == null)
            return;

        // Removing the old package first keeps repeated calls, one per chosen item, from stacking
        // several.
        hidePackage();
        stuffPanel.localPosition = Vector2.zero;
        if (attachSprite(MyUtils.getSpriteFromSheet(PACKAGE), PACKAGE, stuffPanel, new(0.32f, 0.27f)) is not { } bag)
            return;

        bag.localScale = new(-1, 1);
        MyUtils.setSortingOrder(bag, getSortingOrder() + 1);
    }

    public void hidePackage() => MyUtils.removeChild(stuffPanel, PACKAGE);

    public CollectableItem? dropItem(Item? it, bool bPlaySound)
    {
        if (it == null || (gameScene == null && adventureScene == null))
            return null;

        // Recorded before the pickup is made, so the item is listed as lost even if no pickup
        // comes of it.
        if (gameScene != null)
            GameData.instance.addLostItem(it);
        var pickup = myScene!.createCollectableItem(it);
        if (pickup == null)
            return null;

        pickup.position = position;
        pickup.setTriggerFlag(false);
        pickup.jump(MyUtils.randomWithin(-DROP_SCATTER, DROP_SCATTER), MyUtils.random(DROP_SCATTER), power: 1);
        if (bPlaySound)
            SoundManager.playJump();
        return pickup;
    }

    public void dropAllChosenItems()
    {
        if (dataobj.chosenItems.Count == 0)
            return;

        // Nobody should find the wares on the floor beside a shelf with room for them.
        foreach (var item in dataobj.chosenItems)
            dropItem(item, bPlaySound: false)?.putBackSoon();
        // Cleared only after the loop, since changing a list while it is enumerated throws. Each
        // drop was silent, so one sound stands for the whole basket.
        dataobj.chosenItems.Clear();
        SoundManager.playJump();
    }

    public virtual Gold? dropGold(
        int value,
        float jumpPower,
        float offsetXRange,
        float offsetYRange,
        bool bPlaySoundEffect
    )
    {
        // A value of zero or less drops nothing and gives null.
        var gold = value > 0 ? createDroppedGold(value) : null;
        if (gold == null)
            return null;

        gold.setTriggerFlag(false);
        gold.position = position;
        if (gameScene != null)
        {
            // The offset ranges count only in the shop; in an adventure the gold jumps by
            // jumpPower alone.
            float offsetX = MyUtils.randomWithin(-offsetXRange, offsetXRange);
            gold.jump(offsetX, MyUtils.randomWithin(-offsetYRange, offsetYRange), jumpPower);
        }
        else
        {
            gold.initSortingOrder();
            gold.jumpRandomly(jumpPower);
        }

        if (bPlaySoundEffect)
            SoundManager.play(gameScene != null ? "jump" : "money_dropped");
        return gold;
    }

    Gold? createDroppedGold(int value)
    {
        if (gameScene != null)
        {
            // The shop is checked first, and the loss is entered before the gold is created.
            GameData.instance.addLostGold(value);
            return gameScene.createLostGold(value);
        }
        if (adventureScene == null || Gold.dropIn(adventureScene, value) is not { } gold)
            return null;

        gold.generalScene = gold.adventureScene = adventureScene;
        gold.node.setParent(adventureScene.objectLayer);
        return gold;
    }

    void abandonBasket()
    {
        dropAllChosenItems();
        hidePackage();
    }

    void takeOffRack(Item item, Rack rack)
    {
        rack.removeItem(item);
        // An empty rack is what addChosenItem reads as taken. The display is refreshed after the
        // removal, or it would still show the item; a rack without a sprite is passed over.
        item.rack = null;
        shop.findRackSpriteByData(rack).alive()?.updateDisplay();
        showPackage();
    }

    static Node? attachSprite(Sprite? sprite, string name, Node parent, Vector2 localPosition)
    {
        if (MyUtils.createSpriteObject(sprite) is not { } obj)
            return null;

        // hidePackage finds the node again by this name.
        obj.name = name;
        obj.localPosition = localPosition;
        parent.add(obj);
        return obj;
    }
}
