namespace Tarnix;

/// <summary>What the play-test counted while one layer was the current one.</summary>
public sealed class LayerData
{
    public int summonCount;

    /// <summary>Runs won; it rises together with <see cref="winCount"/>.</summary>
    public int battleCount;
    public int winCount, loseCount, fleeCount;
    public int forgeCount, upgradeCount;

    /// <summary>Add-ons spent as forging material.</summary>
    public int cnsmEqpCount;

    /// <summary>Passes in which the whole party's gear was beyond what the forge supports.</summary>
    public int sgLimit;

    /// <summary>The party at the latest win.</summary>
    public string partyData = "";

    public void resetStatistics()
    {
        summonCount = battleCount = winCount = loseCount = fleeCount = forgeCount = upgradeCount = cnsmEqpCount = sgLimit = 0;
        partyData = "";
    }

    public string getLogStr() =>
        $"smn:{summonCount} | btl:{battleCount} | win:{winCount} | lose:{loseCount} | flee:{fleeCount} | frg:{forgeCount} | " +
        $"upg:{upgradeCount} | cnsmEqp:{cnsmEqpCount} | SGlimit:{sgLimit} | PartyData:{partyData}";
}
