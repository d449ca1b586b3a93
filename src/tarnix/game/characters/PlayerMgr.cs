namespace Tarnix;

/// <summary>One draw of a ten-summon, with the character's summon count after it.</summary>
public sealed record SummonInfo(int charID, int summonCount);

/// <summary>Owns the roster, the party and the summon counts.</summary>
public sealed partial class PlayerMgr : SingletonBase<PlayerMgr>
{
    public const int RosterSize = 31, PartySize = 6;

    /// <summary>An empty party position.</summary>
    public const int Nobody = -1;

    /// <summary>Until more than this many characters are owned, a single summon always brings a new one.</summary>
    const int GuaranteedNewUpTo = 5;

    static readonly int[] Starters = [13, 16];

    /// <summary>Every character, owned or not.</summary>
    public List<PlayerAttr> playerList = [];

    /// <summary>The charID at each battle position.</summary>
    public int[] party1 = [.. Enumerable.Repeat(Nobody, PartySize)];

    /// <summary>How often each character was summoned; above 0 means owned.</summary>
    public int[] charFlag = new int[RosterSize];

    public int CharCount => charFlag.Count(count => count > 0);
    public bool PartyIsReady => party1.Any(id => id != Nobody);
    public bool PartyIsFull => !party1.Contains(Nobody);

    public void OnLoadDone()
    {
        charFlag = SaveMgr.Inst.loadInRange(SaveKey.CharFlag, charFlag, 0, int.MaxValue);
        party1 = SaveMgr.Inst.loadData<int[]>(SaveKey.Party, [.. Starters, .. Enumerable.Repeat(Nobody, PartySize - Starters.Length)]);
        foreach (int id in Starters)
            charFlag[id] = Math.Max(1, charFlag[id]);
        SaveMgr.Inst.mend(SaveKey.Party, repair => SavedRoster.MendParty(party1, charFlag, repair));

        SaveMgr.Inst.mend(SaveKey.PlayerList, repair => SavedRoster.Mend(playerList, RosterSize, repair));
        playerList.ForEach(pa => pa.restoreAttr());
        if (playerList.Count < RosterSize)
        {
            Log.Info("createAllPlayer called");
            createAllPlayer();
        }

        playerList = [.. playerList.OrderBy(pa => pa.sortOrder)];
    }

    /// <summary>Makes every character that the roster lacks.</summary>
    public void createAllPlayer()
    {
        Log.Info("createAllPlayer");
        foreach (int id in Enumerable.Range(0, SprMgr.Inst.playerSpr.Length).Where(id => getPlayerAttr(id) == null))
        {
            var pa = new PlayerAttr();
            pa.setPlayer(id);
            pa.setLv(2);
            playerList.Add(pa);
        }
    }

    public PlayerAttr? getPlayerAttr(int charID) => playerList.Find(pa => pa.charID == charID);

    public string getNameByCharID(int charID) => getPlayerAttr(charID)?.getName() ?? "";

    public bool CharIsUnlocked(int charID) => charFlag[charID] > 0;

    public int getCharSummonedCount(int charID) => charFlag[charID];

    public List<int> getUnlockedCharIDList() => [.. Enumerable.Range(0, RosterSize).Where(CharIsUnlocked)];

    /// <summary>Owned characters first, the party at their head, then by level.</summary>
    public List<PlayerAttr> getSortedPlayerList() =>
    [
        .. playerList.OrderByDescending(pa => CharIsUnlocked(pa.charID)).ThenByDescending(pa => IsInParty(pa.charID) >= 0)
            .ThenBy(pa => IsInParty(pa.charID)).ThenByDescending(pa => pa.crntLv).ThenBy(pa => pa.charID),
    ];

    /// <summary>The members in position order, each with its <c>pos</c> set. There is only one party.</summary>
    public List<PlayerAttr> getPartyList()
    {
        List<PlayerAttr> members = [];
        for (int pos = 0; pos < PartySize; pos++)
        {
            if (getPlayerAttr(party1[pos]) is not { } pa)
                continue;
            pa.pos = pos;
            members.Add(pa);
        }

        return members;
    }

    /// <summary>The character's party position, or -1.</summary>
    public int IsInParty(int charID) => Array.IndexOf(party1, charID);

    public List<int> getPartyCharIDList() => [.. party1.Where(id => id != Nobody)];

    /// <summary>Whether there is a party to send out; if not, the player is told.</summary>
    public bool checkParty()
    {
        if (!PartyIsReady)
            ViewMgr.Inst.toast("UI_NoParty");
        return PartyIsReady;
    }

    /// <summary>Moves a character to the position being edited, or out of the party when it already stands there.</summary>
    public void setCharToParty(PlayerAttr pa)
    {
        int pos = partyPnl.crntPos;
        if (pos == -1 || !CharIsUnlocked(pa.charID))
            return;

        bool leaves = party1[pos] == pa.charID;
        party1.AsSpan().Replace(pa.charID, Nobody);
        if (!leaves)
            party1[pos] = pa.charID;
        ViewMgr.Inst.showMsg((leaves ? "Out : " : "In : ") + pa.getName(), 1);
        SaveMgr.Inst.saveData(SaveKey.Party, party1);
        partyPnl.setPnl();
    }

    public int summonRandomChar()
    {
        int charID = Rand.Range(0, RosterSize);
        if (CharCount <= GuaranteedNewUpTo)
        {
            Log.Info("CharCount:" + CharCount);
            charID = Rand.Pick([.. Enumerable.Range(0, RosterSize).Where(id => !CharIsUnlocked(id))]);
        }

        summonChar(charID);
        return charID;
    }

    public void summonChar(int charID)
    {
        Log.Info("getChar:" + charID);
        countSummon(charID);
        SaveMgr.Inst.saveData(SaveKey.CharFlag, charFlag);
    }

    public List<SummonInfo> summon10Char()
    {
        List<SummonInfo> draws = [.. Enumerable.Range(0, 10).Select(_ => countSummon(Rand.Range(0, RosterSize)))];
        SaveMgr.Inst.saveData(SaveKey.CharFlag, charFlag);
        return draws;
    }

    SummonInfo countSummon(int charID) => new(charID, charFlag[charID] = UtilityMgr.SumInt(charFlag[charID], 1));
}
