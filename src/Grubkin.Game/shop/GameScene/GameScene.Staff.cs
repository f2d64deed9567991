namespace Grubkin.Game;

public sealed partial class GameScene
{
    const float EMPLOYEE_SCATTER = 2;
    const float EMPLOYEE_START_DELAY = 0.5f;

    // A worker starts on open floor, a body's width from everyone already there: so many draws are tried first.
    const int EMPLOYEE_SPOT_DRAWS = 64;
    const float EMPLOYEE_ROOM = 1;
    const float EMPLOYEE_FAR_SCATTER = 2;

    bool bFloorFurnished;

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
        if (bFloorFurnished)
            stepAside(actor);
        else
            scatteredStaff.Add(actor);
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
    }

    /// <summary>
    /// The keeper and the staff are put on the floor before the furniture is: whoever then stands inside a piece, or
    /// a worker just come on shift on someone else or out of sight behind a piece, steps out onto open floor. A worker
    /// hired later does so at once; one back from a trip elsewhere stays where it stood.
    /// </summary>
    void stepOffTheFurniture()
    {
        if (getPlayer() is { } keeper)
            keeper.position = NavMap.nearestWalkable(keeper.position);
        foreach (var worker in employees)
        {
            if (
                worker.self.node != getPlayer()?.node
                && worker.self.isValid
                && !NavMap.isWalkable(worker.self.position)
            )
                worker.self.setFootPos(openSpotForStaff(worker.self));
        }
        foreach (var worker in scatteredStaff)
            stepAside(worker);
        scatteredStaff.Clear();
        bFloorFurnished = true;
    }

    /// <summary>Staff put on the floor at random before the furniture was.</summary>
    readonly List<MonsterSprite> scatteredStaff = [];

    void stepAside(MonsterSprite worker)
    {
        var feet = worker.getFootPos();
        if (worker.isValid && (!isSeenStandingAt(feet) || roomAt(feet, worker) < EMPLOYEE_ROOM))
            worker.setFootPos(openSpotForStaff(worker));
    }

    /// <summary>
    /// A random point near the middle of the floor where no furniture stands, a body's width from everyone already
    /// there and clear of the keeper's front; when the floor is too crowded for that, the roomiest of the points drawn.
    /// </summary>
    Vector2 openSpotForStaff(MonsterSprite newcomer)
    {
        var (best, bestRoom) = ((Vector2?)null, -1f);
        // Where the middle is crowded, the floor to either side is looked at too; not nearer the door.
        for (int draw = 0; draw < 2 * EMPLOYEE_SPOT_DRAWS && bestRoom < EMPLOYEE_ROOM; draw++)
        {
            float reach = draw < EMPLOYEE_SPOT_DRAWS ? 1 : EMPLOYEE_FAR_SCATTER;
            Vector2 spot = (scatter() * reach, scatter());
            if (!isSeenStandingAt(spot))
                continue;
            float room = roomAt(spot, newcomer);
            if (room > bestRoom)
                (best, bestRoom) = (spot, room);
        }
        return best ?? NavMap.nearestWalkable((scatter(), scatter()));
    }

    static float scatter() => MyUtils.randomWithin(-EMPLOYEE_SCATTER, EMPLOYEE_SCATTER);

    /// <summary>
    /// How far the point is from the keeper and the nearest other actor, where each stands or, on its way, where it is
    /// going to stand. Before the keeper the room is counted short, for one standing there would cover him: a body's
    /// width to his side is room enough, but straight in front only a figure's height.
    /// </summary>
    public float roomAt(Vector2 point, MonsterSprite self)
    {
        float room = float.MaxValue;
        if (getPlayer() is { } keeper && keeper != self)
            room = roomFromTheKeeper(keeper, point);
        foreach (var other in monsters)
        {
            if (other != self && other.isValid)
                room = MathF.Min(room, distanceFrom(other, point));
        }
        return room;
    }

    /// <summary>How deep in front of the keeper one stands to cover none of him: a figure's height.</summary>
    const float KEEPER_UNCOVERED_DEPTH = 1.4f;

    /// <summary>
    /// Whether one standing at the point would stand right before the keeper, covering him: a figure taller than most
    /// covers him from further in front.
    /// </summary>
    public bool coversTheKeeper(Vector2 point, MonsterSprite self)
    {
        if (getPlayer() is not { } keeper || keeper == self)
            return false;
        float depth = MathF.Max(KEEPER_UNCOVERED_DEPTH, self.getHigherHeadPos().y - self.getFootPos().y);
        return roomFromTheKeeper(keeper, point, depth) < STAFF_ROOM;
    }

    /// <summary>How far the point is from the keeper, where he stands or is going, counted short in front of him.</summary>
    static float roomFromTheKeeper(MonsterSprite keeper, Vector2 point, float depth = KEEPER_UNCOVERED_DEPTH)
    {
        float room = roomBefore(keeper.getFootPos(), point, depth);
        return keeper.isMoving() ? MathF.Min(room, roomBefore(keeper.orgMovePos, point, depth)) : room;
    }

    static float roomBefore(Vector2 keeperFeet, Vector2 point, float depth)
    {
        var apart = point - keeperFeet;
        if (apart.y < 0)
            apart = apart.withY(apart.y * EMPLOYEE_ROOM / depth);
        return apart.length;
    }

    static float distanceFrom(MonsterSprite other, Vector2 point)
    {
        float here = Vector2.distance(other.getFootPos(), point);
        return other.isMoving() ? MathF.Min(here, Vector2.distance(other.orgMovePos, point)) : here;
    }

    /// <summary>Room enough about an idle worker's spot for nobody to stand in it.</summary>
    public const float STAFF_ROOM = EMPLOYEE_ROOM;
}
