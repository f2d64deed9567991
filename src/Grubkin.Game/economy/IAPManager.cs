namespace Grubkin.Game;

/// <summary>The gem packs as the platform's store knows them.</summary>
public partial class IAPManager
{
    public const int TOTAL_GEM_PRODUCTS = 6;

    public delegate void InitCallback(bool result);
    public delegate void PurchaseCallback(IAPProduct? product);

    static IAPManager? instance;

    public InitCallback? initCB;
    public PurchaseCallback? purchaseCB;

    public static IAPManager getInstnace() => instance ??= new();

    public void checkPaymentCondition() { }

    [OnNewRun]
    static void forget() => instance = null;

    public static string GEM_PRODUCT_PREFIX => Const.STORE_ID_PREFIX + "add_gem_";

    public static bool isGemProduct(string? id) =>
        id?.StartsWith(GEM_PRODUCT_PREFIX, StringComparison.Ordinal) ?? false;

    /// <summary>The number of a gem pack: -1 for any other product, 0 when the id carries no number.</summary>
    public static int getGemProductIndex(string? id)
    {
        if (id == null || !isGemProduct(id))
            return -1;

        char digit = id.ElementAtOrDefault(GEM_PRODUCT_PREFIX.Length);
        return char.IsAsciiDigit(digit) ? digit - '0' : 0;
    }
}
