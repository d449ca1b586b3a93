/*
 * Simulates a full disk by blocking the draft files, the .tmp paths next to each save and the
 * journal. FillDisk must come before the writes that are meant to fail; MakeRoom lifts the block,
 * and the Quit after it lets the game write what it still holds in memory. The tests compare the
 * files, the running game and the restarted one. The log test blocks no drafts and makes only the
 * console fail.
 */
using static Tarnix.Tests.Records;

namespace Tarnix.Tests;

public sealed class FullDiskTests : IDisposable
{
    const string FullDevice = "/dev/full";

    readonly TestGame game = new TestGame().WithStarters(Giant).WithDungeon("Dngn1", Weakling).AtLayer(1).Given(SaveKey.Money, 5);

    IEnumerable<string> Drafts => DamagedSaveTests.Keys.Cast<string>().Select(key => game.SavePath(key)).Append(Path.Combine(game.DataDir, "saves.journal")).Select(path => path + ".tmp");

    public void Dispose() => game.Dispose();

    [Fact]
    public void What_is_won_on_a_full_disk_harms_no_file_and_is_saved_once_there_is_room()
    {
        FillDisk();
        game.Start().Embark();
        game.CallBoss();
        Assert.Equal((ResultType.Win, getLang("UI_SaveFailed")), (game.AwaitResult(), game.Toast));
        // The files still hold the starting layer and money, although the game in memory has moved
        // on.
        Assert.Equal((1, 5), ((int)game.Saved(SaveKey.UnlockedLoc)!, (int)game.Saved(SaveKey.Money)!));

        MakeRoom();
        var holdings = Holdings.Now();
        game.Host.Quit();
        game.Start();
        // The restarted game may pay out the waiting reward, so the wallet is allowed to grow but
        // not to shrink.
        holdings.AssertKept(runWasCutOff: false, rewardWasWaiting: true);
        Assert.Equal((2, true), (DngnMgr.Inst.unlockedDngnID, game.Views.dialog.IsActive));
    }

    [Fact]
    public void What_the_game_reads_back_as_it_plays_is_up_to_date_on_a_full_disk()
    {
        FillDisk();
        game.IdleFor(IdleTimeMgr.MAX_IDLETIME).Start();
        IdleTimeMgr.Inst.setBaseTime();
        SaveMgr.Inst.saveGameClearFlag();
        // Read from the stale file, the base time would still give a full idle reward instead of
        // 0.
        Assert.Equal((0, true), (IdleTimeMgr.Inst.getIdleGreenStone(), SaveMgr.Inst.IsGameCleared));
    }

    [Fact]
    public void A_file_that_is_mended_on_a_full_disk_is_still_kept()
    {
        FillDisk();
        game.Given(SaveKey.Money, -7).Start();
        DataMgr.Inst.addMoney(1, withSave: true);
        MakeRoom();
        game.Host.Quit();
        // 1 and not -6, because the start had already replaced the impossible -7 with 0.
        Assert.Equal(1, (int)game.Saved(SaveKey.Money)!);
        Assert.Contains("-7", File.ReadAllText(game.SavePath(SaveKey.Money) + ".damaged"));
    }

    [Fact]
    public void A_log_that_goes_to_the_full_disk_does_not_stop_the_game()
    {
        var console = Console.Out;
        Console.SetOut(new FullWriter());
        Log.Sink = Log.ToConsole;
        try
        {
            game.Start().Embark();
        }
        finally
        {
            // The console is shared by the whole process, so it is restored even when the game
            // throws.
            Console.SetOut(console);
        }
    }

    // Every write to this device fails for lack of space. Where there is none, a folder in the draft's place refuses it instead.
    void FillDisk()
    {
        foreach (string draft in Drafts)
            _ = File.Exists(FullDevice) ? File.CreateSymbolicLink(draft, FullDevice) : Directory.CreateDirectory(draft);
    }

    void MakeRoom()
    {
        // Removes the links themselves, not the device they point to. Draft folders are empty, so
        // a plain Delete is enough.
        foreach (var draft in new DirectoryInfo(game.DataDir).GetFileSystemInfos("*.tmp", SearchOption.AllDirectories))
            draft.Delete();
    }

    sealed class FullWriter : StringWriter
    {
        public override void WriteLine(string? value) => throw new IOException("No space left on device");
    }
}
