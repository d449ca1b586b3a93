using System.Diagnostics;
using System.Text.Json.Serialization.Metadata;

namespace Tarnix;

/// <summary>The game's only door to storage: one file for each key. It also holds the language of this run.</summary>
public sealed class SaveMgr : SingletonBase<SaveMgr>
{
    const string SettingsFile = "settings";
    const string ReviewedKey = "isReviewed";
    const float NoticeSeconds = 5;
    const int MostKeysNamed = 3;

    public LangType crntLang;
    public bool isTest;
    public LangType testLang;
    public string dirName = "savedata/";

    readonly SaveFiles files = App.Current.Data.Saves;
    readonly List<string> damagedKeys = [], restoredKeys = [];

    public int LangIndex => (int)crntLang;

    public bool IsGameCleared => hasFile(SaveKey.GameClear);

    /// <summary>The saves were deleted on purpose, so quitting must not write them again.</summary>
    public bool WasWiped { get; private set; }

    public void saveData<T>(string key, T param)
    {
        Log.Info("saveData:" + key);
        write(key, param);
    }

    /// <summary>The saved value or the default. An array must be as long as the default, or its file counts as damaged.</summary>
    public T loadData<T>(string key, T defaultValue) =>
        files.Load(dirName + key, key, defaultValue, typeOf<T>(), value => hasShapeOf(defaultValue, value));

    /// <summary>A saved number; one outside its range is brought back into it.</summary>
    public T loadInRange<T>(string key, T defaultValue, T min, T max) where T : INumber<T> =>
        mend(key, repair => repair.Clamp(loadData(key, defaultValue), min, max, key));

    public int[] loadInRange(string key, int[] defaultValue, int min, int max) =>
        mend(key, repair => Array.ConvertAll(loadData(key, defaultValue), value => repair.Clamp(value, min, max, key)));

    /// <summary>What <paramref name="check"/> makes of a key's value. If that took a repair, it is saved, the old file is kept and the player is told.</summary>
    public T mend<T>(string key, Func<Repair, T> check)
    {
        var repair = new Repair();
        var value = check(repair);
        if (repair.WasNeeded)
            files.SaveMended(dirName + key, key, value, typeOf<T>());
        return value;
    }

    public bool hasFile(string key) => files.Exists(dirName + key);

    public void delData(string key) => files.Delete(dirName + key);

    public void deleteAllData()
    {
        files.DeleteFolder(dirName);
        WasWiped = true;
    }

    public void savePlayerList(bool withLog) => saveList(SaveKey.PlayerList, PlayerMgr.Inst.playerList, withLog);

    public void saveEqpList(bool withLog) => saveList(SaveKey.EqpList, InvMgr.Inst.eqpList, withLog);

    /// <summary>The add-ons, then the roster.</summary>
    public void saveLists(bool withLog)
    {
        saveEqpList(withLog);
        savePlayerList(withLog);
    }

    public void loadPlayerList() => PlayerMgr.Inst.playerList = loadList<PlayerAttr>(SaveKey.PlayerList);

    public void loadEqpList() => InvMgr.Inst.eqpList = loadList<EqpAttr>(SaveKey.EqpList);

    public void LoadAllData(Action? callback)
    {
        loadPlayerList();
        loadEqpList();
        callback?.Invoke();
    }

    public void saveGameClearFlag() => saveData(SaveKey.GameClear, 0);

    public void saveReviewFlag() => files.Save(dirName + SettingsFile, ReviewedKey, true, typeOf<bool>());

    public bool getIsReviewedFlag() => files.Load(dirName + SettingsFile, ReviewedKey, false, typeOf<bool>());

    public void checkDeviceLang()
    {
        crntLang = Languages.OfLocale(App.Current.Host.Locale);
        if (!isTest)
            return;
        crntLang = testLang;
        Log.Error("[テスト] 言語設定を上書きしました : " + testLang);
    }

    protected override void Init()
    {
        checkDeviceLang();
        Bind(files.OnDamaged, key => tell(damagedKeys, key));
        Bind(files.OnRestored, key => tell(restoredKeys, key));
        Bind(files.OnWriteFailed, _ => ViewMgr.Inst.showMsg(getLang("UI_SaveFailed"), NoticeSeconds));
    }

    static JsonTypeInfo<T> typeOf<T>() => (JsonTypeInfo<T>)SaveJson.Readable.GetTypeInfo(typeof(T))!;

    static bool hasShapeOf<T>(T defaultValue, T value) => value switch
    {
        int[] numbers => defaultValue is not int[] model || numbers.Length == model.Length,
        IEnumerable<object?> records => records.All(record => record != null),
        _ => true,
    };

    // One damaged file can put others out of range, and their notices must not push its own away; nor must a file
    // that the copy before it replaces.
    void tell(List<string> keys, string key)
    {
        if (!ViewMgr.Inst.msgPnl.Active)
        {
            damagedKeys.Clear();
            restoredKeys.Clear();
        }

        keys.Add(key);
        string?[] lines =
        [
            damagedKeys.Count > 0 ? formatLang("UI_SaveDamaged", named(damagedKeys)) : null,
            restoredKeys.Count > 0 ? formatLang("UI_SaveRestored", named(restoredKeys)) : null,
        ];
        ViewMgr.Inst.showMsg(string.Join("\n", lines.OfType<string>()), NoticeSeconds);
    }

    static string named(List<string> keys) => string.Join(", ", keys.Distinct().Take(MostKeysNamed));

    void write<T>(string key, T value) => files.Save(dirName + key, key, value, typeOf<T>());

    void saveList<T>(string key, List<T> list, bool withLog)
    {
        long startedAt = Stopwatch.GetTimestamp();
        write(key, list);
        if (withLog)
            Log.Info($"<color=red>Save {key} done.</color> {Stopwatch.GetElapsedTime(startedAt).TotalSeconds:0.00000}[sec]");
    }

    List<T> loadList<T>(string key)
    {
        var list = loadData<List<T>>(key, []);
        Log.Info($"<color=blue>Load {key} done.</color> ");
        return list;
    }
}
