using System.Runtime.InteropServices;

namespace Tarnix;

/// <summary>Starts purchases, and credits what the store reports as bought.</summary>
/// <param name="iAPViews">The store's rows, in the catalogue's order.</param>
public sealed class Purchaser(IReadOnlyList<IAPView> iAPViews) : Node, IStoreListener
{
    public readonly List<string> productIDList = [.. StonePack.Catalogue.Select(pack => pack.ProductId)];

    readonly Subject<Unit> onInitSbj = new(), onPurchasedSbj = new();

    public bool IsInitialized => m_StoreController != null;

    public Observable<Unit> OnInit => onInitSbj;

    /// <summary>Fires at the end of every purchase, however it ended.</summary>
    public Observable<Unit> OnPurchased => onPurchasedSbj;

    StoreConnection Connection => App.Current.Service(() => new StoreConnection(this));

    IStore? m_StoreController => Connection.Controller;

    public void InitializePurchasing()
    {
        Log.Info("InitializePurchasing called.");
        if (!IsInitialized)
            IAPMgr.Inst.store.Initialize(Connection, productIDList);
    }

    public string GetPriceText(string productID) => m_StoreController?.FindProduct(productID)?.PriceText ?? IAPView.NoPrice;

    public void BuyProduct(int index)
    {
        if (index < 0 || index >= productIDList.Count)
            return;
        try
        {
            if (m_StoreController is not { } store)
            {
                fail("BuyProductID FAIL. Not initialized.");
            }
            else if (store.FindProduct(productIDList[index]) is not { IsAvailable: true } product)
            {
                fail("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            }
            else
            {
                Log.Info($"Purchasing product asychronously: '{product.Id}' - '{product.StoreSpecificId}'");
                store.InitiatePurchase(product);
            }
        }
        catch (Exception error)
        {
            fail("BuyProductID: FAIL. Exception during purchase. " + error);
        }
    }

    public void RestorePurchases()
    {
        if (m_StoreController is not { } store)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
        }
        else if (OperatingSystem.IsIOS() || OperatingSystem.IsMacOS())
        {
            Log.Info("RestorePurchases started ...");
            store.RestoreTransactions(result => Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
        else
        {
            Log.Info("RestorePurchases FAIL. Not supported on this platform. Current = " + RuntimeInformation.RuntimeIdentifier);
        }
    }

    public void OnInitializeFailed(string reason) => Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);

    public void ProcessPurchase(Product product)
    {
        Log.Info("ProcessPurchase product: " + product.Id);
        if (StonePack.Find(product.Id) is { } pack)
        {
            if (pack.IsGreen)
                DataMgr.Inst.addPaidGreenStone(pack.Amount, withUpdate: true);
            else
                DataMgr.Inst.addPaidStone(pack.Amount, withUpdate: true);
            ViewMgr.Inst.showDialog("Thank You!", $"{getLang("UI_Purchased")}\n<sprite={pack.SprID}> +{pack.Amount}");
        }

        onPurchasedSbj.OnNext(Unit.Default);
    }

    public void OnPurchaseFailed(Product product, string reason) => fail($"OnPurchaseFailed productID: '{product.StoreSpecificId}', failureReason: {reason}");

    public void OnInitialized(IStore controller)
    {
        Log.Info("OnInitialized done.");
        fillRows();
        onInitSbj.OnNext(Unit.Default);
    }

    protected override void OnCreate()
    {
        Connection.Purchaser = this;
        fillRows();
        if (!IsInitialized)
            InitializePurchasing();
    }

    void fillRows()
    {
        foreach (var (view, pack) in iAPViews.Zip(StonePack.Catalogue))
            view.setView(pack.Label, GetPriceText(pack.ProductId));
    }

    void fail(string logLine)
    {
        Log.Info(logLine);
        ViewMgr.Inst.showMsg("purchase failed.", 1);
        onPurchasedSbj.OnNext(Unit.Default);
    }
}
