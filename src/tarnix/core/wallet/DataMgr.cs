/*
 * Keeps the player's money and two kinds of stone, loading them in OnCreate and painting the
 * labels in OnLoadDone. A spend first asks canAfford, which may toast the refusal, and only then
 * lowers the balance and saves it. Each stone balance is a pair of counts, indexed by StoneType,
 * that is changed in place and saved as a whole.
 */
namespace Tarnix;

/// <summary>
/// The values are indexes into the stone arrays and so fix the order of the saved pairs; swapping
/// them would turn free stones into paid ones.
/// </summary>
public enum StoneType { free, paid }

/// <summary>The wallet: money, red stones and green stones. Every change is saved at once, except what battles drop.</summary>
public sealed class DataMgr : SingletonBase<DataMgr>
{
    const int Free = (int)StoneType.free, Paid = (int)StoneType.paid;
    const int StartingStones = 750;
    const int BattlesPerSave = 4;

    public int moneyNum;
    public int[] stoneNum = new int[2];
    public int[] gStoneNum = new int[2];
    public required Label moneyText;
    public required Label stoneText;
    int battleCounter;

    public void OnLoadDone()
    {
        updateMoneyText();
        updateStoneText();
    }

    public void addMoney(int num, bool withSave)
    {
        moneyNum = UtilityMgr.SumInt(moneyNum, num);
        updateMoneyText();
        if (withSave)
            saveMoney();
    }

    /// <summary>
    /// A refusal returns false and leaves the balance as it was. Without withUpdate the label keeps
    /// the old sum until the next updateMoneyText, but the save happens either way.
    /// </summary>
    public bool cnsmMoney(int num, bool withAlart, bool withUpdate)
    {
        if (!canAfford(moneyNum, num, withAlart, "UI_NotEnoughMoney"))
            return false;
        moneyNum = UtilityMgr.SumInt(moneyNum, -num);
        if (withUpdate)
            updateMoneyText();
        saveMoney();
        return true;
    }

    /// <summary>
    /// Here the redraw is certain and the save optional; in the methods that go through credit it
    /// is the other way round.
    /// </summary>
    public void addFreeStone(int num, bool withSave)
    {
        stoneNum[Free] = UtilityMgr.SumInt(stoneNum[Free], num);
        updateStoneText();
        if (withSave)
            saveStones();
    }

    public void addPaidStone(int num, bool withUpdate) => credit(SaveKey.Stone, stoneNum, Paid, num, withUpdate);

    public bool checkStone(int num, bool withAlart) => canAfford(total(stoneNum), num, withAlart, "UI_NotEnoughMagicStone");

    public bool cnsmStone(int num, bool withAlart, bool withUpdate)
    {
        if (!checkStone(num, withAlart))
            return false;
        spend(SaveKey.Stone, stoneNum, num);
        if (withUpdate)
            updateStoneText();
        return true;
    }

    public void addFreeGreenStone(int num, bool withUpdate) => credit(SaveKey.GreenStone, gStoneNum, Free, num, withUpdate);

    public void addPaidGreenStone(int num, bool withUpdate) => credit(SaveKey.GreenStone, gStoneNum, Paid, num, withUpdate);

    public bool checkGreenStone(int num, bool withAlart) => canAfford(total(gStoneNum), num, withAlart, "UI_NotEnoughTimeStone");

    /// <param name="withUpdate">Changes nothing: the header has no label for green stones.</param>
    public bool cnsmGreenStone(int num, bool withAlart, bool withUpdate)
    {
        if (!checkGreenStone(num, withAlart))
            return false;
        spend(SaveKey.GreenStone, gStoneNum, num);
        return true;
    }

    public string getRedStoneNumStr() => "<sprite=25>" + countStr(stoneNum);

    public string getGreenStoneNumStr() => "<sprite=26>" + countStr(gStoneNum);

    public void updateMoneyText() => moneyText.Text = "<sprite=24>" + moneyNum;

    public void updateStoneText() => stoneText.Text = getRedStoneNumStr();

    public void saveMoneyAndStoneAfterBattle()
    {
        // The first three calls only count; the fourth saves and starts the count again.
        if (++battleCounter < BattlesPerSave)
            return;
        saveMoneyAndStoneAfterDungeon();
        battleCounter = 0;
    }

    public void saveMoneyAndStoneAfterDungeon()
    {
        saveStones();
        saveMoney();
    }

    // Loaded before any start step, so that nothing can credit an empty wallet and save it over the real one.
    protected override void OnCreate()
    {
        base.OnCreate();
        moneyNum = SaveMgr.Inst.loadInRange(SaveKey.Money, 0, 0, int.MaxValue);
        stoneNum = SaveMgr.Inst.loadInRange(SaveKey.Stone, [StartingStones, 0], 0, int.MaxValue);
        gStoneNum = SaveMgr.Inst.loadInRange(SaveKey.GreenStone, [0, 0], 0, int.MaxValue);
    }

    /// <summary>
    /// Widened before the addition: 2,000,000,000 free and as many paid make 4,000,000,000, which
    /// as an int would wrap to a negative total and be refused.
    /// </summary>
    static long total(int[] stones) => (long)stones[Free] + stones[Paid];

    /// <summary>
    /// 750 free and 20 paid read 750[20]; with no paid stones it is just 750.
    /// </summary>
    static string countStr(int[] stones) => stones[Paid] > 0 ? $"{stones[Free]}[{stones[Paid]}]" : $"{stones[Free]}";

    static bool canAfford(long held, int num, bool withAlart, string refusalKey)
    {
        if (held < num && withAlart)
            ViewMgr.Inst.toast(refusalKey);
        return held >= num;
    }

    // Paid stones go first, so the bracketed count on the label runs down before the free one.
    static void spend(string key, int[] stones, int num)
    {
        // With 30 paid and 100 free, a price of 50 takes 30 and then 20, leaving 0 and 80. The
        // free count cannot fall below zero because the callers have checked the total first.
        int fromPaid = Math.Min(stones[Paid], num);
        stones[Paid] -= fromPaid;
        stones[Free] -= num - fromPaid;
        SaveMgr.Inst.saveData(key, stones);
    }

    /// <summary>
    /// The array must be the one that belongs to the key, since it is altered in place and then
    /// written under that key.
    /// </summary>
    void credit(string key, int[] stones, int part, int num, bool withUpdate)
    {
        stones[part] = UtilityMgr.SumInt(stones[part], num);
        if (withUpdate)
            updateStoneText();
        SaveMgr.Inst.saveData(key, stones);
    }

    void saveMoney() => SaveMgr.Inst.saveData(SaveKey.Money, moneyNum);

    void saveStones() => SaveMgr.Inst.saveData(SaveKey.Stone, stoneNum);
}
