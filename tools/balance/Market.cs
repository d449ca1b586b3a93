/*
 * Samples what the shops and vending machines of a layer's town charge and pay back. Survey
 * borrows money and stones, opens each facility on the layer's menu through TryShop or TryMachine,
 * and averages the sales into one offer for each. It changes the state of the running game, so it
 * belongs in a sitting whose progress is not needed afterwards.
 */
namespace Tarnix.Balance;

/// <summary>Shops at the real counters with borrowed money, to learn their mean prices and what reselling brings.</summary>
sealed class Market(Sitting sitting)
{
    const int Restocks = 10, VendingSales = 50, Loan = 100_000_000;

    static PlayerMgr Town => PlayerMgr.Inst;

    /// <summary>What is on sale in a layer's town. A machine that is out of order offers nothing.</summary>
    public List<Offer> Survey(int layer)
    {
        DataMgr.Inst.addMoney(Loan, withSave: false);
        // Pays for as many restocks as TryShop performs; change them together.
        DataMgr.Inst.addFreeStone(Restocks * Town.shopPnl.rerollCost, withSave: false);
        List<Offer> offers = [];
        foreach (var (menu, level) in DngnMgr.Layer(layer).menu.Select(UtilityMgr.ParsePair<MenuType>))
        {
            var sales = menu switch { MenuType.SHOP => TryShop(level), MenuType.VEND => TryMachine(level), _ => [] };
            // Average throws on an empty list, so a facility that sold nothing gets no offer.
            if (sales.Count > 0)
            {
                var (price, resale) = (sales.Average(sale => sale.Price), sales.Average(sale => sale.Resale));
                offers.Add(new Offer(menu, layer / DngnMgr.LayersPerArea, SaveMgr.Inst.IsGameCleared, price, resale));
            }
        }

        return offers;
    }

    List<(int Price, int Resale)> TryShop(int level)
    {
        var shop = Town.shopPnl;
        List<(int, int)> sales = [];
        shop.setPnl(level);
        for (int i = 0; i < Restocks; i++)
        {
            sitting.Click(shop.rerollBtn);
            // Nothing is bought here. Moving the index selects each product in turn, and a null
            // product marks the end of the stock.
            for (shop.crntProductIndex = 0; shop.crntEqp is { } product; shop.crntProductIndex++)
                sales.Add((shop.crntTotal, product.getSellPrice()));
        }

        shop.closePnl();
        return sales;
    }

    List<(int Price, int Resale)> TryMachine(int level)
    {
        var machine = Town.vendingPnl;
        List<(int, int)> sales = [];
        machine.showPnl(level);
        while (machine.IsActive && sales.Count < VendingSales)
        {
            sitting.Click(machine.getBtn);
            // The button becomes usable again when the draw is over; only then is the last item in
            // the inventory taken as the one just bought, and sold.
            sitting.PlayUntil(() => machine.getBtn.isInteractable);
            sales.Add((machine.vendingCost, InvMgr.Inst.sellAddon(InvMgr.Inst.eqpList[^1])));
        }

        machine.hidePnl();
        return sales;
    }
}
