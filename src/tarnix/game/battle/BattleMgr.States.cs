namespace Tarnix;

public sealed partial class BattleMgr
{
    IEnumerable<Wait> InitRun()
    {
        crntPlayer = PlayerMgr.Inst.getPartyList();
        (Dngn.crntFloor, nextIsBoss, isBoss, isDecided) = (1, false, false, false);
        lootMoneyInBattle = lootStoneInBattle = 0;
        btlPnl.logPnl.clearLog();
        updateDropCountText();
        startFromFirstFloor();

        // The screen opens a frame later; until then the town must not take a second click.
        btlPnl.holdInput();
        yield return Wait.Frame;

        btlPnl.setPnl(Dngn.crntAreaID, Dngn.isArena);
        enter(BtlState.BattleStart);
    }

    IEnumerable<Wait> BattleStart()
    {
        if (nextIsBoss)
            (isBoss, nextIsBoss) = (true, false);
        else if (btlPnl.riskBar.Value >= 1)
            offerBoss();

        crntEnemy = Dngn.createEnemy(isBoss);
        allActor = [.. crntPlayer, .. crntEnemy];
        Dngn.btlCount++;
        btlPnl.setEnemyBtlers();
        btlPnl.updateEnemyBtlers();

        if (isBoss)
        {
            btlPnl.floorText.Text = "Boss";
            btlPnl.hideBossWarning();
            AudioMgr.Inst.playBGM(Dngn.isArena ? Bgm.ArenaBoss : Bgm.Boss, force: false);
        }
        else
        {
            btlPnl.updateFloorText();
        }

        Log($"<#fff>----- {getLang(isBoss ? "UI_BossBattleStart" : "UI_BattleStart")} -----</color>");
        yield return wait(1);
        enter(BtlState.TurnStart);
    }

    IEnumerable<Wait> TurnStart()
    {
        allActor = Rand.Shuffle(allActor.Where(actor => actor.IsAlive));
        enter(BtlState.InBattle);
        yield break;
    }

    IEnumerable<Wait> InBattle()
    {
        yield return Wait.Frame;
        foreach (var actor in allActor.Where(actor => actor.IsAlive))
        {
            var acts = actor.getAct();
            yield return wait(0.4f);
            foreach (var act in acts.TakeWhile(_ => actor.IsAlive))
            {
                if (actor.skipActIfStunned())
                    continue;
                yield return Wait.For(doAct(act));
                actor.bleedAfterAct();
            }

            refreshBtlers();
            if (!checkAlive())
            {
                enter(BtlState.BattleEnd);
                yield break;
            }
        }

        enter(BtlState.TurnEnd);
    }

    IEnumerable<Wait> TurnEnd()
    {
        yield return wait(0.5f);
        bool poisonHurt = false;
        foreach (var actor in allActor)
            poisonHurt |= actor.nextTurn();
        refreshBtlers();

        // The poison may have felled the boss; flight during the pause must not take that away.
        if (!checkAlive())
            settleOutcome();
        if (poisonHurt)
            yield return wait(0.5f);
        enter(checkAlive() ? BtlState.TurnStart : BtlState.BattleEnd);
    }

    IEnumerable<Wait> BattleEnd()
    {
        settleOutcome();
        yield return Wait.For(bagEndsRun() ? leaveWithFullBag() : PartyIsDown ? loseBattle() : winBattle());
    }

    IEnumerable<Wait> DngnEnd()
    {
        // However this routine ends, by its last step, a fault or a stop, a victory's hold ends with it, and so in the
        // frame of the result's saves.
        try
        {
            isDecided = true;
            btlPnl.hideBossBtn();
            yield return Wait.Seconds(1);
            partyHealHPAll();
            Dngn.showResult();
            btlPnl.resume();
            btlPnl.closePnl();
        }
        finally
        {
            releaseSaves();
        }
    }

    bool bagEndsRun() => !nextIsBoss && !isBoss && BagIsFull;

    // A side has fallen. If that ends the run, neither flight nor a call for the boss may change it any more.
    void settleOutcome()
    {
        isDecided = isBoss || bagEndsRun() || (Dngn.isArena && PartyIsDown);
        if (PartyIsDown || isDecided)
            btlPnl.hideBossBtn();
    }

    // On a ladder the boss follows by itself; in the dungeon the player chooses when.
    void offerBoss()
    {
        if (Dngn.isArena)
            callBoss();
        else if (!btlPnl.bossBtn.Active)
            btlPnl.showBossBtn();
        btlPnl.riskPnl.Active = false;
    }

    IEnumerable<Wait> leaveWithFullBag()
    {
        yield return Wait.Seconds(1);
        ViewMgr.Inst.toast("UI_LootIsFull");
        leaveRun(ResultType.NoCap);
        if (!PartyIsDown)
            endBattle(win: true);
    }

    IEnumerable<Wait> loseBattle()
    {
        yield return Wait.Seconds(1);
        if (Dngn.isArena || isBoss)
        {
            Dngn.endDngn(win: false);
            enter(BtlState.DngnEnd);
        }

        nextIsBoss = isBoss = false;
        btlPnl.hideEnemyBtlers();
        btlPnl.hideBossWarning();
        btlPnl.doFade();

        // Only an ordinary defeat gets past this wait: entering DngnEnd has stopped the routine.
        yield return Wait.Seconds(1);
        endBattle(win: false);
        yield return Wait.Seconds(2);
        enter(BtlState.BattleStart);
    }

    IEnumerable<Wait> winBattle()
    {
        endBattle(win: true);
        yield return Wait.Seconds(1);
        if (isBoss)
        {
            // What the victory unlocks, and the run's result a second later, land on the disk together or not at all.
            // The run's end keeps the hold from here; a fault before it must not.
            heldSaves ??= App.Current.Data.Hold();
            try
            {
                Dngn.endDngn(win: true);
            }
            catch
            {
                releaseSaves();
                throw;
            }

            enter(BtlState.DngnEnd);
            yield break;
        }

        btlPnl.dngnBgPnl.doWalkFx();
        advanceRiskBar();
        yield return Wait.Seconds(0.6f);
        enter(BtlState.BattleStart);
    }
}
