namespace Grubkin.Game;

/// <summary>
/// An expedition: a party of customers gathering in a land. In the desktop build it delivers every game day until it is
/// called home; elsewhere it delivers once, after two real hours.
/// </summary>
public class Pioneer : MyJsonObject
{
    /// <summary>Game seconds between deliveries in the desktop build.</summary>
    public const int DEFAULT_REMAIN_TIME = 86_400;

    /// <summary>Real seconds of a trip in the other builds.</summary>
    public const int DEFAULT_TRAVEL_DURATION = 7_200;

    const float MIN_COLLECT_FACTOR = 0.0001f;
    const float MIN_KILL_SHARE = 0.03f;
    const float MAX_KILL_SHARE = 0.08f;

    public int landIndex;
    public DateTime startTime = MyUtils.getNowDate();
    public int remainSeconds;
    public List<string> monsterIds = [];

    /// <summary>What the land offered for the latest delivery, before the party's strength is applied.</summary>
    public Dictionary<ItemMaterial.Type, int> materialDic = [];

    public static Pioneer getInstance(List<Monster> members, int landIndex)
    {
        var pioneer = new Pioneer { landIndex = landIndex, remainSeconds = DEFAULT_REMAIN_TIME };
        pioneer.setMonsters(members);
        return pioneer;
    }

    public void setMonsters(List<Monster> members) => monsterIds.AddRange(members.Select(member => member.guid));

    public List<Monster> getMonsters() => GameData.instance.getCustomersByIds(monsterIds);

    public int getElapsedSeconds() => MyUtils.getElapsedSeconds(startTime);

    /// <summary>Seconds until the next delivery; 0 or less when it is due.</summary>
    public int getActualRemainTime() =>
        GameManager.isPlatformSteam() ? remainSeconds : DEFAULT_TRAVEL_DURATION - getElapsedSeconds();

    /// <summary>Counts game seconds off in the desktop build, delivering when a day is over.</summary>
    public void decreaseRemainTime(int seconds)
    {
        if (!GameManager.isPlatformSteam())
            return;

        remainSeconds -= seconds;
        if (remainSeconds >= 0)
            return;

        finish(bRelease: false);
        remainSeconds = DEFAULT_REMAIN_TIME;
    }

    /// <summary>Makes one delivery: wages, experience and materials. The shop shows the result later.</summary>
    public bool finish(bool bRelease)
    {
        if (bRelease)
            releaseMonsters();
        payReward();

        Land land = Land.getInstance(landIndex);
        earnExp(land);
        float factor = calculateCollectFactor();
        materialDic = [];
        if (factor > 0)
            gatherResources(land);
        deliver(factor);
        return true;
    }

    public void cancel() => releaseMonsters();

    public List<Monster> releaseMonsters()
    {
        List<Monster> members = getMonsters();
        foreach (Monster member in members)
            member.bTraveling = false;
        return members;
    }

    public bool payReward()
    {
        foreach (Monster member in getMonsters())
            member.increaseMoney(member.getPioneerCost());
        return true;
    }

    public void increaseRes(ItemMaterial.Type type, int amount) => materialDic.increase(type, amount);

    /// <summary>The share of the land's resources that the party is strong enough to bring home, 0 to 1.</summary>
    public float calculateCollectFactor()
    {
        float share =
            GameManager.calculateMonstersForce(getMonsters()) / (float)Land.getInstance(landIndex).calculateReqForce();
        return share >= MIN_COLLECT_FACTOR ? MathF.Min(share, 1) : 0;
    }

    /// <summary>Credits each member with a few of the land's enemies.</summary>
    public void earnExp(Land? land)
    {
        if (land == null)
            return;

        TempData run = TempData.instance;
        List<Monster> returned = run.finishedTravelCompanions ??= [];
        int expPerKill = Monster.calculateDeadExp(land.getAvgMonsterLevel());
        foreach (Monster member in getMonsters())
        {
            if (!returned.Contains(member))
                returned.Add(member);

            int kills = MyUtils.round(MyUtils.randomWithin(MIN_KILL_SHARE, MAX_KILL_SHARE) * land.enemyCount);
            run.travelKillCountDic.increase(member, kills);
            run.travelEarnedExpDic.increase(member, kills * expPerKill);
            member.increaseExp(kills * expPerKill);
            member.levelUp();
        }
    }

    public override JsonObject toJSON() =>
        new()
        {
            ["landIndex"] = landIndex,
            ["startTime"] = MyUtils.getTimestamp(startTime),
            ["remainSeconds"] = remainSeconds,
            ["monsterIds"] = List2JsonArray(monsterIds),
        };

    protected override void readJSON(JsonObject json)
    {
        json.readOptional("landIndex", ref landIndex);
        json.readOptional("startTime", ref startTime);
        json.readOptional("remainSeconds", ref remainSeconds);
        monsterIds = JsonArray2StringList(json["monsterIds"]);
    }

    public override string ToString() =>
        $"[Pioneer] landIndex: {landIndex}, startTime: {MyUtils.getTimestamp(startTime)}"
        + $", remainSeconds: {remainSeconds}, monsters: [{string.Join(", ", monsterIds)}]";

    void gatherResources(Land land)
    {
        for (int i = 0; i < land.treeCount; i++)
            increaseRes(land.getRandomWoodType(), Land.UNITS_PER_TREE_OR_ROCK);
        for (int i = 0; i < land.rockCount; i++)
            increaseRes(land.getRandomOreType(), Land.UNITS_PER_TREE_OR_ROCK);
        for (int i = 0; i < land.herbCount; i++)
            increaseRes(land.getRandomHerbType(), 1);
    }

    void deliver(float factor)
    {
        TempData run = TempData.instance;
        run.travelResult ??= [];
        foreach (var (type, gathered) in materialDic)
        {
            int amount = MyUtils.round(factor * gathered);
            GameData.instance.increaseMaterial(type, amount);
            run.travelResult.increase(type, amount);
        }

        run.travelResultFactor =
            (factor + run.travelResultFactor * run.travelResultCount) / (run.travelResultCount + 1);
        run.travelResultCount++;
    }
}
