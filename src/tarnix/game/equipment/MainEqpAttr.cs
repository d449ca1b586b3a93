/*
 * Holds the state of a character's main gear and writes its texts, both as it is and as it would
 * be after forging or upgrading. loadVersion copies one version's row into the fields, while the
 * preview methods read a row or work out a level without changing anything. Every row lookup goes
 * through keyOf, so eqpID must be set first. The texts share one layout, sheet, which preview
 * fills with the present attack followed by the coming one.
 */
using static Tarnix.EqpText;

namespace Tarnix;

/// <summary>A character's weapon. Its version is also the number of open add-on slots; its forge level adds attack.</summary>
public sealed class MainEqpAttr
{
    public const int LastVersion = 9;

    public string eqpName = "";
    public string eqpDes = "";

    /// <summary>"sg" and the owner's charID: the key of its rows, without the version.</summary>
    public string eqpID = "";
    public int sprID;
    public int MajorLv = 1;
    public int MinorLv;
    public int maxMinorLv = 9;
    public ActType meleeType;
    public float bsAtk;
    public float dlAtk;
    public List<ModAttr> uniqueModList = [];
    public bool isSet;

    public bool MinorIsMax => MinorLv >= maxMinorLv;
    public bool MajorIsMax => MajorLv >= LastVersion;
    public bool GearIsMax => MajorIsMax && MinorIsMax;
    public int MinorLvForSGMod => MinorLv + 1;

    /// <summary>
    /// eqpID has to be assigned before loadVersion, which builds the row's key from it.
    /// </summary>
    public void setAttr(string eqpID, int MajorLv, int MinorLv, ActType meleeType)
    {
        (this.eqpID, this.MinorLv, this.meleeType) = (eqpID, MinorLv, meleeType);
        loadVersion(MajorLv);
    }

    /// <summary>
    /// Only the version's data is replaced; MinorLv stays as it was, so resetting it is up to the
    /// caller.
    /// </summary>
    public void setMajorLv(int version)
    {
        Log.Info("setMajorLv eqpID:" + keyOf(version));
        loadVersion(version);
    }

    /// <summary>The attack at forge level <paramref name="lv"/> - 1.</summary>
    public int getAtk(int lv) => Rounding.Ceil(bsAtk + dlAtk * (lv - 1));

    /// <summary>
    /// Capped at this version's maximum: with MinorLv 7 and a maximum of 9, adding 5 gives 9.
    /// </summary>
    public int getForgedLv(int plusLv) => Math.Min(MinorLv + plusLv, maxMinorLv);

    public string getName() => eqpName;

    public string getAtkStr() => $"{Caption(PlayerMgr.getStatsStr(Stats.ATK))} <sprite={AssetSpr.Of(meleeType)}>{getAtk(MinorLv + 1)}";

    public string getDes() => sheet("Replica Gear ver", MinorIsMax ? "[max]" : "", getAtkStr(), eqpDes);

    /// <summary>
    /// getAtk counts from 1 and forge levels from 0, hence the + 1: forgedLv 3 gives bsAtk + 3 *
    /// dlAtk, rounded up.
    /// </summary>
    public string getDesIfForged(int forgedLv, bool isMax)
    {
        string level = $"{MajorLv} .{forgedLv:D2}";
        return preview(isMax ? $"<#f80>> {level} [Max]</color>" : becomes(level), getAtk(forgedLv + 1), eqpDes);
    }

    public string getDesIfUpgraded(int version)
    {
        var row = rowOf(version);
        return preview(becomes(version + " .00"), row.atk, row.des.Local());
    }

    public string getNameIfUpgraded(int version) => $"{eqpName} <#0af>> {rowOf(version).name.Local()}";

    public string getModStr() => Mods(uniqueModList);

    /// <summary>Forging leaves the mod as it is.</summary>
    public string getModStrIfForged(int forgedLv, bool isMax) => getModStr();

    /// <summary>
    /// Empty when the coming version has no mod, even if the present one does.
    /// </summary>
    public string getModStrIfUpgraded(int version) =>
        rowOf(version).firstMod is not "" and string next ? $"{uniqueModList.FirstOrDefault()?.getDes()} {becomes(ModAttr.Parse(next).getDes())}" : "";

    static string becomes(string text) => $"<#0af>> {text}</color>";

    string preview(string level, int atk, string des) => sheet("Slave Gear ver", level, $"{getAtkStr()} {becomes(atk.ToString())}", des);

    string sheet(string heading, string levelNote, string attack, string des) =>
        $"{Caption(heading)} {MajorLv} .{MinorLv:D2} {levelNote}\n{attack}\n {Caption(des)}";

    /// <summary>
    /// Versions count from 1 but row keys from 0, so version 1 reads the row ending in _0 and
    /// version 9 the one ending in _8.
    /// </summary>
    string keyOf(int version) => $"{eqpID}_{version - 1}";

    MainEqpDB rowOf(int version) => new(keyOf(version));

    void loadVersion(int version)
    {
        var row = rowOf(version);
        (MajorLv, maxMinorLv) = (version, PlayerMgr.maxMinorLv[version]);
        (eqpName, eqpDes, sprID, bsAtk, dlAtk) = (row.name.Local(), row.des.Local(), row.sprID, row.atk, row.dlatk);
        uniqueModList = row.firstMod == "" ? [] : [ModAttr.Parse(row.firstMod)];
    }
}
