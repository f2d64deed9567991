/*
 * Manages the customer roster and the staff as lists with the newest at the front, where adding
 * refuses null, duplicates and anything over the cap. addCustomer and removeCustomer also keep a
 * monster's bCustomer flag in step with its place on the roster. A team is stored only as guids
 * joined into one string, and is matched against the roster each time its monsters are asked for.
 * The staff cap grows with the player's level.
 */
namespace Grubkin.Game;

// The customers who joined the player, the saved teams and the hired staff.
public partial class GameData
{
    /// <summary>
    /// Joins and splits the guids of a team, so no guid may contain it.
    /// </summary>
    const char TEAM_SEPARATOR = ',';

    public bool isAbleToAddCustomer(Monster monster) =>
        customers.Count < Const.MAX_CUSTOMERS && !customers.Contains(monster);

    public bool addCustomer(Monster? monster)
    {
        if (monster == null || !monster.isMonster(false))
        {
            MyUtils.log("only a monster can become a customer.");
            return false;
        }

        if (!isAbleToAddCustomer(monster))
        {
            MyUtils.log("the monster is a customer already, or the roster is full.");
            return false;
        }

        monster.bCustomer = true;
        customers.Insert(0, monster);
        return true;
    }

    /// <summary>Takes a monster off the roster and deletes the picture drawn for it.</summary>
    public bool removeCustomer(Monster? monster)
    {
        // Remove stands last because it changes the roster: it runs only when the first two tests
        // pass, and its false result covers a monster that was not listed.
        if (monster == null || !monster.isMonster(false) || !customers.Remove(monster))
        {
            MyUtils.log("the monster is not a customer.");
            return false;
        }

        monster.bCustomer = false;
        // The file is deleted only when the monster has a picture of its own and a path to it.
        if (monster.hasCustImage && monster.getCustImageFilePath() is { } path)
            MyUtils.deleteFile(path);
        return true;
    }

    /// <summary>
    /// Expects a monster that is on the roster already. Taking it out before the insert keeps it
    /// listed once.
    /// </summary>
    public void moveCustomerIndexToHead(Monster? monster)
    {
        if (monster == null)
            return;

        customers.Remove(monster);
        customers.Insert(0, monster);
    }

    public void clearCustomers() => customers.Clear();

    public List<Monster> getCustomers() => customers;

    public List<Monster> getFavoriteCustomers() => customers.FindAll(monster => monster.bFavorite);

    public Monster? getCustomerById(string? guid) =>
        guid == null ? null : customers.Find(monster => monster.guid == guid);

    /// <summary>The customers with these ids, in their order; those who have left the roster are skipped.</summary>
    public List<Monster> getCustomersByIds(IEnumerable<string> guids) =>
        [.. guids.Select(getCustomerById).OfType<Monster>()];

    public Monster? getLeaderMonster() => getCustomerById(leaderGuid);

    /// <summary>Heals the whole roster and the player, and lifts every effect from them.</summary>
    public void resetAllCustomers()
    {
        foreach (Monster monster in customers)
            monster.restoreAttributesAndCondition(true);
        playerData.restoreAttributesAndCondition(true);
    }

    /// <summary>
    /// Replaces the whole team at this index, while a null list leaves the saved one untouched.
    /// </summary>
    public void setTeamData(int index, List<string>? guids)
    {
        if (guids != null)
            teamDic[index] = string.Join(TEAM_SEPARATOR, guids);
    }

    /// <summary>
    /// An index that was never saved gives an empty list.
    /// </summary>
    public List<string> getTeamData(int index) => [.. teamDic.GetValueOrDefault(index)?.Split(TEAM_SEPARATOR) ?? []];

    /// <summary>The team's members in their order; those who have left the roster are skipped.</summary>
    public List<Monster> getTeamMonsterList(int index)
    {
        List<Monster> members = [];
        foreach (string guid in getTeamData(index))
        {
            // A guid without a customer is logged and left out of the result, but it stays in the
            // saved team.
            if (getCustomerById(guid) is { } member)
                members.Add(member);
            else
                MyUtils.logWarning($"team {index} names no customer {guid}.");
        }
        return members;
    }

    /// <summary>
    /// Integer division grants a place only for each full gap: with a gap of 5, level 4 would allow
    /// nobody and level 14 two, as long as the maximum is not lower.
    /// </summary>
    public int getMaxEmployeeNumber() =>
        Math.Clamp(getPlayerLevel() / Const.EMPLOYEE_NUMBER_LEVEL_GAP, 0, Const.MAX_EMPLOYEES);

    public bool isAbleToAddEmployee(Employee employee) =>
        employees.Count < getMaxEmployeeNumber() && !employees.Contains(employee);

    public bool addEmployee(Employee? employee)
    {
        if (employee == null || !isAbleToAddEmployee(employee))
        {
            MyUtils.log("the employee is hired already, or the staff is full.");
            return false;
        }

        employees.Insert(0, employee);
        return true;
    }

    public bool removeEmployee(Employee? employee) => employee != null && employees.Remove(employee);

    public void clearEmployees() => employees.Clear();

    public List<Employee> getEmployees() => employees;

    /// <summary>
    /// Gives null when nobody on the staff has this guid.
    /// </summary>
    public Employee? getEmployeeById(string? guid) => employees.Find(employee => employee.guid == guid);
}
