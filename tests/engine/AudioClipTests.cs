/*
 * Checks that a clip read by sample position gives the same samples whole, in pieces and when read
 * again.
 */
namespace Tarnix.Tests;

public sealed class AudioClipTests
{
    [Theory]
    [InlineData("music/town")]
    [InlineData("sounds/katana")]
    public void A_clip_gives_the_same_samples_in_pieces_as_whole_and_again_when_it_loops(string name)
    {
        var clip = TestGame.Assets.Clip($"audio/{name}.ogg");
        short[] whole = clip.Read(0, int.MaxValue).ToArray();
        // The samples of all channels are interleaved in one count, hence the division by
        // Channels.
        Assert.Equal(clip.Seconds, (double)whole.Length / clip.Channels / clip.SampleRate, tolerance: 1e-9);
        Assert.Contains(whole, sample => sample > 1000);

        List<short> pieces = [];
        while (clip.Read(pieces.Count, 1234) is { IsEmpty: false } piece)
            pieces.AddRange(piece);
        Assert.True(whole.SequenceEqual(pieces));
        // Going back after the end is what a loop does.
        Assert.Equal(whole[5000..5100], clip.Read(5000, 100).ToArray());
    }
}
