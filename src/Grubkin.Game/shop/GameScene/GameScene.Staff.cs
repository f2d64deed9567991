namespace Grubkin.Game;

public sealed partial class GameScene
{
    const float EMPLOYEE_SCATTER = 2;
    const float EMPLOYEE_START_DELAY = 0.5f;

    public void generateEmployee(Employee e)
    {
        var body = Monster.getInstance(Monster.Type.Employee, 1, bRandomize: true, bDecideEnemyType: false);
        body.style = e.style;
        body.displayName = e.name;
        generateMonster(body, obj => startShift(obj.require<MonsterSprite>(), e));
    }

    public void setAsEmployee(MonsterSprite ms, Employee e)
    {
        var worker = ms.node.addComponent(new EmployeeSprite { dataobj = e });
        ms.employee = worker;
        employees.Add(worker);

        ms.node.name = "Employee";
        ms.dataobj.bEmployee = true;
        ms.dataobj.relatedEmployeeData = e;
        ms.dataobj.bRush = false;
        ms.initWalkSpeed();
        ms.restoreSprites();
    }

    public void updateEmployee(Employee e) => findMonsterSpriteByEmployee(e)?.employee.alive()?.updateData();

    public void removeEmployee(EmployeeSprite e) => employees.Remove(e);

    public MonsterSprite? findMonsterSpriteByEmployee(Employee? e) =>
        e == null ? null : monsters.Find(actor => actor.dataobj.relatedEmployeeData == e);

    public EmployeeSprite? findEmployeeSpriteByData(Employee? data) => employees.Find(worker => worker.dataobj == data);

    public void updateDrawingEmployee(Employee e)
    {
        if (findMonsterSpriteByEmployee(e) is not { } actor)
            return;

        actor.dataobj.style = e.style;
        actor.restoreSprites();
    }

    public void updateEmployeeTshirt()
    {
        foreach (var actor in monsters.Where(actor => actor.dataobj.bEmployee))
            actor.restoreSprites();
    }

    void initEmployees()
    {
        foreach (var newcomer in game.employees.Except(TempData.instance.presentedEmployees).ToList())
        {
            generateEmployee(newcomer);
            TempData.instance.addPresentedEmployee(newcomer);
        }
    }

    void startShift(MonsterSprite actor, Employee e)
    {
        setAsEmployee(actor, e);
        actor.setFootPos((scatter(), scatter()));
        actor.initSortingOrder(1);
        actor.idle();
        actor.deactivate();
        after(
            EMPLOYEE_START_DELAY,
            () =>
            {
                if (!bPaused)
                    actor.alive()?.activate();
            }
        );

        static float scatter() => MyUtils.randomWithin(-EMPLOYEE_SCATTER, EMPLOYEE_SCATTER);
    }
}
