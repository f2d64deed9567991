/*
 * Builds a started game at level 25 and gives derived tests helpers to furnish, staff and run a
 * shop in it. The constructor settles the game data; open then loads the scene, and the helpers
 * that go through shop, such as admit and pauseForAWhile, need that scene to exist. Both furnish
 * and stock reach the floor through place, which hands out cells from one shared queue. The wait
 * helpers run the host until a customer reaches the wanted state or the timeout ends the wait.
 */
namespace Grubkin.Game.Tests;

/// <summary>The base of tests in an open shop on a quiet street: nobody comes but those whom the test sends.</summary>
public abstract class OpenShopTest : NewGameTest
{
    protected const int LEVEL = 25;

    /// <summary>
    /// Two cells serve furnish and stock together, so a third piece in one test makes Dequeue
    /// throw. xUnit creates a new instance for each test, which fills the queue again.
    /// </summary>
    readonly Queue<(int column, int row)> freeCells = new([(19, 2), (28, 6)]);

    protected OpenShopTest()
    {
        SampleGames.started();
        game.playerData.assignLevel(LEVEL, bLearnMagic: false);
        // With nothing left to teach, no event can interrupt a test.
        game.unlockAllItemAttrTypes();
        Tutorial.setAllTipTriggered();
    }

    protected static GameScene shop => GameScene.instance!;

    protected static Player keeper => shop.player!;

    protected Equipment furnish(Equipment.Type type) => place(Equipment.getInstance(type));

    protected Rack stock(Equipment.Type type, params Item[] items)
    {
        var rack = place(Rack.getInstance(type));
        // A refused item fails the test here, instead of leaving the rack short and the cause
        // hidden until later.
        Assert.All(items, item => Assert.True(rack.addItem(item)));
        return rack;
    }

    protected static Weapon sword() =>
        Weapon.getInstance(Weapon.Type.Sword, 1, Item.Quality.Normal, bRandomFactors: false);

    /// <summary>
    /// The ability argument sets the four trades alone; stamina and speed stay at the maximum even
    /// for a clumsy employee.
    /// </summary>
    protected static Employee hire(Employee.Job job, int ability = Employee.MAX_SINGLE_ABILITY_POINTS)
    {
        var employee = Employee.getInstance();
        employee.job = (int)job;
        employee.stamina = employee.moveSpeed = Employee.MAX_SINGLE_ABILITY_POINTS;
        employee.cashier = employee.craft = employee.repair = employee.solicit = ability;
        game.employees.Add(employee);
        return employee;
    }

    protected void open()
    {
        host.loadScene("GameScene");
        host.step();
        shop.stopTickRoutine();
    }

    /// <summary>
    /// Stops the tick routine again after resuming, so the shop is handed back the way open leaves
    /// it.
    /// </summary>
    protected void pauseForAWhile()
    {
        shop.pause();
        host.run(30);
        shop.resume();
        shop.stopTickRoutine();
    }

    /// <summary>An orc with a full purse and bare hands, who has just decided to come in.</summary>
    protected static MonsterSprite admit(Action<Monster>? prepare = null)
    {
        var orc = Monster.getInstance(Monster.Type.Orc, LEVEL, bRandomize: true, bDecideEnemyType: false);
        (orc.money, orc.status, orc.bVisistedShop, orc.bDirectionRight) = (100_000, Monster.Status.Coming, true, true);
        // Runs after the defaults and before the sprite is made, so a test can override them, say
        // with an empty purse.
        prepare?.Invoke(orc);
        shop.generateMonster(orc);
        var customer = shop.findMonsterSpriteByData(orc)!;
        customer.setFootPos(MyUtils.getRandomPosWithin(shop.doorOutsideArea));
        return customer;
    }

    protected static void wearOut(Monster owner, params Item[] items)
    {
        foreach (var item in items)
        {
            item.durability = 1;
            owner.feedItem(item);
        }
    }

    protected void tap(MonsterSprite actor) => host.clickAt(Camera.main!.worldToScreen(actor.getBodyPos()));

    protected void waitUntilWaiting(MonsterSprite customer) => host.runUntil(customer.isWaitingResponse, timeout: 40);

    /// <summary>
    /// The captured variable is not reassigned, so this wait relies on the sprite type's own ==
    /// reporting a sprite that is gone as equal to null.
    /// </summary>
    protected void waitUntilGone(MonsterSprite customer) => host.runUntil(() => customer == null, timeout: 60);

    T place<T>(T piece)
        where T : Equipment
    {
        var (column, row) = freeCells.Dequeue();
        return SampleGames.furnish(piece, column, row);
    }
}
