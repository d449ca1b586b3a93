/*
 * Drives the audio manager inside a running game and reads back the clip, volume and busy voices.
 * Time passes only when a test runs or steps the host, so the fades can be caught midway.
 */
namespace Tarnix.Tests;

public sealed class AudioMgrTests : IDisposable
{
    /// <summary>
    /// The saved volume must be given before Start; it is the 0.8 that the tests expect at full
    /// volume.
    /// </summary>
    readonly TestGame game = new TestGame().Given(SaveKey.BgmVolume, 0.8f).Start();

    /// <summary>
    /// Lets the opening music settle, so each test begins with "town" at full volume.
    /// </summary>
    public AudioMgrTests() => game.Host.Run(1);

    static AudioMgr Audio => AudioMgr.Inst;
    static (string, float) Music => (Audio.bgmAS.Clip!.Name, Audio.bgmAS.Volume);
    static IEnumerable<string> Sounding => Audio.soundASs.Where(source => source.IsPlaying).Select(source => source.Clip!.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Music_changes_through_a_fade_and_the_last_request_wins()
    {
        // Town is already playing and nothing is forced, so no fade may start.
        Audio.playBGM(Bgm.Town, force: false);
        game.Host.Run(0.2);
        Assert.Equal(("town", 0.8f), Music);

        Audio.playBGM(Bgm.Run, force: false);
        game.Host.Run(0.2);
        Assert.True(Music is ("town", > 0 and < 0.8f));
        // Comes while town is still fading out for Run, so Run must never be heard at the end.
        Audio.playBGM(Bgm.Boss, force: false);
        game.Host.Run(0.4);
        Assert.Equal(("boss", 0.8f), Music);
    }

    [Fact]
    public void Unknown_numbers_are_logged_and_the_music_goes_on()
    {
        Audio.playBGM(9, force: false);
        Audio.playSfx(99);
        Assert.Equal(["wrong bgmID", "wrong index:99"], game.Logged[^2..]);
        game.Host.Run(1);
        Assert.Equal(("town", 0.8f), Music);
        Assert.Empty(Sounding);
    }

    [Fact]
    public void A_frame_plays_only_its_first_throttled_sound_and_busy_voices_drop_the_rest()
    {
        Audio.requestSfx(SfxType.Heal, withThrottle: true);
        Audio.requestSfx(SfxType.Cancel, withThrottle: true);
        game.Host.Step();
        // Allowed because a frame has passed since heal; cancel came in heal's frame and was
        // dropped.
        Audio.requestSfx(SfxType.Katana, withThrottle: true);
        Assert.Equal(["heal", "katana"], Sounding);

        // Twenty requests must fill every voice left beside heal and katana, so the expected list
        // holds for at most 22 voices.
        for (int i = 0; i < 20; i++)
            Audio.requestSfx(SfxType.Equip, withThrottle: false);
        Assert.Equal(["heal", "katana", .. Enumerable.Repeat("equip", Audio.soundASs.Count - 2)], Sounding);
    }
}
