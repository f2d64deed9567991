namespace Grubkin.Game;

// What a tap on a monster means.
public sealed partial class GameScene
{
    const float EMPLOYEE_INFO_DELAY = 0.07f;
    const float RESPONSE_GUARD_TIME = 0.03f;
    const float WAKING_GUARD_TIME = 0.1f;

    public void onClickMonster(MyObject obj)
    {
        if (obj is not MonsterSprite actor || player == null)
            return;

        if (!bPaused)
            attendTo(actor, player);
        else if (isShowingSuddenTutorial())
            practiseOn(actor, player);
        else if (!isShowingTutorial())
            inspect(actor);
    }

    /// <summary>A sleeper may lie in front of a maker, which must not take the same tap.</summary>
    public void onGoingToWakeEmployee(MonsterSprite sleeper)
    {
        bGoingToWakeEmployee = true;
        after(WAKING_GUARD_TIME, () => bGoingToWakeEmployee = false);
    }

    void attendTo(MonsterSprite actor, Player keeper)
    {
        // Customers in a line stand close, one drawn over the next: a click on any of them, or on one who walks to
        // its place in the line, serves the one whose turn it is, rather than nobody.
        if (!actor.bWaitingResponse && !actor.isStealing() && !actor.bPissed && !actor.isEmployee())
            actor = waitingBeside(actor) ?? actor;
        if (actor.bWaitingResponse && keeper.isActionable)
        {
            serve(actor, keeper);
        }
        else if (actor.isStealing())
        {
            actor.catchedStealing();
            game.increaseTotalCatchedThieves();
            updatePrizeCupDisplay();
        }
        else if (actor.bPissed)
        {
            keeper.moveToTalk(actor);
        }
        else if (actor.isEmployee())
        {
            wakeIfAsleep(actor, keeper);
        }
        else if ((actor.isPassingBy() && bSolicitable) || (actor.isShopping() && bRecommendable))
        {
            keeper.moveToTalk(actor);
        }
    }

    /// <summary>
    /// The customer waiting to be served whose figure or bubble the pointer is on, or else, for one on its way to a
    /// counter, the one who has waited longest at that counter.
    /// </summary>
    MonsterSprite? waitingBeside(MonsterSprite clicked)
    {
        var pointer = MyUtils.getMousePos();
        MonsterSprite? first = null;
        foreach (var other in monsters)
        {
            if (other.alive() is not { bWaitingResponse: true } waiting || waiting.isEmployee())
                continue;
            if (waiting.getResponsibleArea().contains(pointer))
                return waiting;
            bool bSameLine =
                clicked.dataobj.status == Monster.Status.CheckOut
                && clicked.targetEquipment != null
                && waiting.targetEquipment == clicked.targetEquipment;
            if (bSameLine && (first == null || waiting.elapsedWaitingTime > first.elapsedWaitingTime))
                first = waiting;
        }
        return first;
    }

    void serve(MonsterSprite customer, Player keeper)
    {
        if (bResponding)
            return;

        bResponding = true;
        customer.onResponse(keeper);
        after(RESPONSE_GUARD_TIME, () => bResponding = false);
    }

    void wakeIfAsleep(MonsterSprite actor, Player keeper)
    {
        if (actor.employee == null || !actor.employee.isSleeping())
            return;

        keeper.moveToTalk(actor);
        onGoingToWakeEmployee(actor);
    }

    void practiseOn(MonsterSprite actor, Player keeper)
    {
        if (isShowingThiefTutorial() && actor.isStealing() && actor.isThiefIconExist())
        {
            playTutorial(ShopLesson.THIEF_CAUGHT);
            actor.catchedStealing();
        }
        else if (isShowingRichmanTutorial() && actor.dataobj.isRichman())
        {
            playTutorial(ShopLesson.RICHMAN_GREETED);
            keeper.moveToTalk(actor);
        }
        else if (isShowingPissedCustomerTutorial() && actor.bPissed)
        {
            playTutorial(ShopLesson.ANGRY_CUSTOMER_GREETED);
            keeper.moveToTalk(actor);
        }
    }

    void inspect(MonsterSprite actor)
    {
        if (actor != player && actor.employee.alive()?.dataobj is { } record)
        {
            // The same tap may open something that stands behind the employee, which then goes first.
            after(
                EMPLOYEE_INFO_DELAY,
                () =>
                {
                    if (visibleAmong(monsterInfoDlg, itemListDlg, eqInfoDlg, itemMakerDlg).Count == 0)
                        showEmployeeInfoDlg(record);
                }
            );
            return;
        }

        selectedMonster = actor;
        showMonsterInfo(actor.dataobj, ItemInfoDialog.Mode.Unknown);
    }
}
