namespace Grubkin.Game;

/// <summary>A gem pack on sale, with its price as the store words it.</summary>
public class IAPProduct
{
    /// <summary>The currency of the packs that the desktop build sells for gold.</summary>
    public const string GOLD_CURRENCY = "GOLD";

    static readonly string[] EMPTY_FRACTIONS = [".000", ".00", ".0"];

    public string id = "";
    public string title = "";
    public string currency = "";
    public float price;
    public string priceStr = "";

    /// <summary>The gems in the pack.</summary>
    public int amount;

    public static IAPProduct getInstance(string id) => new() { id = id };

    public bool isGemProduct() => IAPManager.isGemProduct(id);

    public int getGemProductIndex() => IAPManager.getGemProductIndex(id);

    /// <summary>The price without a fraction of zeros, after the code of any real currency.</summary>
    public string getBeautifulPriceString()
    {
        string zeros = Array.Find(EMPTY_FRACTIONS, it => priceStr.EndsWith(it, StringComparison.Ordinal)) ?? "";
        string number = priceStr[..^zeros.Length];
        return currency == GOLD_CURRENCY ? number : currency + number;
    }
}
