namespace Tarnix.Balance;

sealed record Member(int Level, int Version);

/// <summary>The mean member of a party.</summary>
sealed record PartyState(double Level, double Version, double Hp, double Atk, double Def);

/// <summary>One run, from setting out to its result.</summary>
sealed record Run(int Layer, PartyState Party)
{
    public ResultType Result { get; set; }

    /// <summary>Ordinary battles, and the turns that they took together.</summary>
    public int Battles { get; set; }
    public int Turns { get; set; }

    /// <summary>0 when the boss was not reached.</summary>
    public int BossTurns { get; set; }

    /// <summary>The share of the party's hit points that was left when the boss appeared.</summary>
    public double HealthAtBoss { get; set; }
    public int Money { get; set; }
    public int Stones { get; set; }

    /// <summary>The game's clock, in seconds.</summary>
    public double StartedAt { get; init; } = Time.RealElapsed;
    public double EndedAt { get; set; }

    public bool IsWon => Result is ResultType.Win or ResultType.ArenaWin;
}

/// <summary>What a facility asks for one add-on on average, and what selling it again brings.</summary>
sealed record Offer(MenuType Facility, int Area, bool IsCleared, double Price, double Resale);

/// <summary>Everything that is measured on one seed. The side content counts wins out of <see cref="SeedTrial.Attempts"/>.</summary>
sealed record SeedResult(int Seed)
{
    public List<Run> Playthrough { get; set; } = [];
    public double ProcessorSeconds { get; set; }
    public List<Member> FinalParty { get; set; } = [];

    /// <summary>The runs of a party that never equips or forges; those of the opening are at normal speed.</summary>
    public List<Run> Unequipped { get; set; } = [];
    public int HardWins { get; set; }
    public List<int> ArenaWhenOpened { get; set; } = [];
    public List<int> ArenaWhenCleared { get; set; } = [];
    public List<int> UndergroundWhenCleared { get; set; } = [];
    public List<int> UndergroundWhenGrown { get; set; } = [];
    public List<Offer> Offers { get; set; } = [];

    public bool IsCleared => Playthrough[^1] is { Layer: DngnMgr.LastLayer, IsWon: true };

    public int PassesOn(int layer) => Playthrough.Count(run => run.Layer == layer);
}
