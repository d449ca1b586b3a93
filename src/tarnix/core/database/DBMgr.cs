/*
 * Gives the rest of the game typed access to the content tables. Init loads the whole database
 * first, then copies the rows of six tables into lists. Questions by key go straight to the
 * database, while questions by area or layer scan the lists, which are empty until Init has run.
 */
namespace Tarnix;

/// <summary>Answers the game's questions to its read-only database.</summary>
public sealed class DBMgr(GameDatabase database) : SingletonBase<DBMgr>
{
    const int VendorAreaOffset = 100;
    const int EndingLayer = 99;
    const int FirstProfileIndex = 99;

    public List<PlayerDB> PlayerDB = [];
    public List<EqpDB> EqpDB = [];
    public List<NaviDB> NaviDB = [];
    public List<ShopDB> ShopDB = [];
    public List<AffixDB> AffixDB = [];
    public List<DngnDB> DngnDB = [];

    public GameDatabase Database => database;

    public PlayerDB? getPlayer(string id) => find<PlayerDB>(id);

    public EqpDB? getEqp(string id) => find<EqpDB>(id);

    public ShopDB? getShop(string id) => find<ShopDB>(id);

    public AffixDB? getAffix(string id) => find<AffixDB>(id);

    public DngnDB? getDngn(string id) => find<DngnDB>(id);

    public List<EqpDB> getAreaEqp(int areaID) => EqpDB.FindAll(row => row.area == areaID);

    /// <summary>
    /// Vendor goods are the rows whose area is 100 higher: area 3 reads the rows of area 103.
    /// </summary>
    public List<EqpDB> getVendorEqp(int areaID) => getAreaEqp(areaID + VendorAreaOffset);

    /// <summary>
    /// Rows with an index of 99 or more are left out; getNaviProf reads the profile by its key
    /// instead.
    /// </summary>
    public List<string> getNaviTalk(int shopID) => talk(row => row.layer == shopID && row.index < FirstProfileIndex);

    public string getNaviProf(int shopID) => find<NaviDB>($"navi{shopID}_prof")?.talk.Local() ?? "";

    public List<string> getEndingTalk() => talk(row => row.layer == EndingLayer);

    public void createDBList()
    {
        // The lists are new but hold the same record objects as the tables, so a changed record
        // also changes for lookups by key.
        PlayerDB = [.. database.Table<PlayerDB>().Values];
        EqpDB = [.. database.Table<EqpDB>().Values];
        NaviDB = [.. database.Table<NaviDB>().Values];
        ShopDB = [.. database.Table<ShopDB>().Values];
        AffixDB = [.. database.Table<AffixDB>().Values];
        DngnDB = [.. database.Table<DngnDB>().Values];
    }

    protected override void Init()
    {
        // Reading all tables now makes a missing or malformed file fail here, not at the first
        // question that needs it.
        database.LoadAll();
        createDBList();
    }

    T? find<T>(string id) where T : DBRecord => database.Table<T>().GetValueOrDefault(id);

    List<string> talk(Predicate<NaviDB> match) => NaviDB.FindAll(match).ConvertAll(row => row.talk.Local());
}
