using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarnix.Tests;

public sealed class SaveFilesTests : IDisposable
{
    const int Default = -1;

    static readonly JsonTypeInfo<int> Number = (JsonTypeInfo<int>)JsonSerializerOptions.Default.GetTypeInfo(typeof(int));

    readonly BareApp app = new();
    readonly List<string> notices = [];

    public SaveFilesTests()
    {
        app.Scene.Bind(Files.OnDamaged, key => notices.Add("damaged " + key));
        app.Scene.Bind(Files.OnWriteFailed, file => notices.Add("failed " + file));
    }

    SaveFiles Files => app.Host.App.Data.Saves;
    string Folder => Path.Combine(app.DataDir, "saves");
    string FilePath => Path.Combine(Folder, "gold.json");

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
        Directory.CreateDirectory(FilePath + ".tmp");
        Save(2);
        Assert.Equal(("""{"GOLD":1}""", 2), (File.ReadAllText(FilePath), Load()));
        Assert.Equal(["failed saves/gold"], notices);
    }

    [Fact]
    public void The_files_of_one_commit_land_together_whichever_change_a_crash_comes_before()
    {
        HashSet<string> outcomes = [];
        for (int crashBefore = 1, changes = 0; changes >= crashBefore - 1; crashBefore++)
        {
            string folder = Path.Combine(app.DataDir, $"crash{crashBefore}");
            var files = new SaveFiles(folder);
            Array.ForEach(["gold", "silver", "copper"], coin => files.Save(coin, coin, 1, Number));
            files.Commit();
            files.Save("gold", "gold", 2, Number);
            files.Save("silver", "silver", 2, Number);
            files.Delete("copper");
            changes = 0;
            SaveFiles.BeforeEachChange = () =>
            {
                if (++changes == crashBefore)
                    throw new Crash();
            };
            try
            {
                files.Commit();
            }
            catch (Crash)
            {
            }
            finally
            {
                SaveFiles.BeforeEachChange = null;
            }

            var restarted = new SaveFiles(folder);
            restarted.FinishInterrupted();
            string outcome = $"{restarted.Load("gold", "gold", Default, Number)} {restarted.Load("silver", "silver", Default, Number)} {restarted.Exists("copper")}";
            Assert.Contains(outcome, new[] { "1 1 True", "2 2 False" });
            outcomes.Add(outcome);
        }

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
        Assert.Contains("Another copy", Assert.Throws<StartupException>(() => new DataFolder(app.DataDir)).Message);
        app.Host.Dispose();
        new DataFolder(app.DataDir).Dispose();
    }

    int Load() => Files.Load("saves/gold", "GOLD", Default, Number);

    void Save(params int[] values) => Array.ForEach(values, value =>
    {
        Files.Save("saves/gold", "GOLD", value, Number);
        Files.Commit();
    });

    sealed class Crash : Exception;

    IEnumerable<string> SetAside() => Directory.GetFiles(Folder, "*.damaged*").Select(File.ReadAllText).Order();
}
