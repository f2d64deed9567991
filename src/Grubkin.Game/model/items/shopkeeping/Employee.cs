/*
 * Models a worker from the rolled application to the weekly salary. getInstance rolls six
 * abilities and then prices the candidate by their sum. Worked days fill up weeks, and each full
 * week adds an unpaid salary until the limit is reached. Gained points wait in abilityPts until
 * consumeAbilityPts spends them and raises the salary. The jobs share one integer, so a worker can
 * hold several at once.
 */
namespace Grubkin.Game;

/// <summary>A shop worker, hired or applying: abilities, jobs and the salary owed.</summary>
public sealed partial class Employee : MyJsonObject
{
    /// <summary>
    /// Each job needs its own bit, so a new one takes the next power of two. Cashier with Repair is
    /// 1 + 4 = 5, and that sum is what the save holds.
    /// </summary>
    [Flags]
    public enum Job
    {
        Unknown = 0,
        Cashier = 1,
        Craft = 2,
        Repair = 4,
        Solicit = 8,
    }

    public const int MAX_REMAIN_ABILITY_POINTS = 99;
    public const int MAX_SINGLE_ABILITY_POINTS = 10;
    public const int TOTAL_ABILITY_TYPES = 6;
    public const int SALARY_BASE = 50;
    public const int GAIN_ABILITY_POINT_CHANCE = 30;
    public const int PAY_SALARY_DAYS = 7;
    public const int MAX_PAY_SALARY_COUNT = 7;

    const int STYLE_COUNT = 5;
    const int NAME_COUNT = 10;
    const int MINIMUM_SALARY = 100;
    const int HIRE_COST_IN_SALARIES = 7;
    const int PLAYER_LEVELS_PER_ABILITY_POINT = 10;

    public string guid = "";
    public string name = "";
    public int style = 1;

    /// <summary>Gold for a week's work.</summary>
    public int salary;
    public int workedDays;

    /// <summary>Weekly salaries that are due and not yet paid.</summary>
    public int paySalaryCount;
    public int abilityPts;

    /// <summary>The <see cref="Job"/> flags.</summary>
    public int job;
    public int earnedSalary;
    public bool hasCustImage;
    public int stamina;
    public int moveSpeed;
    public int cashier;
    public int craft;
    public int repair;
    public int solicit;

    /// <summary>Has gained a point since the last salary, and will say thank you at the next.</summary>
    public bool bHasIncrAbilityPts;
    /// <summary>
    /// Neither this flag nor the one above is written to JSON, so a newly loaded employee has both
    /// off.
    /// </summary>
    public bool bSleeping;

    public static Employee getInstance()
    {
        var candidate = new Employee();
        candidate.init();
        return candidate;
    }

    /// <summary>Rolls a candidate; a better-known shop draws abler ones.</summary>
    public void init()
    {
        style = MyUtils.randomIntWithin(1, STYLE_COUNT);
        // The division drops the remainder: level 25 gives 2 + 1 = 3, which becomes the upper
        // bound for all six rolls.
        int best = GameData.instance.getPlayerLevel() / PLAYER_LEVELS_PER_ABILITY_POINT + 1;
        stamina = MyUtils.randomIntWithin(0, best);
        moveSpeed = MyUtils.randomIntWithin(0, best);
        cashier = MyUtils.randomIntWithin(0, best);
        craft = MyUtils.randomIntWithin(0, best);
        repair = MyUtils.randomIntWithin(0, best);
        solicit = MyUtils.randomIntWithin(0, best);
        generateGUID();
        generateName();
        // Must follow the rolls, because the salary is worked out from the abilities.
        calculateSalary();
    }

    public string generateGUID() => guid = ModelId.keepOrCreate(guid);

    public void generateName()
    {
        // Only an empty name is filled, so running init again keeps a name that is already there.
        if (name == "")
            name = $"{draw("S_EMPLOYEE_DEFAULT_FIRST_NAME_")} {draw("S_EMPLOYEE_DEFAULT_LAST_NAME_")}";

        static string draw(string prefix) => MyUtils.getString(prefix + MyUtils.randomIntWithin(1, NAME_COUNT));
    }

    public void calculateSalary()
    {
        // Zero means that no salary is set yet. Abilities adding up to 6 give 50 * 6 + 100 = 400;
        // any other salary, such as one raised by spent points, is kept.
        if (salary == 0)
            salary = SALARY_BASE * getTotalAbilities() + MINIMUM_SALARY;
    }

    public int getTotalAbilities() => stamina + moveSpeed + cashier + craft + repair + solicit;

    /// <summary>
    /// Only the sum is compared: 6 * 10 = 60 counts as full, however the points are spread.
    /// </summary>
    public bool isFullAbility() => getTotalAbilities() >= TOTAL_ABILITY_TYPES * MAX_SINGLE_ABILITY_POINTS;

    public int getHireCost() => HIRE_COST_IN_SALARIES * salary;

    public bool attemptIncreaseAbility()
    {
        if (!MyUtils.chance(GAIN_ABILITY_POINT_CHANCE))
            return false;

        increaseAbilityPts(1);
        return true;
    }

    public void increaseAbilityPts(int points)
    {
        // Both refusals leave the points and the thank-you flag as they were; only the second is
        // logged.
        if (abilityPts >= MAX_REMAIN_ABILITY_POINTS)
            return;
        if (isFullAbility())
        {
            MyUtils.logWarning("abilities is full!");
            return;
        }
        abilityPts += points;
        bHasIncrAbilityPts = true;
    }

    /// <summary>Spends free points; each one earns the employee a rise.</summary>
    public void consumeAbilityPts(int points)
    {
        // The caller makes sure that enough points are free and raises the ability itself. Here
        // the balance falls and the salary grows by 25 a point, so 2 points add 50.
        abilityPts -= points;
        salary += SALARY_BASE / 2 * points;
    }

    /// <summary>
    /// One shared bit is enough: asked for Cashier and Craft together, a worker with only Craft
    /// gives true.
    /// </summary>
    public bool hasJob(Job jobs) => (job & (int)jobs) != 0;

    public void setJob(Job jobs) => job |= (int)jobs;

    public void unsetJob(Job jobs) => job &= ~(int)jobs;

    /// <summary>True when the job is now on.</summary>
    public bool switchJob(Job jobs)
    {
        // When several jobs are passed, a single one that is on turns them all off.
        if (hasJob(jobs))
            unsetJob(jobs);
        else
            setJob(jobs);
        return hasJob(jobs);
    }

    /// <summary>True when a week is full and a salary falls due.</summary>
    public bool increaseWorkedDays(int days)
    {
        workedDays += days;
        if (workedDays < PAY_SALARY_DAYS)
            return false;

        // Surplus days carry over: 5 days plus 3 make 8, so a salary falls due and 1 day remains.
        // A call settles one week at most.
        workedDays -= PAY_SALARY_DAYS;
        // At 7 unpaid salaries the count stops growing, but the week is still used up and
        // reported.
        if (paySalaryCount < MAX_PAY_SALARY_COUNT)
            paySalaryCount++;
        return true;
    }

    public override JsonObject toJSON() =>
        new()
        {
            ["guid"] = guid,
            ["name"] = name,
            ["style"] = style,
            ["salary"] = salary,
            ["workedDays"] = workedDays,
            ["paySalaryCount"] = paySalaryCount,
            ["abilityPts"] = abilityPts,
            ["job"] = job,
            ["earnedSalary"] = earnedSalary,
            ["hasCustImage"] = hasCustImage,
            ["stamina"] = stamina,
            ["moveSpeed"] = moveSpeed,
            ["cashier"] = cashier,
            ["craft"] = craft,
            ["repair"] = repair,
            ["solicit"] = solicit,
        };

    protected override void readJSON(JsonObject json)
    {
        json.readOptional("guid", ref guid);
        json.readOptional("name", ref name);
        json.readOptional("style", ref style);
        json.readOptional("salary", ref salary);
        json.readOptional("workedDays", ref workedDays);
        json.readOptional("paySalaryCount", ref paySalaryCount);
        json.readOptional("abilityPts", ref abilityPts);
        json.readOptional("job", ref job);
        json.readOptional("earnedSalary", ref earnedSalary);
        json.readOptional("hasCustImage", ref hasCustImage);
        json.readOptional("stamina", ref stamina);
        json.readOptional("moveSpeed", ref moveSpeed);
        json.readOptional("cashier", ref cashier);
        json.readOptional("craft", ref craft);
        json.readOptional("repair", ref repair);
        json.readOptional("solicit", ref solicit);
        // Comes after the reading, since it limits the loaded value: a saved 120 becomes 99.
        abilityPts = Math.Min(abilityPts, MAX_REMAIN_ABILITY_POINTS);
    }

    /// <summary>
    /// The cast prints the jobs by name, so 5 reads "Cashier, Repair".
    /// </summary>
    public override string ToString() =>
        $"[Employee: {guid}] {name}, style: {style}, salary: {salary}, worked days: {workedDays}, "
        + $"points: {abilityPts}, job: {(Job)job}, earned: {earnedSalary}, "
        + $"abilities: [{stamina},{moveSpeed},{cashier},{craft},{repair},{solicit}]";
}
