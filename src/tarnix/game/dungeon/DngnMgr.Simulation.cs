/*
 * Pays out a number of battles in one go, without running any. Enemy templates of the selected
 * layer supply the money and a small extra drop pool, and a second method rolls the add-ons.
 * Money, stones, add-ons and exp are handed to their managers before the lists are saved and the
 * summary is returned.
 */
namespace Tarnix;

public sealed partial class DngnMgr
{
    /// <summary>
    /// Pays and saves what so many battles of the selected layer would have given, and returns what the result panel shows.
    /// There must be a party.
    /// </summary>
    public (string Loot, int Exp) getSkipReward(int battleCount)
    {
        var record = Layer(crntDngnID);
        Log.Info("crntDngnID:" + crntDngnID);
        var templates = makeTemplates(record, [1, 1, 1, 1, 1]);
        Log.Info(string.Join("/", templates.Select(ea => ea.actorName)));

        // Half of all enemies drop stones, ten on average.
        int kills = EnemiesPerBattle * battleCount;
        // 30 battles make 90 kills and so about 450 stones, varied by up to 5%.
        int stones = Rounding.Nearest(kills * 10 * 0.5f * Rand.Range(0.95f, 1.05f));
        // The division is done first, in whole numbers: 90 kills over 4 templates count as 22 of
        // each.
        int money = templates.Sum(ea => kills / templates.Count * ea.dropMoney);
        DataMgr.Inst.addMoney(money, withSave: true);
        DataMgr.Inst.addFreeStone(stones, withSave: true);

        var made = rollSimulatedDrops(battleCount, record.dropRank, [.. templates.SelectMany(ea => ea.dropEqp)]);
        // The bag is asked again before each add, and the first refusal ends the loop.
        foreach (var ea in made.TakeWhile(_ => InvMgr.Inst.canAddToInv(withAlart: true)))
            InvMgr.Inst.addEqpToInv(ea, withSave: false);

        var party = PlayerMgr.Inst.getPartyList();
        // One member's share of one battle is rounded up before it is multiplied. The long product
        // is capped at int.MaxValue, so it can't wrap to a negative.
        int exp = int.CreateSaturating((long)Rounding.Ceil(record.exp / party.Count) * battleCount);
        foreach (var pa in party)
        {
            pa.addExpToEqp(battleCount, withNotif: false);
            pa.addExp(exp);
            pa.updateEqpStats();
        }

        SaveMgr.Inst.saveLists(withLog: true);
        return ($"<sprite=24> {money}\n<sprite=25> {stones}\n<sprite=80> {made.Count}</color>", exp);
    }

    List<EqpAttr> rollSimulatedDrops(int battleCount, int rank, List<string> ownPool)
    {
        var areaPool = DBMgr.Inst.getAreaEqp(crntAreaID).ConvertAll(row => row.Key);
        int total = Rounding.Nearest(battleCount * 0.25f * Rand.Range(0.9f, 1.1f));
        // About one drop in twenty comes from the enemies' own pool: a total of 75 gives 3 or 4, a
        // total of 8 none.
        int own = Rounding.Nearest(Rand.Range(0.9f, 1.1f) * (total * 0.05f));
        List<EqpAttr> roll(int count, List<string> pool) => Many.Of(pool.Count == 0 ? 0 : count, _ => EqpAttr.Roll(Rand.Pick(pool), rank));
        return [.. roll(total - own, areaPool), .. roll(own, ownPool)];
    }
}
