/*
 * Remembers the guid of each sold item in soldItemsDic, so that selling code can ask
 * isItemAlreadySold before it takes money, and sends an employee to its dropped salary.
 * onSalaryDropped follows the coin's guid to the employee record and on to its sprite, and gives
 * up with a warning at the first missing link.
 */
namespace Grubkin.Game;

// Keeping the books straight: nothing is paid for twice, and a salary reaches its employee.
public sealed partial class GameScene
{
    const float SALARY_RUN_SPEED = 3;

    public void addSoldItem(Item? item)
    {
        if (item == null)
            MyUtils.logWarning("item is null!");
        else if (!soldItemsDic.TryAdd(item.guid, true))
            MyUtils.logWarning("got duplicated item!");
    }

    public bool isItemAlreadySold(Item? item)
    {
        if (item == null)
            MyUtils.logWarning("item is null!");
        // A null item is reported as not sold, so callers must check for null themselves.
        return item != null && soldItemsDic.ContainsKey(item.guid);
    }

    /// <summary>Sends the employee running for the coin that is meant for it.</summary>
    public void onSalaryDropped(Gold coin)
    {
        if (string.IsNullOrEmpty(coin.targetMonsterGuid))
            MyUtils.logWarning("there is no target monster guid.");
        else if (GameData.instance.getEmployeeById(coin.targetMonsterGuid) is not { } employee)
            MyUtils.logWarning("cannot find target employee data!");
        else if (findMonsterSpriteByEmployee(employee) is not { } body)
            MyUtils.logWarning("cannot find target monster sprite!");
        else
            runForSalary(body, coin);
    }

    static void runForSalary(MonsterSprite body, Gold coin)
    {
        // Sleep has to end before the run is ordered.
        if (body.employee.alive() is { } worker && worker.isSleeping())
            worker.wakeUp();
        body.stop();
        body.setWalkSpeed(SALARY_RUN_SPEED);
        body.showMoneyEyes();
        // The goal is the coin's position at this moment; a coin that moves later is not followed.
        body.controlMoveTo(coin.position);
    }
}
