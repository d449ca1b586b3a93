namespace Tarnix;

/// <summary>A store that takes no money: its prices are small courtesies, and a purchase is only a question to the player.</summary>
public sealed class LocalStore : IStore
{
    IStoreListener? listener;
    IReadOnlyList<string> productIds = [];

    public void Initialize(IStoreListener listener, IReadOnlyList<string> consumableIds)
    {
        (this.listener, productIds) = (listener, consumableIds);
        Dispatcher.Instance.Invoke(() => listener.OnInitialized(this));
    }

    public Product? FindProduct(string id) =>
        productIds.Contains(id) && StonePack.Find(id) is { } pack ? new Product(id, id, getLang("UI_StorePrice_" + pack.Tier)) : null;

    public void InitiatePurchase(Product product)
    {
        // The store outlives scenes, so it looks for the sheet each time.
        App.Current.Scene.Find<PurchaseSheet>()!.setPnl(StonePack.Find(product.Id)!, product.PriceText, isConfirmed =>
        {
            App.Current.NotifyPause(false);
            if (isConfirmed)
                listener?.ProcessPurchase(product);
            else
                listener?.OnPurchaseFailed(product, "UserCancelled");
        });
        App.Current.NotifyPause(true);
    }

    // Every pack is consumed as it is bought, which leaves nothing to restore.
    public void RestoreTransactions(Action<bool> onResult) => onResult(true);
}
