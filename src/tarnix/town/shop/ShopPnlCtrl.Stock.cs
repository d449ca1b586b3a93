namespace Tarnix;

// Products are never saved: every opening makes them again from the seed, so the order of these draws must not change.
public sealed partial class ShopPnlCtrl
{
    public const int PRODUCT_COUNT = 10;

    /// <summary>The values of <see cref="stockNum"/>.</summary>
    public const int NoProduct = -1, Sold = 0, OnSale = 1;

    const float DiscountChance = 0.34f;
    const int DeepestDiscount = 3, MostEmptySlots = 6;

    public int seed;
    public List<EqpAttr> crntProductList = [];
    public int[] stockNum = new int[PRODUCT_COUNT];

    /// <summary>For each slot, how many steps of 30% come off its price.</summary>
    public int[] discount = new int[PRODUCT_COUNT];

    static EqpAttr makeProduct(string eqpID, int rank)
    {
        var ea = EqpAttr.Roll(eqpID, rank);
        ea.isNew = false;
        return ea;
    }

    /// <summary>False when this shop level has nothing to sell.</summary>
    bool createProduct()
    {
        Log.Info("shopID:" + shopID);
        if (DBMgr.Inst.getShop($"{MenuType.SHOP}{shopID}") is not { } shop)
            return false;
        var candidates = DBMgr.Inst.EqpDB.FindAll(row => row.tag == shop.param0);
        Log.Info("products.Count:" + candidates.Count);
        if (candidates.Count == 0)
            return false;

        // The generator is only borrowed: left on the shop's seed, it would repeat the same summons after every visit.
        ulong gameState = Rand.State;
        Rand.State = (ulong)seed;
        Log.Info("seed:" + seed);
        var picks = Many.Of(PRODUCT_COUNT, _ => Rand.Pick(candidates));
        drawStock();
        crntProductList = picks.ConvertAll(row => makeProduct(row.Key, shop.param1));
        Rand.State = gameState;
        return true;
    }

    void drawStock()
    {
        for (int slot = 0; slot < PRODUCT_COUNT; slot++)
            (stockNum[slot], discount[slot]) = (OnSale, Rand.Value < DiscountChance ? Rand.Range(1, DeepestDiscount + 1) : 0);
        for (int left = Rand.Range(0, MostEmptySlots + 1); left > 0; left--)
            stockNum[Rand.Range(0, PRODUCT_COUNT)] = NoProduct;
    }

    void loadSeed() => seed = SaveMgr.Inst.loadData(SaveKey.ShopSeed(shopID), shopID);

    void changeSeed() => SaveMgr.Inst.saveData(SaveKey.ShopSeed(shopID), seed = Rand.Range(10000, 100000));

    void loadStockNum()
    {
        stockNum = SaveMgr.Inst.loadInRange(SaveKey.ShopStock(shopID), stockNum, NoProduct, OnSale);
        discount = SaveMgr.Inst.loadInRange(SaveKey.ShopDiscount(shopID), discount, 0, DeepestDiscount);
    }

    void saveStockNum()
    {
        SaveMgr.Inst.saveData(SaveKey.ShopStock(shopID), stockNum);
        SaveMgr.Inst.saveData(SaveKey.ShopDiscount(shopID), discount);
    }

    void delStockNum()
    {
        SaveMgr.Inst.delData(SaveKey.ShopStock(shopID));
        SaveMgr.Inst.delData(SaveKey.ShopDiscount(shopID));
    }
}
