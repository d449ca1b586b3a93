namespace Tarnix;

/// <summary>
/// The link to the store, made once for a run of the application. The store keeps its first listener for good,
/// so this stands in as that listener and passes everything on to the purchaser of the current scene.
/// </summary>
sealed class StoreConnection(IStoreListener purchaser) : IStoreListener
{
    public IStoreListener Purchaser { get; set; } = purchaser;

    public IStore? Controller { get; private set; }

    public void OnInitializeFailed(string reason) => Purchaser.OnInitializeFailed(reason);

    public void ProcessPurchase(Product product) => Purchaser.ProcessPurchase(product);

    public void OnPurchaseFailed(Product product, string reason) => Purchaser.OnPurchaseFailed(product, reason);

    public void OnInitialized(IStore controller)
    {
        Controller = controller;
        Purchaser.OnInitialized(controller);
    }
}
