namespace Tarnix;

/// <summary>Whoever sells the stone packs. It calls its listener on the main thread.</summary>
public interface IStore
{
    /// <summary>Answered later by exactly one of <see cref="IStoreListener.OnInitialized"/> and <see cref="IStoreListener.OnInitializeFailed"/>.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<string> consumableIds);

    Product? FindProduct(string id);

    /// <summary>Answered later by <see cref="IStoreListener.ProcessPurchase"/> or <see cref="IStoreListener.OnPurchaseFailed"/>.</summary>
    void InitiatePurchase(Product product);

    /// <summary>For Apple's platforms only.</summary>
    void RestoreTransactions(Action<bool> onResult);
}

public interface IStoreListener
{
    void OnInitializeFailed(string reason);

    /// <summary>Once this returns, the purchase is complete and consumed.</summary>
    void ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, string reason);

    void OnInitialized(IStore controller);
}

/// <param name="PriceText">In the player's language.</param>
public sealed record Product(string Id, string StoreSpecificId, string PriceText, bool IsAvailable = true);
