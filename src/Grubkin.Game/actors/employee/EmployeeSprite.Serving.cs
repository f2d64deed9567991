/*
 * Carries an errand through from the end of a walk to the pause after it. decideWhenArriveInShop
 * first takes up crafting or building, and failing that turns to targetMonster: attendTo when
 * close enough, followUp when not. Serving at a checkout counter and inviting a passer-by both set
 * a waiting time, and periodCall clears the duty when that time runs out. A walk that came to
 * nothing ends in clearCurrWorkingRoutine, at once or after GIVE_UP_DELAY.
 */
namespace Grubkin.Game;

// Attending to customers and passers-by, and what a worker does where its walk has ended.
public partial class EmployeeSprite
{
    const int SOLICIT_BASE_CHANCE = 50;
    public const int INVITATION_LINES = 10;
    const float GIVE_UP_DELAY = 2;

    Routine? giveUpRoutine;

    /// <summary>True when there was work to do here.</summary>
    public bool decideWhenArriveInShop()
    {
        if (takeUpTools())
            return true;

        var customer = targetMonster.alive();
        if (customer == null || isMachineTakenFrom(customer))
        {
            clearCurrWorkingRoutine();
            return false;
        }

        // With a machine claimed, reach is measured to its operating spot, not to the customer,
        // who may be standing elsewhere.
        bool bWithinReach =
            operatingEqs != null
                ? self.getDistance(operatingEqs.getOperatePos()) < MonsterSprite.EQUIPMENT_AWAY_DISANCE
                : self.getDistance(customer) < MonsterSprite.MAX_TALKING_DISTANCE;
        if (bWithinReach)
            attendTo(customer);
        else
            followUp(customer);
        return bWithinReach;
    }

    public void afterCheckout()
    {
        if (operatingEqs != null && operatingEqs.dataobj.type == Equipment.Type.CheckoutCounter)
            afterCheckoutWaitingTime = getCheckoutInterval();
    }

    /// <summary>Tries to talk a passer-by into the shop.</summary>
    public void attemptSolicit(MonsterSprite targetMs)
    {
        if (targetMs.dataobj.bVisistedShop)
            return;

        bSoliciting = true;
        self.face(targetMs);
        self.speak($"S_SPEAK_INVITE_ENTER_SHOP_{MyUtils.randomIntWithin(1, INVITATION_LINES)}");
        targetMs.talking(() => hearAnswer(targetMs), bContinueAction: true);
        afterSolicitWaitingTime = getSolicitInterval();
    }

    void hearAnswer(MonsterSprite passerBy)
    {
        // Eloquence is added before the worker's own ability scales the sum: with eloquence 10 and
        // a solicit ability of 5, (0.2 + 0.4) * 60 gives a chance of 36, while the shopkeeper
        // keeps the full 60.
        int eloquence = PlayerSkill.effectValueOf(PlayerSkill.Type.Speecher);
        if (!MyUtils.chance(getSolicitChance(SOLICIT_BASE_CHANCE + eloquence)))
            return;

        passerBy.turnBack();
        self.earnExpForPlayer(passerBy.dataobj.getSolicitExp());
        GameData.instance.increaseTotalInvitedCustomers();
        shop.updatePrizeCupDisplay();
    }

    bool takeUpTools()
    {
        if (hasCraftingItem())
        {
            // The machine stays claimed: every swing and the bill need it.
            bWorking = startCraftingItem(bUpdateCraftingPanel: false);
            // When crafting cannot start, false sends the caller on to targetMonster, which is
            // left as it was.
            if (bWorking)
                targetMonster = null;
            return bWorking;
        }

        if (!hasBuildingItem())
            return false;
        if (!isFreeForMe(operatingItemMaker!))
            return refuse("the occuiped monster is another guy. do nothing.");
        if (!startBuildingItem())
            return false;

        clearCurrWorkingRoutine();
        return true;
    }

    bool isMachineTakenFrom(MonsterSprite customer)
    {
        if (operatingEqs == null || operatingEqs.occupiedMonster == null || operatingEqs.occupiedMonster == customer)
            return false;

        logWarning("WRONG! target monster is not the same as the operating equipment's occupied monster!");
        return true;
    }

    /// <summary>
    /// A null customer counts as a refusal, so a lookup's result can be passed straight in. One
    /// still on the way becomes targetMonster and also gives true: the duty has begun though nobody
    /// has been served.
    /// </summary>
    bool offerToServe(MonsterSprite? customer)
    {
        int response = customer == null ? MonsterSprite.RESPONSE_REFUSED : customer.onResponse(self);
        if (response == MonsterSprite.RESPONSE_SERVED)
            afterCheckout();
        else if (response == MonsterSprite.RESPONSE_ON_THE_WAY)
            targetMonster = customer;
        return response != MonsterSprite.RESPONSE_REFUSED;
    }

    void attendTo(MonsterSprite customer)
    {
        self.face(customer);
        if (bSoliciting && customer.isPassingBy())
            attemptSolicit(customer);
        else if (customer.isWaitingResponse())
            customer.processResponse(self);
        targetMonster = null;
        afterCheckout();
    }

    void followUp(MonsterSprite customer)
    {
        if (bSoliciting)
        {
            // Set to zero, the time can no longer run out in periodCall, which would clear
            // bWorking under the worker's next duty.
            afterSolicitWaitingTime = 0;
            clearCurrWorkingRoutine();
        }
        else if (!customer.isWaitingResponse() || !offerToServe(customer))
        {
            MonsterSprite.stopRoutine(ref giveUpRoutine);
            // bWorking stays set during the delay so that lookForWork hands out no new duty, and
            // the running giveUpRoutine makes recoverFromInterruption leave it alone.
            bWorking = true;
            giveUpRoutine = after(GIVE_UP_DELAY, clearCurrWorkingRoutine);
        }
    }
}
