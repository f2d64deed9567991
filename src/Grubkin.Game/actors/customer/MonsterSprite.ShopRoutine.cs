/*
 * Drives a visit as a loop over the customer's status. continueVisit starts a routine that moves
 * the status on, waits, then takes the step for it; the walk ends in decideWhenArriveInShop, which
 * calls continueVisit again. The usual path is Unknown, Coming, Shopping, CheckOut, Leaving,
 * Finished, with shortcuts to Leaving at the door or with an empty basket. Status, basket and
 * targetEquipment carry the state between steps, so whoever breaks into the loop has to put them
 * in order first.
 */
using Status = Grubkin.Game.Monster.Status;

namespace Grubkin.Game;

// The spine of a visit: one step for the customer's status, a walk, a decision on arrival, and round again.
public partial class MonsterSprite
{
    const int REVIEWS_BEFORE_REPUTATION = 10;
    const int ENTER_CHANCE_PER_STAR = 8;
    const int ENTER_CHANCE_OF_PROMOTION = 5;
    const int ENTER_CHANCE_OF_TROUBLEMAKER = 20;
    const float DECORATION_FOR_MAX_CHANCE = 50;
    const int NO_PURCHASE_REVIEW_CHANCE = 30;
    const float FORCED_LEAVE_SPEED = 4;

    /// <summary>The scene, for what only ever happens in the shop.</summary>
    GameScene shop => gameScene!;

    public bool isCustomer() => dataobj is { bCustomer: true };

    public bool isShopping() => dataobj.status is Status.Coming or Status.Shopping;

    public bool isInShop() => isShopping() || dataobj.status == Status.CheckOut;

    /// <summary>
    /// Unknown is before the door and Leaving after it. Finished belongs to none of these groups.
    /// </summary>
    public bool isPassingBy() => dataobj.status is Status.Unknown or Status.Leaving;

    public EquipmentSprite? getTargetEquipment() => targetEquipment;

    public void savePositionInShop()
    {
        if (isValid && dataobj != null)
            dataobj.shopPosition = position;
    }

    public virtual void loadPositionInShop()
    {
        if (isSomewhere(dataobj.shopPosition))
            position = dataobj.shopPosition;
    }

    public virtual void processNextActionInShopRoutine(float delay, bool bShouldChangeStatus, bool bShowLog = false)
    {
        // Employees are kept out of this routine. The handle is stored so that forceLeaving can
        // cancel a step that is still waiting.
        if (isValid && !isEmployee())
            nextActionInShopRoutine = startRoutine(
                _processNextActionInShopRoutine(delay, bShouldChangeStatus, bShowLog)
            );
    }

    public virtual IEnumerator<Wait> _processNextActionInShopRoutine(
        float delay,
        bool bShouldChangeStatus,
        bool bShowLog
    )
    {
        if (bShouldChangeStatus)
            changeStatusInShop();

        // Taken before the delay: a status changed during the wait does not alter the step that
        // follows.
        var status = dataobj.status;
        yield return Wait.seconds(delay);
        // The step is dropped, not postponed, when the customer cannot act or the shop is paused.
        if (!isActionable || shop.bPaused)
            yield break;

        // A customer who grumbles stands still for one more delay before walking off.
        if (status == Status.Leaving && complainOfNoPurchase())
            yield return Wait.seconds(PROCESS_ACTION_IN_SHOP_DELAY);
        takeStep(status);
    }

    public void stopNextActionInShopRoutine() => stopRoutine(ref nextActionInShopRoutine);

    /// <summary>
    /// The guarded arm comes first: a shopper whose roll succeeds goes on shopping, and otherwise
    /// the basket decides between CheckOut and Leaving. A basket emptied by payment turns CheckOut
    /// into Leaving. Leaving holds until the customer stands on a spawn area.
    /// </summary>
    public void changeStatusInShop() =>
        dataobj.status = dataobj.status switch
        {
            Status.Unknown => decideAtDoor(),
            Status.Coming or Status.Shopping when willContinueShopping() => Status.Shopping,
            Status.Coming or Status.Shopping or Status.CheckOut => dataobj.chosenItems.Count > 0
                ? Status.CheckOut
                : Status.Leaving,
            Status.Leaving when shop.isMonsterOnSpawnArea(this) => Status.Finished,
            var unchanged => unchanged,
        };

    /// <summary>
    /// A closed shop is refused without a roll.
    /// </summary>
    public bool willEnterShop() => !shop.isShopClosed() && chance(getEnterChance());

    public void goOutsideArea() => moveTo(shop.getClearSpotWithin(shop.doorOutsideArea, this));

    public void leaving()
    {
        abandonTarget();
        moveTo(MyUtils.getRandomPosWithin(dataobj.bDirectionRight ? shop.rightSpawnArea : shop.leftSpawnArea));
    }

    public void forceLeaving()
    {
        abandonBasket();
        abandonTarget();
        // This has to come before turnToLeave, which starts a new routine. The old one would
        // otherwise still carry out the step it had stored.
        stopNextActionInShopRoutine();
        setWalkSpeed(FORCED_LEAVE_SPEED);
        turnToLeave();
    }

    /// <summary>Gives up the furniture that it was heading for, waiting at or using, and frees it for others.</summary>
    public void abandonTarget()
    {
        if (bOperating)
            stopOperating();
        // Stops a pending lookAt, which would otherwise go on to useTarget after the target is
        // gone.
        stopRoutine(ref arriveInShopDelayedRoutine);
        stopWaiting();
        releaseTarget();
    }

    /// <summary>
    /// Both coordinates must lie above -9000; otherwise loadPositionInShop leaves the sprite where
    /// it is.
    /// </summary>
    static bool isSomewhere(Vector2 pos) => pos.x > -9000 && pos.y > -9000;

    void continueVisit() => processNextActionInShopRoutine(PROCESS_ACTION_IN_SHOP_DELAY, bShouldChangeStatus: true);

    /// <summary>
    /// Goes through the arrival code although no walk has ended: with Leaving set, it falls to
    /// continueVisit, whose step walks to the spawn area. A customer still waiting for a response
    /// stops short of that.
    /// </summary>
    void turnToLeave()
    {
        dataobj.status = Status.Leaving;
        decideWhenArriveInShop();
    }

    void releaseTarget()
    {
        // The claim is cleared only if it is this customer's own, so another's place at the piece
        // survives.
        if (targetEquipment != null && targetEquipment.occupiedMonster == this)
            targetEquipment.occupiedMonster = null;
        targetEquipment = null;
    }

    void takeStep(Status status)
    {
        switch (status)
        {
            case Status.Unknown:
                goOutsideArea();
                break;
            // A target that is still set is resumed before a new one is chosen. Code that is done
            // with a piece must therefore clear it.
            case Status.Coming or Status.Shopping when targetEquipment != null:
                moveToEquipment(targetEquipment, bOperate: false);
                break;
            case Status.Coming or Status.Shopping:
                goShopping();
                break;
            case Status.CheckOut:
                readyToCheckout();
                break;
            case Status.Leaving:
                leaving();
                break;
            case Status.Finished:
                // A thief keeps its loot, while others drop what they still hold before the
                // callback removes them.
                if (!dataobj.isThief())
                    dropAllChosenItems();
                onRemoveCB?.Invoke(this);
                break;
        }
    }

    Status decideAtDoor()
    {
        if (!shop.isMonsterOnOutsideArea(this) || !willEnterShop())
            return Status.Leaving;

        // Marks a real visit, which complainOfNoPurchase requires, and counts it in the total and
        // the daily report.
        dataobj.bVisistedShop = true;
        GameData.instance.increaseTotalVisitedCustomers();
        GameData.instance.increaseDailyReportVisits();
        return Status.Coming;
    }

    int getEnterChance()
    {
        var game = GameData.instance;
        int percent = ENTER_SHOP_CHANCE;
        // Reputation counts from the 11th review. An average one star above Normal adds 8 points
        // and half a star below takes 4; the cast cuts fractions towards zero.
        if (game.getReviews().Count > REVIEWS_BEFORE_REPUTATION && game.getAvgReviewScores() is > 0 and var stars)
            percent += (int)((stars - (int)Review.Score.Normal) * ENTER_CHANCE_PER_STAR);
        if (TempData.instance.isInPromotion())
            percent += ENTER_CHANCE_OF_PROMOTION;
        if (bTroublemaker)
            percent += ENTER_CHANCE_OF_TROUBLEMAKER;
        // The sum is not clamped here.
        return percent;
    }

    bool willContinueShopping()
    {
        const int RANGE = CONTINUE_SHOPPING_CHANCE_MAX - CONTINUE_SHOPPING_CHANCE_BASE;
        int decoration = shop.getDecorationEffectAtPosition(position);
        // A decoration effect of 25 adds half of RANGE, and 50 reaches the maximum. Larger effects
        // go beyond it, as nothing here caps them.
        return chance(CONTINUE_SHOPPING_CHANCE_BASE + MyUtils.round(decoration / DECORATION_FOR_MAX_CHANCE * RANGE));
    }

    /// <summary>Decided once a visit; true when the customer stopped to grumble.</summary>
    bool complainOfNoPurchase()
    {
        if (dataobj.bDidGiveReview || !dataobj.bVisistedShop || dataobj.bDidShopping || dataobj.isThief())
            return false;

        // Set before the roll, so a customer who lets it pass is not asked again.
        dataobj.bDidGiveReview = true;
        int roll = MyUtils.randomInt(100);
        // The first lesson sells the shop's only piece and talks on while customers look round: none of them may hold
        // the empty racks against it.
        if (roll >= NO_PURCHASE_REVIEW_CHANCE || !dataobj.bRush || !Tutorial.isFinishedBasic())
            return false;

        // One roll settles both questions: below 15 gives Poor, 15 to 29 gives Bad, and 30 or more
        // has already returned without a review.
        int score = (int)(roll < NO_PURCHASE_REVIEW_CHANCE / 2 ? Review.Score.Poor : Review.Score.Bad);
        addReview(score, Review.generateMessageByNoPurchaseScore(score));
        showDisappointment();
        stop();
        return true;
    }

    void showDisappointment()
    {
        showEmotion(Emotion.Disappoint);
        playSoundEffect("disappoint");
    }
}
