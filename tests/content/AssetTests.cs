/*
 * Holds the art and audio folders against what the game loads from them: pictures must draw,
 * drawings must be catalogued, clips must be in the audio manager's lists and decode in full.
 * xUnit makes a new instance for each test, so each starts its own TestGame, which Dispose ends.
 */
using System.Text.Json.Nodes;

namespace Tarnix.Tests;

public sealed class AssetTests : IDisposable
{
    // The running game has loaded the catalogues its own way, with their pivots, before a test asks for them.
    readonly TestGame game = new TestGame().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_catalogue_entry_draws_a_picture()
    {
        const int Side = 32, LeastPixels = 20;
        using var buffer = new FrameBuffer(Side, Side);
        Sprite[] sprites =
        [
            .. Files("art", "*.json").SelectMany(catalog => SpriteCatalog.Load(catalog).Sprites.Values),
            .. Enum.GetValues<Icon>().Select(Art.Sprite), .. Enum.GetValues<Prop>().Select(Art.Sprite),
        ];
        Assert.All(sprites, sprite =>
        {
            buffer.Draw(sprite);
            // Counts the pixels whose fourth byte, the alpha, is above zero; 20 of the 32 x 32 =
            // 1024 are enough.
            Assert.True(buffer.ReadPixels().Chunk(4).Count(pixel => pixel[3] > 0) >= LeastPixels, $"{sprite.Name} draws next to nothing.");
        });
    }

    [Fact]
    public void Every_drawing_is_in_a_catalogue_and_has_the_layers_asked_of_it()
    {
        // File names in a catalogue are relative to its own folder, so they are made absolute from
        // there to match the paths on disk. An entry without layers gets an empty list and asks
        // for nothing.
        var entries = (
            from catalog in Files("art", "*.json")
            from entry in JsonNode.Parse(File.ReadAllText(catalog))!.AsObject()
            select (File: Path.GetFullPath((string)entry.Value!["file"]!, Path.GetDirectoryName(catalog)!), Layers: entry.Value!["layers"]?.AsArray() ?? [])).ToList();

        Assert.Empty(Files("art", "*.svg").Except(entries.Select(entry => entry.File)));
        Assert.Empty(
            from entry in entries
            from layer in entry.Layers
            where !File.ReadAllText(entry.File).Contains($"data-layer=\"{layer}\"")
            select $"{entry.File} has no {layer}");
    }

    [Fact]
    public void Every_clip_is_one_that_the_game_plays_and_decodes_to_its_end()
    {
        var clips = AudioMgr.Inst.bgms.Concat(AudioMgr.Inst.sounds).DistinctBy(clip => clip.Name).ToList();
        // Both sides are sorted and must match one for one, so an unused file fails as surely as a
        // listed clip without a file.
        Assert.Equal(Files("audio", "*").Select(Path.GetFileNameWithoutExtension).Order(), clips.Select(clip => clip.Name).Order());
        Assert.All(clips, clip =>
        {
            // Rounded to whole frames before the channels are multiplied in: 1.5 s at 44100 in
            // stereo is 66150 x 2 = 132300 samples.
            int length = (int)Math.Round(clip.Seconds * clip.SampleRate) * clip.Channels;
            var samples = clip.Read(0, length);
            Assert.Equal(length, samples.Length);
            Assert.True(samples.ContainsAnyExceptInRange<short>(-1000, 1000), $"{clip.Name} is silent.");
            clip.Unload();
        });
    }

    static string[] Files(string folder, string pattern) => Directory.GetFiles(TestGame.Assets.PathOf(folder), pattern, SearchOption.AllDirectories);
}
