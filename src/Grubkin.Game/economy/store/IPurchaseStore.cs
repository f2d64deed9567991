namespace Grubkin.Game;

/// <summary>A store that sells consumable products.</summary>
public interface IPurchaseStore
{
    /// <summary>Registers the products. The listener hears how that went, and of every purchase from then on.</summary>
    void initialize(IReadOnlyList<string> productIds, IStoreListener listener);
}

/// <summary>A store that is open for business.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> products { get; }

    void initiatePurchase(StoreProduct product);
}

/// <summary>Hears from a store. A purchase counts as consumed once it has been told.</summary>
public interface IStoreListener
{
    void onInitialized(IStoreController storeController);

    void onInitializeFailed();

    void onPurchased(string productId);

    void onPurchaseFailed();
}

/// <summary>A product as its store prices it.</summary>
public sealed record StoreProduct(string id, bool bAvailable, string currencyCode, decimal price, string priceText);
