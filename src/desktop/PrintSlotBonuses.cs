using System.CommandLine;
using System.CommandLine.Invocation;

namespace Tarnix.Desktop;

/// <summary>Runs instead of the game, so it needs neither a display nor a data folder.</summary>
sealed class PrintSlotBonuses : SynchronousCommandLineAction
{
    public override int Invoke(ParseResult parseResult)
    {
        Rand.SeedAll(Random.Shared.Next());
        PlayerMgr.GenerateAllCharSlotBonus();
        return 0;
    }
}
