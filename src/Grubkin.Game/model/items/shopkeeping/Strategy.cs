namespace Grubkin.Game;

/// <summary>A paid campaign that runs for a few minutes of shop time.</summary>
public sealed class Strategy : MyJsonObject
{
    public enum Type
    {
        Unknown,
        Promotion,
        HireEmployee,
    }

    public const int PROMOTION_TIME = 180;
    public const int HIRE_EMPLOYEE_TIME = 300;
    public const int BASE_REQ_MONEY_PROMOTION = 30;
    public const int BASE_REQ_MONEY_HIRE_EMPLOYEE = 50;

    public Type type;
    public int remainTime;

    public static Strategy getInstance(Type type)
    {
        var strategy = new Strategy { type = type };
        strategy.init();
        return strategy;
    }

    public static int getPromotionCost() => BASE_REQ_MONEY_PROMOTION * GameData.instance.getPlayerLevel();

    public static int getHireEmployeeCost(Monster monster) => BASE_REQ_MONEY_HIRE_EMPLOYEE * monster.level;

    public void init() =>
        remainTime = type switch
        {
            Type.Promotion => PROMOTION_TIME,
            Type.HireEmployee => HIRE_EMPLOYEE_TIME,
            _ => 0,
        };

    /// <summary>One second passes; false when that was the last. One with no time left never ends by itself.</summary>
    public bool countdown() => remainTime <= 0 || --remainTime > 0;

    public override JsonObject toJSON() => new() { ["type"] = (int)type, ["remainTime"] = remainTime };

    protected override void readJSON(JsonObject json)
    {
        json.read("type", out type);
        json.read("remainTime", out remainTime);
    }
}
