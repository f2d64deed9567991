namespace Grubkin.Game;

/// <summary>The connection to the store that sells gem packs under the phone rules.</summary>
public sealed class IAPManager : IStoreListener
{
    public const int TOTAL_GEM_PRODUCTS = 6;

    /// <summary>The gems in each pack, by its number from 1.</summary>
    static readonly int[] AMOUNT_ARRAY = [0, 30, 200, 450, 1000, 2700, 6000];

    static IAPManager? instance;

    public delegate void InitCallback(bool result);

    /// <summary>Given none when the purchase failed.</summary>
    public delegate void PurchaseCallback(IAPProduct? product);

    public InitCallback? initCB;
    public PurchaseCallback? purchaseCB;

    IStoreController? controller;
    List<IAPProduct>? products;

    public static string GEM_PRODUCT_PREFIX => Const.STORE_ID_PREFIX + "add_gem_";

    public static IEnumerable<string> gemProductIds =>
        Enumerable.Range(1, TOTAL_GEM_PRODUCTS).Select(pack => GEM_PRODUCT_PREFIX + pack);

    public static IAPManager getInstnace()
    {
        if (instance == null)
            (instance = new()).init(new LocalStore());
        return instance;
    }

    /// <summary>A pack with its title and its gems, but no price yet.</summary>
    public static IAPProduct createGemProduct(string id)
    {
        var product = IAPProduct.getInstance(id);
        int pack = product.getGemProductIndex();
        product.title = MyUtils.getString($"S_IAP_PRODUCT_GEM_{pack}");
        product.amount = AMOUNT_ARRAY.ElementAtOrDefault(pack);
        return product;
    }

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

    public void init(IPurchaseStore store)
    {
        (controller, products) = (null, null);
        store.initialize([.. gemProductIds], this);
    }

    public bool IsInitialized() => controller != null;

    public IStoreController? getController() => controller;

    /// <summary>None until the store has answered.</summary>
    public List<IAPProduct>? getProducts() => products;

    public IAPProduct? getProductById(string? id) => products?.Find(product => product.id == id);

    /// <summary>Nothing happens, and nobody is called back, unless the store has the product on sale.</summary>
    public void BuyProductID(string id)
    {
        if (controller?.products.FirstOrDefault(product => product.id == id) is { bAvailable: true } offer)
            controller.initiatePurchase(offer);
    }

    /// <summary>Purchases are consumed as they arrive, so a return to the game finds none to settle.</summary>
    public void checkPaymentCondition() { }

    public void onInitialized(IStoreController storeController)
    {
        controller = storeController;
        products = [.. controller.products.Where(offer => offer.bAvailable && isGemProduct(offer.id)).Select(priced)];
        initCB?.Invoke(true);
    }

    public void onInitializeFailed() => initCB?.Invoke(false);

    public void onPurchased(string productId) => purchaseCB?.Invoke(getProductById(productId));

    public void onPurchaseFailed() => purchaseCB?.Invoke(null);

    static IAPProduct priced(StoreProduct offer)
    {
        var product = createGemProduct(offer.id);
        (product.currency, product.price, product.priceStr) = (offer.currencyCode, (float)offer.price, offer.priceText);
        return product;
    }

    [OnNewRun]
    static void reset() => instance = null;
}
