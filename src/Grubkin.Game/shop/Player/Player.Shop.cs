/*
 * Carries out what the avatar does once it stands near a creature or a piece of equipment.
 * decideWhenArriveInShop serves a waiting customer first, then lets worker decide, and only then
 * turns to the target. interactWithMonster checks the reach and picks one case: scold, answer,
 * throw out, invite or advise. Advice runs on through callbacks and delayed steps, and
 * bRecommending holds the avatar still until one of them ends it.
 */
namespace Grubkin.Game;

// What the shopkeeper does on reaching somebody or something in the shop.
public sealed partial class Player
{
    public const float MIN_TRIGGER_OBJ_DISTANCE = 1.2f;

    const float REACH_ACROSS_COUNTER = 1.7f;
    const float SLAP_DURATION = 0.2f;
    const float SLAP_POWER = 3;
    const float SCOLD_DELAY = 0.21f;
    const int BASE_RECOMMEND_CHANCE = 40;
    const int REFUSAL_LINES = 3;
    const float ANSWER_DURATION = 1.2f;
    const float AFTER_ANSWER_DELAY = 1;

    public override void decideWhenArriveInShop()
    {
        // A customer the player sent us to pays first; an order left at a maker would otherwise take us back.
        if (getTalkingMonster() is { bWaitingResponse: true } customer && isWithinReach(customer))
        {
            interactWithMonster(customer);
            clearTargetObj();
            takeUpOrderAgain();
            return;
        }

        // The worker may take the arrival for itself; the target is handled here only if the
        // worker is not working and a target is left.
        worker.decideWhenArriveInShop();
        if (worker.bWorking || targetObj == null)
            return;

        if (getTalkingMonster() is { } monster)
            interactWithMonster(monster);
        else
            targetObj.getComponent<EquipmentSprite>().alive()?.onTrigger();
        clearTargetObj();
    }

    public void interactWithMonster(MonsterSprite? monster)
    {
        if (monster == null || gameScene.alive() is not { } shop || !isWithinReach(monster))
            return;

        face(monster);
        // The order of the cases matters: a customer who is both waiting and angry gets its
        // response, and can be thrown out only once it no longer waits.
        if (monster.isEmployee())
            scoldEmployee(monster);
        else if (monster.bWaitingResponse)
            monster.processResponse(this);
        else if (monster.bPissed)
            throwOut(monster, shop);
        else if (monster.dataobj.status is Monster.Status.Unknown or Monster.Status.Leaving)
            invite(monster, shop);
        else if (isOpenToAdvice(monster, shop))
            advise(monster, shop);
    }

    void takeUpOrderAgain()
    {
        // The old routine is dropped before a new walk starts. An unfinished item sends the avatar
        // back only if its maker is free or still held by this worker.
        worker.clearCurrWorkingRoutine();
        if (
            worker.hasBuildingItem()
            && worker.getOperatingItemMaker() is { } maker
            && (maker.workingEmployee == null || maker.workingEmployee == worker)
        )
        {
            worker.setOperatingItemMaker(maker);
            moveToItemMaker(maker);
        }
    }

    bool isWithinReach(MonsterSprite monster)
    {
        // Behind the counter that somebody waits at, the keeper serves them wherever in its queue they stand, as a tap does.
        if (
            monster.bWaitingResponse
            && monster.targetEquipment.alive() is { } post
            && getDistance(post.getOperatePos()) < EQUIPMENT_AWAY_DISANCE
        )
            return true;
        // At a distance of 1.5, a customer queuing at such equipment is within reach, as the limit
        // is 1.7; any other creature is not, as the limit is then 1.2.
        bool bQueuing = monster.bWaitingResponse && monster.targetEquipment.alive()?.dataobj.isAbleToBeWaited() == true;
        return Vector2.distance(position, monster.position)
            < (bQueuing ? REACH_ACROSS_COUNTER : MIN_TRIGGER_OBJ_DISTANCE);
    }

    void scoldEmployee(MonsterSprite body)
    {
        takeAndIdle(SLAP_DURATION);
        SoundManager.play("attack_punch");
        body.shaking(SLAP_POWER);
        // The delay is 0.01 seconds longer than the slap, so the words follow it. The body may be
        // gone by then, hence the check in scold; the line is spoken either way.
        delayProcess(SCOLD_DELAY, scold);

        void scold()
        {
            speak("S_SPEAK_BLAME_EMPLOYEE");
            if (body.alive()?.employee is { } sleeper && sleeper.isSleeping())
                sleeper.wakeUp();
        }
    }

    void throwOut(MonsterSprite troublemaker, GameScene shop)
    {
        take();
        speak("S_SPEAK_GET_OUT");
        SoundManager.play("attack_punch");
        // The avatar has already spoken and struck when this says no; only a yes counts the
        // customer and sends it off.
        if (!troublemaker.catchdPissed())
            return;

        // Thrown out, it is no longer angry: another tap would count it, and send it off, once more.
        troublemaker.bPissed = false;
        GameData.instance.increaseTotalCatchedPissedCustomers();
        shop.updatePrizeCupDisplay();
        troublemaker.hideAngryIcon();
        troublemaker.dataobj.tmpDisplayColor = default;
        troublemaker.restoreSprites();
        troublemaker.forceLeaving();
    }

    void invite(MonsterSprite passerBy, GameScene shop)
    {
        if (!worker.bSoliciting && shop.bSolicitable)
            worker.attemptSolicit(passerBy);
    }

    bool isOpenToAdvice(MonsterSprite customer, GameScene shop) =>
        customer.dataobj.status is Monster.Status.Coming or Monster.Status.Shopping
        && shop.isMonsterInsideShopArea(customer)
        && shop.bRecommendable
        && !bRecommending
        && !customer.bProcessingResponse;

    void advise(MonsterSprite customer, GameScene shop)
    {
        // Set before the talk begins, it stops a second advice from starting and the avatar from
        // walking. Both outcomes must clear it: showGoods after a one-second delay, decline at
        // once.
        bRecommending = true;
        speak("S_SPEAK_RECOMMEND_ITEM");
        customer.deactivate();
        customer.face(this);
        customer.hideThinkingBubble();

        int skill = PlayerSkill.effectValueOf(PlayerSkill.Type.Salesman);
        // A Salesman effect of 15 passes 55 to chance. The customer was deactivated above, so
        // decline has to activate it again, while listen keeps it for the item to be picked.
        customer.talking(chance(BASE_RECOMMEND_CHANCE + skill) ? listen : decline, bContinueAction: false);

        void listen()
        {
            answer("S_SPEAK_OKAY");
            delayProcess(AFTER_ANSWER_DELAY, showGoods);
        }

        void showGoods()
        {
            // Not earlier: a pause can call the advice off, and the next item picked would still go to the customer.
            shop.waitingRecommendMonster = customer;
            shop.pause();
            shop.showPauseLabel();
            shop.showAllItemListDlg(ItemInfoDialog.Mode.PickForRecommend);
            bRecommending = false;
        }

        void decline()
        {
            answer(anyLine("S_SPEAK_COMPLAIN_", REFUSAL_LINES));
            customer.activateAfter(AFTER_ANSWER_DELAY);
            bRecommending = false;
        }

        void answer(string key)
        {
            customer.hideDialogue();
            customer.speak(key, duration: ANSWER_DURATION);
        }
    }
}
