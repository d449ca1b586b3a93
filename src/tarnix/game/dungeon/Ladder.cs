namespace Tarnix;

/// <summary>The arena or the underground: a row of stages that drop nothing and give no exp.</summary>
/// <param name="Name">Starts the keys of its stages and texts.</param>
/// <param name="Picture">The index of its town and battle backgrounds.</param>
public sealed record Ladder(string Name, int StageCount, string ProgressKey, int Picture, string NextStageTitle, int ConquestEvent)
{
    static readonly Ladder Arena = new("Arena", DngnMgr.ARENA_STAGE_NUM, SaveKey.ArenaStage, 11, "New Stage", 0);
    static readonly Ladder Underground = new("Underground", DngnMgr.UNDERGROUND_STAGE_NUM, SaveKey.UndergroundStage, 12, "New Arena", DialogAttr.ThanksEvent);

    /// <summary>0 is the arena, 1 the underground.</summary>
    public static Ladder Of(int arenaType) => arenaType == 0 ? Arena : Underground;

    public int LoadClearedCount() => SaveMgr.Inst.loadInRange(ProgressKey, 0, 0, StageCount);

    public DngnDB Stage(int stage) => new(Name + stage);
}
