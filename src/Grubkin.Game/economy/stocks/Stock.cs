namespace Grubkin.Game;

/// <summary>The player's holding in one listed company. Only the holding is saved; prices come from the server.</summary>
public class Stock : MyJsonObject
{
    public const int TOTAL = 15;

    public int index;
    public float price;
    public float lastPrice;
    public int ownNumber;

    /// <summary>The gold paid for the shares that are still held.</summary>
    public int totalCost;

    public static Stock getInstance(int index) => new() { index = index };

    public string getName() => MyUtils.getString($"S_STOCK_NAME_{index + 1}");

    /// <summary>Books shares bought at today's price.</summary>
    public void increaseOwnNumber(int shares)
    {
        ownNumber += shares;
        totalCost += MyUtils.round(price * shares);
    }

    /// <summary>Books shares sold, leaving the average cost of the rest as it was.</summary>
    public void decreaseOwnNumber(int shares)
    {
        int heldBefore = ownNumber;
        ownNumber -= shares;
        totalCost = ownNumber > 0 ? MyUtils.round(ownNumber / (float)heldBefore * totalCost) : 0;
    }

    public float getAvgBuyPrice() => ownNumber > 0 ? totalCost / (float)ownNumber : 0;

    public override JsonObject toJSON() => new() { ["ownNumber"] = ownNumber, ["totalCost"] = totalCost };

    protected override void readJSON(JsonObject json)
    {
        json.read("ownNumber", out ownNumber);
        json.read("totalCost", out totalCost);
    }
}
