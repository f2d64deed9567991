namespace Grubkin.Game;

/// <summary>The game's own store. It takes no money, and grants every purchase at once.</summary>
public sealed class LocalStore : IPurchaseStore, IStoreController
{
    IStoreListener? listener;

    public IReadOnlyList<StoreProduct> products { get; private set; } = [];

    public void initialize(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        this.listener = listener;
        string free = MyUtils.getString("S_IAP_FREE");
        products = [.. productIds.Select(id => new StoreProduct(id, bAvailable: true, "", 0, free))];
        listener.onInitialized(this);
    }

    public void initiatePurchase(StoreProduct product) => listener?.onPurchased(product.id);
}
