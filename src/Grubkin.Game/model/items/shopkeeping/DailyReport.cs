/*
 * Carries one day's figures and turns them into JSON and back. The fields are public and start at
 * 0, and nothing here adds them up, so the holder of the report does the counting.
 */
namespace Grubkin.Game;

/// <summary>One game day's bookkeeping.</summary>
public sealed class DailyReport : MyJsonObject
{
    public int day;
    public int cost;
    public int income;
    public int visits;
    public int soldCount;

    public static DailyReport getInstance() => new();

    public string getDateString() => MyUtils.getString("S_DAY_N", day);

    public override JsonObject toJSON() =>
        new()
        {
            ["day"] = day,
            ["cost"] = cost,
            ["income"] = income,
            ["visits"] = visits,
            ["soldCount"] = soldCount,
        };

    protected override void readJSON(JsonObject json)
    {
        // Each figure needs the same key here and in toJSON, or it is lost between saving and
        // loading.
        json.readOptional("day", ref day);
        json.readOptional("cost", ref cost);
        json.readOptional("income", ref income);
        json.readOptional("visits", ref visits);
        json.readOptional("soldCount", ref soldCount);
    }

    public override string ToString() =>
        $"[DailyReport: {getDateString()}] cost: {cost}, income: {income}, visits: {visits}, sold: {soldCount}";
}
