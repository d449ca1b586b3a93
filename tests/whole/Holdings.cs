namespace Tarnix.Tests;

/// <summary>What the player owns at one moment, in a form that can be compared across a restart.</summary>
/// <param name="Growth">The levels and exp, which a run saves in batches.</param>
/// <param name="Loot">The add-ons that the run under way has found, likewise.</param>
sealed record Holdings(string Progress, string Growth, long[] Wallet, List<string> AddOns, List<string> Loot)
{
    public static long[] WalletNow => [DataMgr.Inst.moneyNum, .. DataMgr.Inst.stoneNum, .. DataMgr.Inst.gStoneNum];

    public static Holdings Now()
    {
        var (dngn, roster, addOns) = (DngnMgr.Inst, PlayerMgr.Inst, InvMgr.Inst.eqpList);
        var characters = roster.playerList.OrderBy(pa => pa.charID).ToList();
        return new(
            $"layer {dngn.unlockedDngnID}, hard {string.Concat(dngn.hardFlag)}, party {Join(roster.party1)}, summons {Join(roster.charFlag)}, "
                + $"gear {Join(characters.Select(pa => $"{pa.MajorLv}.{pa.MinorLv}/{string.Concat(pa.bindFlag.Select(kept => kept ? 1 : 0))}"))}",
            Join(characters.Select(pa => (pa.crntLv, pa.crntExp)).Concat(addOns.Select(ea => (ea.crntLv, ea.crntExp)).Order())),
            WalletNow,
            [.. addOns.Select(Describe)],
            dngn.crntLootList.ConvertAll(Describe));
    }

    /// <summary>Fails unless the restarted game holds the same. Only a run that was cut off may lose its last battles.</summary>
    public void AssertKept(bool runWasCutOff, bool rewardWasWaiting)
    {
        var now = Now();
        Assert.Equal(Progress, now.Progress);
        Assert.Empty(Without(now.AddOns, AddOns).Select(addOn => "Appeared in a restart: " + addOn));
        Assert.Empty(Without(Without(AddOns, now.AddOns), runWasCutOff ? Loot : []).Select(addOn => "Lost in a restart: " + addOn));
        if (runWasCutOff)
            return;

        Assert.Equal(Growth, now.Growth);
        Assert.True(Wallet.Zip(now.Wallet).All(pair => pair.First == pair.Second || (rewardWasWaiting && pair.First < pair.Second)),
            $"The wallet went from {Join(Wallet)} to {Join(now.Wallet)} in a restart.");
    }

    static string Describe(EqpAttr ea) => $"{ea.eqpID} {ea.rank} {ea.coef} {ea.rarePrefixID} {ea.prefixType} {ea.suffixType} "
        + $"[{Join(ea.modList.Select(mod => (mod.modStats, mod.lv)))}] locked {ea.isLocked}, on {ea.owner}/{ea.slot}";

    static string Join<T>(IEnumerable<T> values) => string.Join(' ', values);

    // Unlike Except, this counts equal entries.
    static List<string> Without(List<string> entries, List<string> taken)
    {
        List<string> left = [.. entries];
        taken.ForEach(entry => left.Remove(entry));
        return left;
    }
}
