/*
 * Carries a maker's finished piece from prototype to its place in the shop. onFinishBuildingItem
 * runs the whole course: it looks the prototype up, crafts from it and takes the materials, and
 * only then counts, delivers, rewards and announces the piece. Delivery tries an accepted job,
 * then a rack or chest, then the floor; the flight to a job or store is drawn by
 * showFlyingCraftedItem. Totals, recipe familiarity and accepted jobs are kept in GameData.
 */
namespace Grubkin.Game;

// What happens when an item maker finishes a piece.
public sealed partial class GameScene
{
    const int MAX_PROTOTYPE_FAMILIARITY = 3;
    const int FIRST_COMPREHENSION_CHANCE = 5;
    const int CRAFTED_NAME_FONT_SIZE = 36;
    static readonly Vector2 CRAFTED_ITEM_DROP = new(0.5f, -0.5f);

    public void onFinishBuildingItem(Item? refItem, MonsterSprite worker, bool bPlaySound)
    {
        advanceBasicTutorial(ShopLesson.ITEM_CRAFTED);
        // The piece handed in serves only for the lookup: everything below works on the item that
        // getPrototypeItem returns.
        if (refItem == null || GameManager.getPrototypeItem(refItem) is not { } item)
        {
            MyUtils.logWarning("cannot find finished item!");
            return;
        }

        item.craftFromPrototype();
        // This call both tests and takes the materials, so it has to come before the totals, the
        // delivery and the experience. When it fails, none of those has happened yet.
        if (!item.consumeResource())
        {
            growlError("S_ALERT_MATERIALS_ARE_NOT_ENOUGH");
            return;
        }

        showPlayerInfo();
        countCraftedItem(item);
        deliverCraftedItem(item, worker, bPlaySound);
        rewardWork(item.getCraftedExp(), worker);
        // Only the shopkeeper's own work can lead to a better knowledge of the recipe; for an
        // employee the roll is not even made.
        if (worker is Player shopkeeper && attemptComprehendItem(item))
            shopkeeper.comprehend();
        announceCraftedItem(item, worker, bPlaySound);

        // Asked after the materials were spent, so the piece that used up the stock is the one
        // that brings the lesson on.
        if (!Tutorial.isFinishedAdvance() && !isMaterialsEnough())
            startTutorial(ShopLesson.OUT_OF_MATERIALS, TUTORIAL_START_DELAY);
    }

    /// <summary>Gives the shopkeeper a small, shrinking chance to know the item's recipe better.</summary>
    public bool attemptComprehendItem(Item? item)
    {
        if (item == null)
            return false;

        GameData game = GameData.instance;
        int familiarity = game.getPrototypeFamiliar(item.kind, item.getType(), item.level);
        // Familiarity 0, 1 and 2 hand 5, 4 and 3 to the roll. From 3 on the first test ends the
        // method before any roll.
        if (familiarity >= MAX_PROTOTYPE_FAMILIARITY || !MyUtils.chance(FIRST_COMPREHENSION_CHANCE - familiarity))
            return false;

        game.increasePrototypeFamiliar(item.kind, item.getType(), item.level);
        game.checkPrototypeGrandmasterAchievements();
        return true;
    }

    /// <summary>The shopkeeper learns from all work, though less from an employee's.</summary>
    void rewardWork(int exp, MonsterSprite? worker) =>
        player.alive()?.increaseExp(worker is Player ? exp : employeeShareOfExp(exp), false);

    /// <summary>
    /// An employee's work teaches the shopkeeper 0.3 of it, halves going to the even number. Reckoned in decimals,
    /// since 0.3 as a float is a hair above itself and would tip 4.5 up to 5.
    /// </summary>
    public static int employeeShareOfExp(int exp) =>
        (int)Math.Round(exp * (decimal)Const.EMPLOYEE_EXP_FACTOR, MidpointRounding.ToEven);

    void countCraftedItem(Item item)
    {
        GameData game = GameData.instance;
        if (item.isPotion)
            game.increaseTotalMadePotions();
        else if (item.isArmor)
            game.increaseTotalMadeArmors();
        else
            game.increaseTotalMadeWeapons();

        // An epic piece counts twice, once under its kind and once here, and the prize cup follows
        // the new total.
        if (item.isEpic)
        {
            game.increaseTotalMadeEpicItems();
            updatePrizeCupDisplay();
        }
    }

    /// <summary>Sends the item to a job that wants it, else to a rack, a chest or the floor.</summary>
    void deliverCraftedItem(Item item, MonsterSprite worker, bool bPlaySound)
    {
        if (GameData.instance.checkAcceptedJobsWithItem(item) is { } job)
        {
            job.increaseFinishedNumber(1);
            // The item is used up by the job, yet its sprite and name are still read afterwards
            // for the flight and the announcement.
            item.retire(Item.Fate.Delivered);
            if (bPlaySound)
                SoundManager.play("say_yes");
            flyCraftedItem(item, cabinetLeft.position, null, bPlaySound);
        }
        else if (((bAutoHauling ? getASuitableRack(item) : null) ?? getASuitableChest(item)) is { } store)
        {
            store.addItem(item);
            flyCraftedItem(item, store.getPosition(), store, bPlaySound);
        }
        else
        {
            dropItem(item, worker.getFootPos(), CRAFTED_ITEM_DROP, 0);
        }
    }

    void flyCraftedItem(Item item, Vector2 destination, RackSprite? store, bool bPlaySound)
    {
        // An item without a sprite has nothing to fly, so land does not run for it either.
        if (item.getSprite() is not { } sprite)
            return;

        ItemMakerSprite maker = item.kind switch
        {
            Item.Kind.Armor => armorMaker,
            Item.Kind.Potion => potionMaker,
            _ => weaponMaker,
        };
        float endScale = CollectableItem.FLOOR_SCALE * item.getDisplayScale();
        showFlyingCraftedItem(sprite, item.isEpic, maker.position, destination, 1, endScale, land);

        void land()
        {
            if (bPlaySound)
                SoundManager.play("something_dropped");
            // The flight takes a second and a half, in which the store may have been removed; a
            // job passes no store at all. Both cases end quietly here.
            store.alive()?.updateDisplay();
        }
    }

    void announceCraftedItem(Item item, MonsterSprite worker, bool bPlaySound)
    {
        if (bPlaySound)
            SoundManager.play(item.isEpic ? "gain_epic_item" : "gain_item");
        showFlyingText(
            item.getName(),
            worker.getFootPos() + Vector2.up,
            CRAFTED_NAME_FONT_SIZE,
            item.getColorByQuality()
        );
    }
}
