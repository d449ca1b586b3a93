/*
 * Runs the save store against real files and checks what is on disk, what a load returns and which
 * notices come out after damage, failed writes, crashes and wipes. The helpers Save and Load use
 * the running app's store, while a restart is played by a new SaveFiles on the same folder
 * followed by FinishInterrupted, or by opening a DataFolder. Trouble is injected through the
 * static hook SaveFiles.BeforeEachChange: WithEachChange installs and clears it, Refusing throws
 * an IOException for chosen changes, and CrashBefore aborts at a numbered one.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using R3;

namespace Tarnix.Tests;

public sealed class SaveFilesTests : IDisposable
{
    /// <summary>
    /// No test saves -1, so a load that returns it found nothing it could read.
    /// </summary>
    const int Default = -1;

    static readonly JsonTypeInfo<int> Number = (JsonTypeInfo<int>)JsonSerializerOptions.Default.GetTypeInfo(typeof(int));

    readonly BareApp app = new();
    readonly List<string> notices = [];

    public SaveFilesTests()
    {
        app.Scene.Bind(Files.OnDamaged, key => notices.Add("damaged " + key));
        app.Scene.Bind(Files.OnRestored, key => notices.Add("restored " + key));
        app.Scene.Bind(Files.OnWriteFailed, file => notices.Add("failed " + file));
    }

    SaveFiles Files => app.Host.App.Data.Saves;
    string Folder => Path.Combine(app.DataDir, "saves");
    /// <summary>
    /// The store's name "saves/gold" becomes this path under the data folder. The copy before it
    /// has the same name with .bak added, and a write in progress has .tmp added.
    /// </summary>
    string FilePath => Path.Combine(Folder, "gold.json");

    // A data folder apart from the app's, for a store or a claim of its own.
    string Elsewhere => Path.Combine(app.DataDir, "restart");

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_key_is_one_file_and_deleting_it_deletes_the_copy_before_it_too()
    {
        Assert.Equal(Default, Load());
        Save(1, 2);
        Assert.Equal(("""{"GOLD":2}""", 2), (File.ReadAllText(FilePath), Load()));
        Files.Delete("saves/gold");
        Files.Commit();
        Assert.Empty(Directory.GetFiles(Folder));
        Assert.Empty(notices);
    }

    /// <summary>
    /// In turn: no text, text cut short, an array instead of an object, a missing key, a value of
    /// the wrong type, null for an int, and a number above the int limit of 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"GOLD":""")]
    [InlineData("[2]")]
    [InlineData("""{"OTHER":2}""")]
    [InlineData("""{"GOLD":"two"}""")]
    [InlineData("""{"GOLD":null}""")]
    [InlineData("""{"GOLD":99999999999}""")]
    public void A_damaged_file_is_set_aside_and_the_copy_before_it_takes_its_place(string damage)
    {
        Save(1, 2);
        File.WriteAllText(FilePath, damage);
        // The file held 2 before the damage, so 1 has to come from the .bak. The second load must
        // not raise a second notice.
        Assert.Equal([1, 1], [Load(), Load()]);
        Assert.Equal(["damaged GOLD"], notices);
        Save(3, 4);
        Assert.Equal([damage], SetAside());
    }

    [Fact]
    public void No_damaged_file_is_ever_overwritten_not_even_a_damaged_copy()
    {
        Save(1, 2);
        File.WriteAllText(FilePath, "first");
        File.WriteAllText(FilePath + ".bak", "second");
        Assert.Equal(Default, Load());

        Save(3, 4);
        File.WriteAllText(FilePath, "third");
        Assert.Equal(3, Load());
        Assert.Equal(["first", "second", "third"], SetAside());
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_leaves_the_old_file_whole()
    {
        Save(1);
        // A folder under the temporary file's name makes the write fail without the hook.
        // gold.json keeps 1 because the new text goes to the temporary file first, while Load
        // gives the 2 still held in memory.
        Directory.CreateDirectory(FilePath + ".tmp");
        Save(2);
        Assert.Equal(("""{"GOLD":1}""", 2), (File.ReadAllText(FilePath), Load()));
        Assert.Equal(["failed saves/gold"], notices);
    }

    [Fact]
    public void The_files_of_one_commit_land_together_whichever_change_a_crash_comes_before()
    {
        HashSet<string> outcomes = [];
        // CrashBefore returns crashBefore if the crash came, and a smaller count if the commit got
        // through first. With a commit of five changes, runs 1 to 5 crash, run 6 counts five and
        // completes, and 5 >= 6 then ends the loop. Starting changes at 0 lets the first run in.
        for (int crashBefore = 1, changes = 0; changes >= crashBefore - 1; crashBefore++)
        {
            string folder = Path.Combine(app.DataDir, $"crash{crashBefore}");
            var files = new SaveFiles(folder);
            Array.ForEach(["gold", "silver", "copper"], coin => files.Save(coin, coin, 1, Number));
            files.Commit();
            files.Save("gold", "gold", 2, Number);
            files.Save("silver", "silver", 2, Number);
            files.Delete("copper");
            changes = CrashBefore(crashBefore, files.Commit);

            var restarted = new SaveFiles(folder);
            restarted.FinishInterrupted();
            string outcome = $"{restarted.Load("gold", "gold", Default, Number)} {restarted.Load("silver", "silver", Default, Number)} {restarted.Exists("copper")}";
            // Old values with copper still there, or new values with copper gone; a mixture such
            // as "2 1 True" would be a torn commit.
            Assert.Contains(outcome, new[] { "1 1 True", "2 2 False" });
            outcomes.Add(outcome);
        }

        // An early crash leaves the old state and a finished commit the new one, so a single
        // outcome would mean the crashes had no effect.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void A_journal_that_cannot_be_read_changes_nothing_and_is_set_aside()
    {
        Save(1);
        File.WriteAllText(Path.Combine(app.DataDir, "saves.journal"), """{"files":[{"file":"saves/gold","json":{"GOLD":""");
        var restarted = new SaveFiles(app.DataDir);
        restarted.FinishInterrupted();
        Assert.Equal(1, restarted.Load("saves/gold", "GOLD", Default, Number));
        Assert.Equal(["saves.journal.damaged"], Directory.GetFiles(app.DataDir, "saves.journal*").Select(Path.GetFileName));
    }

    [Fact]
    public void A_second_copy_is_refused_the_folder_until_the_first_has_ended()
    {
        var refusal = Assert.Throws<StartupException>(() => new DataFolder(app.DataDir));
        Assert.Contains("Another copy", refusal.Message);
        Assert.Equal((StartupRefusal.FolderInUse, Path.GetFullPath(app.DataDir)), (refusal.Refusal, refusal.Detail));
        app.Host.Dispose();
        new DataFolder(app.DataDir).Dispose();
    }

    [Fact]
    public void A_file_whose_replace_was_cut_short_is_taken_from_the_copy_before_it_and_written_back()
    {
        Save(1, 2);
        // This is the state between the two steps of a replace: the old file has become the .bak
        // and the new one is not in place yet. Exists has to count the copy.
        File.Delete(FilePath);
        Assert.True(Files.Exists("saves/gold"));
        Assert.Equal([1, 1], [Load(), Load()]);
        Assert.Equal(["restored GOLD"], notices);
        Files.Commit();
        Assert.Equal(("""{"GOLD":1}""", 1), (File.ReadAllText(FilePath), Load()));

        File.Delete(FilePath);
        File.WriteAllText(FilePath + ".bak", "garbled");
        // Nothing is pending now, so the load goes back to the disk. A missing file with an
        // unreadable copy counts as damage, not as a restore.
        Assert.Equal(Default, Load());
        Assert.Equal(["garbled"], SetAside());
        Assert.Equal(["restored GOLD", "damaged GOLD"], notices);
    }

    [Fact]
    public void Deleting_keys_that_were_never_saved_touches_no_folder_and_leaves_no_journal()
    {
        Files.Delete("saves/gold");
        Files.Delete("saves/silver");
        Files.Commit();
        Assert.Empty(notices);
        Assert.Equal((false, false), (Directory.Exists(Folder), File.Exists(Path.Combine(app.DataDir, "saves.journal"))));
    }

    [Fact]
    public void A_folder_that_cannot_be_flushed_fails_no_save_and_is_logged_once()
    {
        // Three commits meet the refused flush, yet the log may hold the message once, so the
        // store has to remember that it has reported it.
        WithEachChange(Refusing(change => change.StartsWith("flush", StringComparison.Ordinal), "The disk keeps no folders."), () => Save(1, 2, 3));

        Assert.Equal(("""{"GOLD":3}""", 3), (File.ReadAllText(FilePath), Load()));
        Assert.Empty(notices);
        Assert.Single(app.Logged, line => line.Contains("The disk keeps no folders.", StringComparison.Ordinal));
    }

    [Fact]
    public void The_folder_is_flushed_after_the_journal_is_deleted_so_that_a_power_cut_cannot_bring_it_back()
    {
        List<string> changes = [];
        WithEachChange(changes.Add, () =>
        {
            Files.Save("saves/gold", "GOLD", 1, Number);
            Files.Save("saves/silver", "SILVER", 1, Number);
            Files.Commit();
        });

        // The journal gets its real name when its text is complete, and flushing the data folder,
        // shown as ".", makes that name durable before a save is touched.
        Assert.Equal(["write saves.journal.tmp", "move saves.journal", "flush ."], changes[..3]);
        // The saves are flushed before the journal goes, since a power cut could otherwise lose
        // the new files together with the means to redo them.
        Assert.Equal(["flush saves", "delete saves.journal", "flush ."], changes[^3..]);
    }

    [Fact]
    public void Both_stores_finish_their_journals_when_the_folder_is_claimed()
    {
        string folder = Elsewhere;
        Directory.CreateDirectory(Path.Combine(folder, "preferences"));
        // The preferences store is rooted in its own folder, so its journal names files without
        // "preferences/". No preference files exist here, so the values have to come from the
        // journal.
        File.WriteAllText(Path.Combine(folder, "preferences", "saves.journal"), """{"files":[{"file":"a","json":{"a":"one"}},{"file":"b","json":{"b":"two"}}]}""");
        using (var data = new DataFolder(folder))
            Assert.Equal(("one", "two"), (data.Preferences.Get("a"), data.Preferences.Get("b")));
        Assert.False(File.Exists(Path.Combine(folder, "preferences", "saves.journal")));
    }

    /// <summary>
    /// In turn: neither text nor deletion, a deletion set to false, both at once, a text that is no
    /// object, a name with a NUL character, a path out of the folder, an empty name, and a file of
    /// the preferences store.
    /// </summary>
    [Theory]
    [InlineData("""{"file":"saves/gold"}""")]
    [InlineData("""{"file":"saves/gold","deleted":false}""")]
    [InlineData("""{"file":"saves/gold","json":{"GOLD":2},"deleted":true}""")]
    [InlineData("""{"file":"saves/gold","json":2}""")]
    [InlineData("""{"file":"saves/gold\u0000","json":{"GOLD":2}}""")]
    [InlineData("""{"file":"../gold","json":{"GOLD":2}}""")]
    [InlineData("""{"file":"","json":{"GOLD":2}}""")]
    [InlineData("""{"file":"preferences/name","json":{"name":"x"}}""")]
    public void A_journal_with_an_entry_that_is_not_a_new_text_or_a_deletion_of_one_of_our_files_changes_nothing(string entry)
    {
        string folder = Elsewhere;
        // Nothing calls Commit, yet the next DataFolder reads 1, so disposing of this one has to
        // write what is pending.
        using (var data = new DataFolder(folder))
            data.Saves.Save("saves/gold", "GOLD", 1, Number);
        // Three dollar signs leave the JSON's own braces as text. The silver entry is valid, and
        // its absence later shows that one bad entry rejects the whole journal.
        File.WriteAllText(Path.Combine(folder, "saves.journal"), $$$"""{"files":[{{{entry}}},{"file":"saves/silver","json":{"SILVER":2}}]}""");

        List<string> damaged = [];
        using (var data = new DataFolder(folder))
        {
            using var listening = data.Saves.OnDamaged.Subscribe(key => damaged.Add(key));
            Assert.Equal((1, false), (data.Saves.Load("saves/gold", "GOLD", Default, Number), data.Saves.Exists("saves/silver")));
        }

        Assert.Equal(["saves.journal"], damaged);
        Assert.True(File.Exists(Path.Combine(folder, "saves.journal.damaged")));
        new DataFolder(folder).Dispose();
    }

    [Fact]
    public void A_wipe_whose_journal_cannot_be_rewritten_deletes_nothing()
    {
        string folder = Elsewhere, blocked = Path.Combine(folder, "saves", "silver.json.tmp");
        var files = new SaveFiles(folder);
        // This folder takes the name of silver's temporary file, so the commit below cannot write
        // silver and leaves its journal for a later start.
        Directory.CreateDirectory(blocked);
        files.Save("saves/gold", "GOLD", 1, Number);
        files.Save("saves/silver", "SILVER", 1, Number);
        files.Commit();
        // A journal that still lists the saves would bring them back after a wipe, so it has to be
        // rewritten first. The filter matches "move saves.journal" but not "write
        // saves.journal.tmp", so the rewrite fails as it is put in place.
        WithEachChange(Refusing(change => change.EndsWith("saves.journal", StringComparison.Ordinal), "The journal stays as it is."), () => files.DeleteFolder("saves/"));

        // Frees the name so that the restart can write silver from the journal. Directory.Delete
        // throws on a missing folder, which would hide the assertion below.
        if (Directory.Exists(blocked))
            Directory.Delete(blocked);
        var restarted = new SaveFiles(folder);
        restarted.FinishInterrupted();
        Assert.Equal((true, true), (restarted.Exists("saves/gold"), restarted.Exists("saves/silver")));
    }

    [Fact]
    public void A_wipe_cut_short_at_any_change_leaves_every_save_or_none_and_no_copy_that_comes_back()
    {
        HashSet<bool> outcomes = [];
        for (int crashBefore = 1, changes = 0; changes >= crashBefore - 1; crashBefore++)
        {
            string folder = Path.Combine(app.DataDir, $"wipe{crashBefore}");
            var files = new SaveFiles(folder);
            string[] coins = ["saves/gold", "saves/silver", "saves/copper"];
            foreach (int value in new[] { 1, 2 })
            {
                Array.ForEach(coins, coin => files.Save(coin, "COIN", value, Number));
                files.Commit();
            }

            // A deletion of a folder can be cut off between its files.
            changes = CrashBefore(crashBefore, () => files.DeleteFolder("saves/"), change =>
            {
                // The hook runs before the deletion, so removing gold.json by hand leaves the
                // folder as a recursive delete would after one file. The change's text ends in the
                // folder's relative path.
                if (change.StartsWith("delete ", StringComparison.Ordinal))
                    Directory.GetFiles(Path.Combine(folder, change["delete ".Length..]), "gold.json").ToList().ForEach(File.Delete);
            });

            var restarted = new SaveFiles(folder);
            using var told = restarted.OnRestored.Merge(restarted.OnDamaged).Subscribe(key => Assert.Fail($"{key} was told of after a wipe."));
            restarted.FinishInterrupted();
            var left = coins.Where(restarted.Exists).ToList();
            // Three left means the wipe did not take hold, none that it did; one or two would be a
            // torn wipe.
            Assert.True(left.Count is 0 or 3, $"A crash before change {crashBefore} left {string.Join(", ", left)}.");
            Assert.All(left, coin => Assert.Equal(2, restarted.Load(coin, "COIN", Default, Number)));
            Assert.Equal([], Directory.GetDirectories(folder, "saves.wiped*"));
            outcomes.Add(left.Count == 0);
        }

        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void A_wipe_is_done_once_the_saves_leave_their_name_and_a_start_deletes_its_leftovers_and_nothing_of_the_players()
    {
        string folder = Elsewhere, photo = Path.Combine(folder, "holiday.wiped", "photo.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(photo)!);
        File.WriteAllText(photo, "the sea");
        var files = new SaveFiles(folder);
        List<string> failed = [];
        using var listening = files.OnWriteFailed.Subscribe(failed.Add);

        // As a file held open keeps its folder on Windows: the second wipe finds the first one's leftover still there.
        WithEachChange(Refusing(change => change.StartsWith("delete saves.wiped", StringComparison.Ordinal), "A file in it is open."), () =>
        {
            // In the first round the saves become saves.wiped and the deletion is refused. In the
            // second that name is taken, so they become saves.wiped2. The renaming by itself must
            // make Exists false.
            foreach (int value in new[] { 1, 2 })
            {
                files.Save("saves/gold", "GOLD", value, Number);
                files.Save("saves/silver", "SILVER", value, Number);
                files.Commit();
                files.DeleteFolder("saves/");
                Assert.Equal((false, false), (files.Exists("saves/gold"), files.Exists("saves/silver")));
            }
        });

        Assert.Equal([], failed);
        Assert.Equal(["holiday.wiped", "saves.wiped", "saves.wiped2"], Directory.GetDirectories(folder).Select(Path.GetFileName).Order());
        Assert.Contains(app.Logged, line => line.Contains("saves.wiped2 cannot be deleted", StringComparison.Ordinal));

        var restarted = new SaveFiles(folder);
        restarted.FinishInterrupted();
        Assert.Equal(["holiday.wiped"], Directory.GetDirectories(folder).Select(Path.GetFileName));
        Assert.Equal("the sea", File.ReadAllText(photo));
        Assert.Equal((false, false), (restarted.Exists("saves/gold"), restarted.Exists("saves/silver")));
    }

    [Fact]
    public void A_copy_that_cannot_claim_the_folder_writes_nothing_over_a_journal_that_it_found()
    {
        string folder = Elsewhere, journal = Path.Combine(folder, "saves.journal");
        const string Unfinished = """{"files":[{"file":"saves/gold","json":{"GOLD":2}},{"file":"saves/silver","json":{"SILVER":2}}]}""";

        // The lock cannot be opened, as it cannot without the permission to.
        Directory.CreateDirectory(Path.Combine(folder, "lock"));
        File.WriteAllText(journal, Unfinished);
        List<string> failed = [];
        using (var data = new DataFolder(folder))
        {
            using var listening = data.Saves.OnWriteFailed.Subscribe(file => failed.Add(file));
            data.Saves.Save("saves/gold", "GOLD", 5, Number);
            data.Commit();
            Assert.Equal(5, data.Saves.Load("saves/gold", "GOLD", Default, Number));
        }

        // Neither the journal's 2 nor the new 5 may reach gold.json, since without the claim
        // another copy could be using the folder.
        Assert.Equal((Unfinished, false), (File.ReadAllText(journal), File.Exists(Path.Combine(folder, "saves", "gold.json"))));
        Assert.Equal(["saves.journal"], failed);
        Assert.Contains(app.Logged, line => line.Contains("cannot be claimed", StringComparison.Ordinal));
    }

    int Load() => Files.Load("saves/gold", "GOLD", Default, Number);

    /// <summary>Does something while the hook sees each change to the disk, such as "flush saves", before it is made.</summary>
    static void WithEachChange(Action<string> hook, Action act)
    {
        // The hook is static, so it also sees changes made by the running app's store. The finally
        // block clears it even when act throws, or it would reach stores used later.
        SaveFiles.BeforeEachChange = hook;
        try
        {
            act();
        }
        finally
        {
            SaveFiles.BeforeEachChange = null;
        }
    }

    /// <summary>
    /// Does something as a crash just before its change number <paramref name="crashBefore"/> would leave it, after
    /// <paramref name="atTheCrash"/> has seen that change, and returns how many changes it came to.
    /// </summary>
    static int CrashBefore(int crashBefore, Action act, Action<string>? atTheCrash = null)
    {
        int changes = 0;
        try
        {
            WithEachChange(change =>
            {
                if (++changes != crashBefore)
                    return;
                atTheCrash?.Invoke(change);
                throw new Crash();
            }, act);
        }
        catch (Crash)
        {
        }

        // Equals crashBefore after a crash, because the change is counted before the throw, and
        // otherwise the full count of a finished act. Other exceptions, failed assertions among
        // them, pass the catch.
        return changes;
    }

    /// <summary>A hook under which the disk refuses the changes that <paramref name="refuses"/> picks.</summary>
    static Action<string> Refusing(Func<string, bool> refuses, string message) => change =>
    {
        if (refuses(change))
            throw new IOException(message);
    };

    /// <summary>
    /// One commit per value, so Save(1, 2) leaves 2 in the file and 1 in its copy.
    /// </summary>
    void Save(params int[] values) => Array.ForEach(values, value =>
    {
        Files.Save("saves/gold", "GOLD", value, Number);
        Files.Commit();
    });

    /// <summary>
    /// Not an IOException, which the store handles as a failed change: a crash has to escape the
    /// store to reach CrashBefore.
    /// </summary>
    sealed class Crash : Exception;

    IEnumerable<string> SetAside() => Directory.GetFiles(Folder, "*.damaged*").Select(File.ReadAllText).Order();
}
