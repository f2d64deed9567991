/*
 * Holds the details of one purchase and converts them to and from JSON. getInstance copies them
 * from the product, adding the user and a fresh guid, so later changes to the product do not reach
 * the record. toJSON and readJSON must agree on every key, or a saved purchase loses that field
 * when it is read back.
 */
namespace Grubkin.Game;

/// <summary>One completed store purchase. The install record keeps it, so that bought gems outlive a new game.</summary>
public class IAPTransaction : MyJsonObject
{
    public Const.Platform platform;
    public string guid = "";
    public string userId = "";
    public string productId = "";
    public string productName = "";
    public string currency = "";
    public float price;
    public string priceStr = "";
    public int amount;
    public DateTime createdTime = MyUtils.getNowDate();

    /// <summary>
    /// No product gives no transaction, and a missing user id is stored as an empty string.
    /// </summary>
    public static IAPTransaction? getInstance(IAPProduct? product, Const.Platform platform)
    {
        if (product == null)
            return null;

        return new()
        {
            platform = platform,
            guid = $"trans_{Guid.NewGuid():N}",
            userId = UserPref.getUserId() ?? "",
            productId = product.id,
            productName = product.title,
            currency = product.currency,
            price = product.price,
            priceStr = product.priceStr,
            amount = product.amount,
        };
    }

    public override JsonObject toJSON() =>
        new()
        {
            ["platform"] = (int)platform,
            ["guid"] = guid,
            ["userId"] = userId,
            ["productId"] = productId,
            ["title"] = productName,
            ["currency"] = currency,
            ["price"] = price,
            ["priceStr"] = priceStr,
            ["amount"] = amount,
            ["createdTime"] = MyUtils.getTimestamp(createdTime),
        };

    protected override void readJSON(JsonObject json)
    {
        json.read("platform", out platform);
        json.read("guid", out guid);
        json.read("userId", out userId);
        json.read("productId", out productId);
        json.read("title", out productName);
        json.read("currency", out currency);
        json.read("price", out price);
        json.read("priceStr", out priceStr);
        json.read("amount", out amount);
        json.read("createdTime", out createdTime);
    }
}
