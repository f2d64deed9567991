/*
 * Settles the wages owed to employees and shows them being paid. paySalary charges the money and
 * clears each debt at once, while handOverSalary runs later, once for each paid employee, for the
 * sound and the pick-up. bSpeaking holds the avatar still until the last hand-over has passed.
 * createSalaryObject is a separate path, which puts a bag of gold into the scene.
 */
namespace Grubkin.Game;

// Pay day.
public sealed partial class Player
{
    const float FIRST_SALARY_DELAY = 1;
    const float SALARY_INTERVAL = 0.3f;
    const float SALARY_BAG_SCALE = 0.5f;
    const int SALARY_BAG_ORDER = 10;
    const float SALARY_THROW_POWER = 3;

    /// <summary>Takes all that is owed at once, and hands it out one employee after another.</summary>
    public void paySalary()
    {
        if (gameScene.alive() is not { } shop)
            return;

        float delay = FIRST_SALARY_DELAY;
        bool bPaidAnyone = false;
        foreach (Employee staff in GameData.instance.getEmployees())
        {
            int amount = staff.paySalaryCount * staff.salary;
            // Cleared before any delayed step runs, so a second pay day during the hand-over finds
            // nothing owed and charges nothing twice.
            staff.paySalaryCount = 0;
            if (amount <= 0)
                continue;

            GameData.instance.decreaseMoney(amount, bForce: true);
            staff.attemptIncreaseAbility();
            delayProcess(delay, () => handOverSalary(shop, staff, amount));
            // Three paid employees are served at 1, 1.3 and 1.6 seconds; delay then stands at 1.9,
            // which is when the avatar is released.
            delay += SALARY_INTERVAL;
            bPaidAnyone = true;
        }
        if (!bPaidAnyone)
            return;

        bSpeaking = true;
        stop();
        take();
        speak("S_SPEAK_PAY_SALARY");
        shop.showPlayerInfo();
        delayProcess(delay, () => bSpeaking = false);
    }

    /// <summary>Throws a bag of money that only the one employee can pick up.</summary>
    public Gold? createSalaryObject(int payment, string employeeGuid)
    {
        if (gameScene == null || payment <= 0)
            return null;

        Gold bag = Gold.getInstance(payment);
        bag.setTriggerFlag(false);
        bag.gameScene = gameScene;
        bag.setTarget(TriggerableObject.TriggerType.Employee);
        bag.targetMonsterGuid = employeeGuid;

        bag.node.setParent(gameScene.objectLayer);
        bag.node.localScale = Vector2.one * SALARY_BAG_SCALE;
        bag.showAsMoneyBag();
        bag.position = getFootPos() + Vector2.up * bag.getSize().y / 2;
        bag.setSortingOrder(getSortingOrder() + SALARY_BAG_ORDER);
        bag.jumpRandomly(Vector2.zero, SALARY_THROW_POWER, 1);
        SoundManager.playJump();
        gameScene.showFlyingLostMoney(payment, getHeadPos());
        return bag;
    }

    void handOverSalary(GameScene shop, Employee staff, int amount)
    {
        SoundManager.play("cash_register");
        shop.showFlyingLostMoney(amount, getHeadPos());
        // The money was deducted in paySalary; an employee without a living sprite in the shop
        // only misses this call.
        shop.findMonsterSpriteByEmployee(staff).alive()?.employee.alive()?.onPickSalary(amount);
    }
}
