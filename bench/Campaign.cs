namespace Tarnix.Bench;

/// <summary>The save that battles are measured on: every layer open, six members in full gear, a nearly full inventory.</summary>
static class Campaign
{
    const int Layer = 25;

    // Leaves room for a run's loot.
    const int AddOns = InvMgr.INV_CAP - 30;

    /// <summary>The game in town, with all of it on the disk.</summary>
    public static TestGame Start(bool fast)
    {
        var game = new TestGame().In(LangType.en)
            .Given(SaveKey.UnlockedLoc, DngnMgr.LastLayer).Given(SaveKey.CrntLoc, Layer).Given(SaveKey.FastMode, fast)
            .Given(SaveKey.CharFlag, Enumerable.Repeat(1, PlayerMgr.RosterSize)).Given(SaveKey.Party, Enumerable.Range(0, PlayerMgr.PartySize));

        // A test keeps every line of the log, which would count as the game's memory.
        Log.Sink = (_, _) => { };
        game.Start();

        var layer = DngnMgr.Layer(Layer);
        for (int i = 0; i < AddOns; i++)
            InvMgr.Inst.eqpList.Add(EqpAttr.Roll(Rand.Pick(DBMgr.Inst.getAreaEqp(i % (DngnMgr.Inst.crntAreaID + 1))).Key, layer.dropRank));
        PlayerMgr.Inst.getPartyList().ForEach(pa => pa.setLv(layer.enmLv));
        PlayerMgr.Inst.setBestAddOnToParty();
        SaveMgr.Inst.saveLists(withLog: false);
        return game.Start();
    }

    /// <summary>Does what a player does to keep the battles coming: when a run is over, sells its loot and sets out again.</summary>
    public static void KeepFighting(this TestGame game)
    {
        if (game.Views.battle.Active)
            return;
        if (game.Views.result.IsActive)
            game.ReturnToTown();
        game.Embark();
    }

    /// <summary>Closes a run's result and any advert after it, and sells the loot.</summary>
    public static void ReturnToTown(this TestGame game)
    {
        game.Host.Run(2);
        game.Click(game.Views.result.okBtn);
        InvMgr.Inst.sellAddons([.. InvMgr.Inst.eqpList.Skip(AddOns)]);
        game.Host.RunUntil(() => game.CanReach(game.Views.loc.dngnEnterBtn) || game.CanReach(game.Views.advert.closeBtn));
        if (game.Views.advert.Active)
            game.Click(game.Views.advert.closeBtn);
    }
}
