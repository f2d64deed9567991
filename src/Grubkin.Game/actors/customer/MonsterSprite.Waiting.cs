namespace Grubkin.Game;

// Waiting to be served at a counter or a machine, and being answered by a worker.
public partial class MonsterSprite
{
    /// <summary>The results of <see cref="onResponse"/>.</summary>
    public const int RESPONSE_REFUSED = 0,
        RESPONSE_SERVED = 1,
        RESPONSE_ON_THE_WAY = 2;

    const float CHECKOUT_ICON_SCALE = 0.5f;
    const float SERVICE_ICON_SCALE = 0.6f;
    const float SULK_DURATION = 1;

    public bool isWaitingResponse() => bWaitingResponse;

    public bool isProcessingResponse() => bProcessingResponse;

    public void resetProcessingResponseFlag() => bProcessingResponse = false;

    public float getWaitingRemainTime()
    {
        float calm = PlayerSkill.effectFactorOf(PlayerSkill.Type.Calm);
        return hurry(WAIT_RESPONSE_TIME) * (1 + calm) - elapsedWaitingTime;
    }

    public bool showWaitingCheckout()
    {
        if (dataobj.chosenItems.Count == 0)
            return false;

        startWaiting(MyUtils.getSpriteFromSheet("icon_checkout"), CHECKOUT_ICON_SCALE, onGiveUp: abandonBasket);
        MyUtils.setColor(dialogue, CHECKOUT_DIALOG_COLOR);
        tellOfWaitUnderDialog();
        return true;
    }

    /// <summary>
    /// The shop goes on under a dialog, which hides the counter and the bag over the customer's head: without a word
    /// the player learns of the wait only from the review.
    /// </summary>
    void tellOfWaitUnderDialog()
    {
        if (gameScene.alive() is { } shop && shop.isShowingPopupDlg() && !shop.isHoldingCustomers())
            shop.growl("S_GROWL_CUSTOMER_WAITING");
    }

    public bool showWaitingResponse(Sprite? sprite)
    {
        startWaiting(sprite, SERVICE_ICON_SCALE, onGiveUp: null);
        return true;
    }

    public IEnumerator<Wait> scheduleCancelWaiting(MyUtils.MyCallback? callback)
    {
        // Patience runs only while the shop does and no lesson holds it, so the wait may turn out longer. One whose
        // patience ran out before a pause, and who comes back to wait, still waits a frame: giving up at once, before
        // the arrival has marked it waiting, would leave it marked so with nothing left to end the wait.
        do
        {
            yield return Wait.seconds(MathF.Max(0, getWaitingRemainTime()));
        } while (getWaitingRemainTime() > 0);
        bWaitingResponse = false;
        elapsedWaitingTime = 0;
        showDisappointment();
        releaseTarget();
        complainOfNoService();

        yield return Wait.seconds(SULK_DURATION);
        callback?.Invoke();
        continueVisit();
    }

    public void stopCanelWaitingRoutine() => stopRoutine(ref willCancelWaitingResponseRoutine);

    /// <summary>A worker offers to serve. One that is sent walking must offer again when it gets there.</summary>
    public int onResponse(MonsterSprite? worker)
    {
        if (worker == null || worker.employee == null || isServedBySomebodyElse(worker))
            return RESPONSE_REFUSED;

        var post = NOWHERE;
        bool bWithinReach = getDistance(worker) < MAX_TALKING_DISTANCE;
        EmployeeSprite.Claim? claim = null;
        if (targetEquipment != null)
        {
            claim = worker.employee.claimOperatingEquipment(targetEquipment);
            post = targetEquipment.getOperatePos();
            bWithinReach = worker.getDistance(post) < EQUIPMENT_AWAY_DISANCE;
        }
        if (!bWithinReach)
        {
            if (worker.moveToTalk(this, post))
                return RESPONSE_ON_THE_WAY;
            // One who can't set off, such as the keeper in mid-sentence, must not keep the counter from the rest.
            if (claim is { } taken)
                worker.employee.giveBack(taken);
            return RESPONSE_REFUSED;
        }

        worker.stop();
        worker.idle();
        processResponse(worker);
        return RESPONSE_SERVED;
    }

    /// <summary>Serves the customer now, from any distance.</summary>
    public void processResponse(MonsterSprite worker)
    {
        if (gameScene == null)
            return;

        float patienceLeft = getWaitingRemainTime();
        stopWaiting();
        bProcessingResponse = true;
        hideDialogue();
        switch (targetEquipment.alive()?.dataobj.type)
        {
            case Equipment.Type.CheckoutCounter:
                checkOut(worker, patienceLeft);
                break;
            case Equipment.Type.Repairer:
                processRepair(worker, bAdvance: false);
                break;
            case Equipment.Type.AdvanceRepairer:
                processRepair(worker, bAdvance: true);
                break;
            case Equipment.Type.Enchanter:
                processEnchant();
                break;
            case Equipment.Type.Upgrader:
                processUpgrade();
                break;
        }
    }

    void startWaiting(Sprite? icon, float iconScale, MyUtils.MyCallback? onGiveUp)
    {
        playSoundEffect("cough");
        showDialogue(icon, iconScale);
        markBubbleAsAsking();
        stopCanelWaitingRoutine();
        willCancelWaitingResponseRoutine = startRoutine(scheduleCancelWaiting(onGiveUp));
    }

    void stopWaiting()
    {
        stopCanelWaitingRoutine();
        bWaitingResponse = false;
        elapsedWaitingTime = 0;
    }

    // The shopkeeper may always step in at a counter.
    bool isServedBySomebodyElse(MonsterSprite worker) =>
        targetEquipment != null
        && targetEquipment.workingEmployee != null
        && targetEquipment.workingEmployee != worker.employee
        && !(targetEquipment.dataobj.type == Equipment.Type.CheckoutCounter && worker.isPlayer());

    void complainOfNoService()
    {
        int score = (int)(dataobj.bRush ? Review.Score.Poor : Review.Score.Bad);
        addReview(score, Review.generateMessageByNoCheckoutScore(score));
    }
}
