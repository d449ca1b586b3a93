namespace Tarnix;

/// <summary>One level of a town facility.</summary>
public sealed record ShopDB : DBRecord
{
    /// <summary>The rank of a shop's add-ons, or the price of a vending machine.</summary>
    public int param1;

    /// <summary>The tag of the add-ons that a shop stocks.</summary>
    public string param0 = "";
    public IReadOnlyList<string> name = [];

    public ShopDB() { }

    public ShopDB(string key) : this(Lookup<ShopDB>(key)) { }
}
