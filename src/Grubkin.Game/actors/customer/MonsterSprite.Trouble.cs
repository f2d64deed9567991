/*
 * Handles customers who steal or lose their temper, and their removal from the shop. A thief goes
 * from stealItem to becomeThief, and catchedStealing takes the loot back; dataobj.stolenItem links
 * the three. An angry one is marked by becomePissedCustomer, may kick a rack, and is worn down by
 * catchdPissed until it returns true. kickout then cuts the shop's ties to the customer before the
 * sprite fades away.
 */
namespace Grubkin.Game;

// Thieves, angry customers, and showing somebody the door.
public partial class MonsterSprite
{
    const float THIEF_SPEED = 2;
    const int THIEF_POCKET_MONEY = 50;
    const int PUNCH_POCKET_MONEY = 20;
    const float PUNCH_MIN_DAMAGE = 0.15f;
    const float PUNCH_MAX_DAMAGE = 0.3f;
    /// <summary>
    /// Either limit is enough: 29 health out of 50 is well over the ratio, yet counts as dangerous
    /// because it is under 30.
    /// </summary>
    const float DANGEROUS_HP_RATIO = 0.3f;
    const int DANGEROUS_HP = 30;
    const float KICKOUT_TANTRUM = 2;

    static readonly Color PISSED_COLOR = new Color32(200, 100, 100, 255);

    bool bTroublemaker => dataobj.isThief() || dataobj.isPissedCustomer();

    public bool isStealing() => dataobj.stolenItem != null;

    /// <summary>
    /// Reads the sprite's own flag, set by becomePissedCustomer, while bTroublemaker asks the data
    /// object.
    /// </summary>
    public bool isPissed() => bPissed;

    /// <summary>Its own health is in danger.</summary>
    public bool isDangerous() => isHpLower(DANGEROUS_HP_RATIO) || dataobj.hp < DANGEROUS_HP;

    public bool stealItem(RackSprite rs)
    {
        // The pattern needs at least one item, so an empty rack fails here and pickFrom has
        // something to choose from.
        if (!isActionable || rs.getItems() is not [_, ..] items)
            return false;

        dataobj.stolenItem = MyUtils.pickFrom(items);
        takeOffRack(dataobj.stolenItem, (Rack)rs.dataobj);
        playSoundEffect("thief");
        return true;
    }

    public void becomeThief()
    {
        // Needs a successful stealItem first; without loot, neither the status nor the steal count
        // changes.
        if (!isStealing())
        {
            logWarning("there is no stolen item!");
            return;
        }

        changeZpos(SPECIAL_CUSTOMER_Z_VALUE);
        showThiefIcon();
        setWalkSpeed(THIEF_SPEED);
        dataobj.status = Monster.Status.Leaving;
        dataobj.stealCount++;
        shop.showThiefTutorial();
    }

    public void catchedStealing()
    {
        abandonBasket();
        // Dropped before the field is cleared, since clearing it is what ends isStealing.
        dropItem(dataobj.stolenItem, bPlaySound: true);
        dataobj.stolenItem = null;
        spillPockets(THIEF_POCKET_MONEY);
        hideThiefIcon();
        givePlayerExp(dataobj.getCatchThiefExp());
    }

    public void becomePissedCustomer()
    {
        changeZpos(SPECIAL_CUSTOMER_Z_VALUE);
        bPissed = true;
        dataobj.tmpDisplayColor = PISSED_COLOR;
        restoreSprites();
        showAngryIcon();
        setWalkSpeed(STANDARD_SPEED);
    }

    public bool kickRack(RackSprite rs)
    {
        if (!isActionable)
            return false;

        rs.shaking(2);
        rs.dropSomeItems();
        takeAndIdle(0.2f);
        playSoundEffect("hit2");
        dataobj.status = Monster.Status.Leaving;
        return true;
    }

    /// <summary>Takes a punch from the shopkeeper. True once it is weak enough to be thrown out.</summary>
    public bool catchdPissed()
    {
        if (isDangerous())
            return true;

        // With 100 maximum health a punch takes 15 to 30. From 60, a hit of 20 leaves 40 and
        // returns false; another leaves 20 and returns true. A customer already in danger returned
        // above, with no damage, gold or experience.
        int damage = MyUtils.round(MyUtils.randomWithin(PUNCH_MIN_DAMAGE, PUNCH_MAX_DAMAGE) * dataobj.maxHp);
        // It still has to walk out on its own feet.
        dataobj.hp = Math.Max(1, dataobj.hp - damage);
        flash();
        shaking(1);
        spillPockets(PUNCH_POCKET_MONEY);
        givePlayerExp(dataobj.getCatchPissedCustomerExp());
        return isDangerous();
    }

    public void kickout()
    {
        deactivate();
        // Its customer would otherwise wait for the repair for ever.
        if (employee != null && employee.hasCraftingItem())
            employee.cancelBuildingOrCrafting();
        abandonBasket();
        abandonTarget();
        // The target is only one piece, so other equipment that still names this customer is freed
        // too. This and the shop's references are cleared now, not after the tantrum, because the
        // sprite is destroyed at the end of the fade.
        foreach (var piece in shop.getEquipmentSprites(Equipment.Type.Unknown, bAvailable: false))
        {
            if (piece.occupiedMonster == this)
                piece.occupiedMonster = null;
        }
        if (shop.selectedMonster == this)
            shop.selectedMonster = null;
        if (shop.waitingRecommendMonster == this)
            shop.waitingRecommendMonster = null;

        showEmotion(Emotion.Angry);
        playSoundEffect("angry");
        delayProcess(
            KICKOUT_TANTRUM,
            () =>
            {
                removeExtraDisplay(bComplete: true);
                fadeOut(1, bDestroy: true);
            }
        );
    }

    void spillPockets(int baseValue) =>
        dropGold(dataobj.decideLittleMoney(baseValue), jumpPower: 1.5f, 1, 1, bPlaySoundEffect: true);
}
