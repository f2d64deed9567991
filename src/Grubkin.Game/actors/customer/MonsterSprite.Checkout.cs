/*
 * Takes a customer with a basket to a counter and settles the bill. readyToCheckout picks a
 * counter and sends the customer to its queue; checkOut serves it there, while a vending machine
 * sale enters through processCheckout. Both end in pay, which needs targetEquipment to be a living
 * counter or vending machine, sells item by item and leaves one review for the whole purchase.
 * Without goods or a usable counter the customer turns to leave after a pause.
 */
namespace Grubkin.Game;

// Finding a counter, and paying there or at a vending machine.
public partial class MonsterSprite
{
    const float EMPTY_BASKET_PAUSE = 1;
    const float NO_COUNTER_PAUSE = 3;
    const float NO_COUNTER_SPEAKING_SPEED = 0.7f;

    // Seconds of patience left, above and below which the service is worth a star.
    const float PROMPT_SERVICE = 14;
    const float SLOW_SERVICE = 4;

    /// <summary>True when the customer is on its way to a counter.</summary>
    public bool readyToCheckout()
    {
        // The furniture visited last is freed first, since targetEquipment is about to hold the
        // counter.
        releaseTarget();
        if (dataobj.chosenItems.Count == 0)
        {
            delayProcess(EMPTY_BASKET_PAUSE, turnToLeave);
            return false;
        }

        // A list of its own, because the next call removes the counters that this customer may not
        // use.
        List<EquipmentSprite> counters = [.. shop.getCheckoutCounters()];
        checkAvailableEquipmentFromList(counters);
        if (counters.Count == 0)
        {
            leaveForWantOfCounter();
            return false;
        }

        targetEquipment = MyUtils.pickFrom(counters);
        var spot = shop.getQueueSpot(targetEquipment, this);
        if (getDistance(spot) > EQUIPMENT_AWAY_DISANCE)
            moveTo(spot);
        else
            decideWhenArriveInShop();
        return true;
    }

    public void processCheckout(Item aItem) => processCheckout([aItem]);

    public void processCheckout(List<Item>? itemList) => pay(itemList, getWaitingRemainTime());

    /// <summary>
    /// The basket goes first, so that the customer does not walk out with goods nobody could charge
    /// for.
    /// </summary>
    void leaveForWantOfCounter()
    {
        abandonBasket();
        speak("S_SPEAK_CANNOT_CHECKOUT", NO_COUNTER_SPEAKING_SPEED);
        complainOfNoService();
        stop();
        delayProcess(
            NO_COUNTER_PAUSE,
            () =>
            {
                showDisappointment();
                turnToLeave();
            }
        );
    }

    void checkOut(MonsterSprite worker, float patienceLeft)
    {
        // Thanked first, so that the takings and the experience rise clear of the thanks.
        worker.speak("S_SPEAK_CHECKOUT");
        // Payment reads both the basket and targetEquipment, so they are cleared after it. The
        // emptied basket then makes continueVisit change CheckOut to Leaving.
        pay(dataobj.chosenItems, patienceLeft);
        dataobj.chosenItems.Clear();
        hidePackage();
        if (worker.isPlayer())
            targetEquipment!.workingEmployee = null;
        targetEquipment = null;
        worker.earnExpForPlayer(dataobj.getCheckoutExp());
        continueVisit();
    }

    void pay(List<Item>? items, float patienceLeft)
    {
        var till = targetEquipment.alive()?.dataobj;
        // The test for an empty list also guards the division by items.Count below.
        if (items is null or [] || till?.type is not (Equipment.Type.CheckoutCounter or Equipment.Type.VendingMachine))
            return;

        var (total, stars) = buyAll(items, till);
        // The average is over the whole list, unpaid items included: 6 stars from 3 items give 3.
        // The cast keeps the fraction for the rounding.
        int score = MyUtils.round((float)stars / items.Count);
        if (till.type == Equipment.Type.CheckoutCounter)
        {
            till.visitCount++;
            // Patience of 15 adds a star and 3 takes one; exactly 14 or 4 changes nothing. Vending
            // machine sales skip this.
            score += patienceLeft switch
            {
                > PROMPT_SERVICE => 1,
                < SLOW_SERVICE => -1,
                _ => 0,
            };
        }

        dataobj.feedAttr();
        shop.showFlyingGainedMoney(total, getHeadPos());
        addReviewByItem(score, MyUtils.pickFrom(items));
    }

    (int total, int stars) buyAll(List<Item> items, Equipment till)
    {
        var (total, stars, bShort) = (0, 0, false);
        foreach (var item in items.Where(item => !shop.isItemAlreadySold(item)))
        {
            int price = item.getAcutalPrice(till);
            // A refused payment does not end the loop, so a cheaper item later in the list may
            // still be bought. The customer complains once, after the loop, however many items
            // were dropped.
            if (!dataobj.decreaseMoney(price))
            {
                dropItem(item, bPlaySound: true)?.putBackSoon();
                bShort = true;
                continue;
            }

            total += price;
            // Judged against what the customer wore until now.
            stars += calculateReviewScore(item);
            completeSale(item, price);
        }

        if (bShort)
            speak("S_SPEAK_CANNOT_AFFORD");
        return (total, stars);
    }

    /// <summary>
    /// Runs after the customer's money has been taken, and books the same price to the shop and to
    /// the running total.
    /// </summary>
    void completeSale(Item item, int price)
    {
        shop.increaseMoney(price);
        GameData.instance.increaseTotalSoldItems(item);
        GameData.instance.increaseTotalEarnedMoney(price);
        if (item.bRecommended || dataobj.checkItemValue(item))
            dataobj.feedItem(item);
        item.retire(Item.Fate.Sold);
        shop.addSoldItem(item);
    }
}
