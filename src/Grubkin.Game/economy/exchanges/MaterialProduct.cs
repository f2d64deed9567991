namespace Grubkin.Game;

/// <summary>An offer of the material shop: a bundle of one material for a price in gems.</summary>
public class MaterialProduct : MyJsonObject
{
    /// <summary>The shop's mark-up on what the materials are worth.</summary>
    public const float GEMS_FACTOR = 1.2f;

    public ItemMaterial.Type type;
    public int amount;
    public int gems;
    public DateTime createdTime = MyUtils.getNowDate();

    public static MaterialProduct getInstance(ItemMaterial.Type type, int amount)
    {
        var product = new MaterialProduct { type = type, amount = amount };
        product.calculateGems();
        return product;
    }

    public void calculateGems() =>
        gems = Math.Max(MyUtils.round(ItemMaterial.evalGems(type) * GEMS_FACTOR * amount), 1);

    public override JsonObject toJSON() =>
        new()
        {
            ["type"] = (int)type,
            ["amount"] = amount,
            ["gems"] = gems,
            ["createdTime"] = MyUtils.getTimestamp(createdTime),
        };

    protected override void readJSON(JsonObject json)
    {
        json.read("type", out type);
        json.read("amount", out amount);
        json.read("gems", out gems);
        json.read("createdTime", out createdTime);
    }
}
