/*
 * Receives the store's product and purchase results in two empty methods, so neither call changes
 * anything.
 */
namespace Grubkin.Game;

/// <summary>The gem store.</summary>
public sealed partial class IAPDialog : MyDialog
{
    public void didInitProducts(bool result) { }

    public void didPurchaseProduct(IAPProduct? product) { }
}
