namespace Tarnix;

// One run of the play-test, from setting out to the town at rest. None of its waits is endless.
public sealed partial class TestMgr
{
    /// <summary>A party that has not reached the boss after so many battles gives up.</summary>
    const int BattleLimit = 20;

    /// <summary>Game seconds, some 200 turns in fast mode, after which a single battle counts as a stalemate.</summary>
    const double StalemateSeconds = 300;

    static bool RunIsOver => Dngn.resultType != ResultType.None;

    public IEnumerable<Wait> doDngn()
    {
        Dngn.setLoc(Dngn.unlockedDngnID, withSave: false);
        Dngn.locPnl.updateLoc();
        yield return Pause;
        if (!Roster.PartyIsReady)
        {
            fail("the party is empty, and there are no stones to summon one.");
            yield break;
        }

        Dngn.startDngn(isHardMode: false);
        yield return Wait.For(fightToResult());
        countResult();
        yield return Wait.For(returnToTown());
    }

    /// <summary>Sees the run that has just started through to its result: the boss is called as soon as it can be.</summary>
    public IEnumerable<Wait> fightToResult()
    {
        Log.Info("waiting for boss btn");
        yield return fightUntil(() => Battle.btlPnl.bossBtn.Active || Dngn.btlCount >= BattleLimit);
        if (Battle.btlPnl.bossBtn.Active && Dngn.btlCount < BattleLimit)
        {
            yield return Pause;
            if (!RunIsOver)
                Battle.callBoss();
            Log.Info("waiting for result");
            yield return fightUntil(() => Battle.PartyIsDown);
        }

        // Once the outcome is decided flight does nothing, so a lost boss battle is booked as the loss it is.
        Battle.fleeBattle();
        yield return Wait.Until(() => RunIsOver);
        Log.Info("Result : " + Dngn.resultType);
    }

    public IEnumerable<Wait> returnToTown()
    {
        Log.Info("waiting for result panel");
        yield return Wait.Until(() => Dngn.resultPnl.IsActive);
        yield return Pause;
        Dngn.backToTown(withInterAd: true);
        Dngn.resultPnl.closePnl();
        yield return Wait.For(clearPrompts());
    }

    /// <summary>Also ends when the run does, or when one battle has become a stalemate.</summary>
    static Wait fightUntil(Func<bool> condition)
    {
        var (battle, startedAt) = (Dngn.btlCount, Time.Elapsed);
        return Wait.Until(() =>
        {
            if (battle != Dngn.btlCount)
                (battle, startedAt) = (Dngn.btlCount, Time.Elapsed);
            return condition() || RunIsOver || Time.Elapsed - startedAt > StalemateSeconds;
        });
    }

    void countResult()
    {
        switch (Dngn.resultType)
        {
            case ResultType.Win:
                CrntData.winCount++;
                CrntData.battleCount++;
                CrntData.partyData = getPartyData();
                if (Dngn.crntDngnID == DngnMgr.LastLayer)
                    finishGame();
                break;
            case ResultType.Lose:
                CrntData.loseCount++;
                break;
            case ResultType.Flee:
                CrntData.fleeCount++;
                break;
        }
    }
}
