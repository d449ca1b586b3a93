/*
 * Plays one looping music track and short sounds through its own audio sources. A music request
 * fades the old track out before the next clip starts; a sound goes straight to a free source, or
 * first through a throttled subject. The sliders change the two volumes as their values change,
 * and SaveMgr gets them on release. OnStart connects the throttle and the sliders, so the sliders
 * must be assigned before it runs.
 */
namespace Tarnix;

/// <summary>
/// A value's number is its index in sounds, and its kebab-case name picks the clip: SlashDamage is
/// 2 and loads audio/sounds/slash-damage.ogg, so a new value needs a file of that name.
/// </summary>
public enum SfxType { BtnClick, MenuChange, SlashDamage, StrikeDamage, ThrustDamage, PlayerSkill, EnemySkill, Katana, Equip, Select, Cancel, Heal }

/// <summary>The music ids. Nothing asks for 1, which holds the town's music too.</summary>
public static class Bgm
{
    public const int Town = 0, Boss = 2, Run = 3, ArenaBoss = 4;
}

/// <summary>Plays the music and the sounds, and keeps the two volumes.</summary>
public sealed class AudioMgr : SingletonBase<AudioMgr>
{
    const int VoiceCount = 6;
    const float DefaultVolume = 0.5f;

    public readonly AudioClip[] bgms = [.. new[] { "town", "town", "boss", "run", "arena-boss" }.Select(name => clip("music/" + name))];

    [EnumLabel(typeof(SfxType))]
    public readonly AudioClip[] sounds = [.. Enum.GetValues<SfxType>().Select(type => clip("sounds/" + Art.Key(type)))];

    public readonly AudioSource bgmAS;
    public readonly List<AudioSource> soundASs;
    public int crntBgm;
    public float bgmVol = DefaultVolume, sfxVol = DefaultVolume;
    public float fadeTime = 0.4f;
    public Slider? bgmBar, sfxBar;

    readonly Subject<int> sfxSbj = new();

    public AudioMgr()
    {
        bgmAS = Own(new AudioSource());
        soundASs = [.. Enumerable.Range(0, VoiceCount).Select(_ => Own(new AudioSource()))];
    }

    public void playBGM(int bgmID, bool force)
    {
        // crntBgm starts at 0, the id of Town, and stopBGM leaves it unchanged, so asking for that
        // same id needs force to be heard.
        if (bgmID == crntBgm && !force)
            return;
        crntBgm = bgmID;
        if (bgmID < 0 || bgmID >= bgms.Length)
            Log.Info("wrong bgmID");
        else
            fadeOutThen(() => bgmAS.PlayLoop(bgms[bgmID]));
    }

    public void stopBGM() => fadeOutThen(bgmAS.Stop);

    /// <param name="withThrottle">Drops the sound when another was asked for within the last 16 ms.</param>
    public void requestSfx(int sfxIndex, bool withThrottle)
    {
        if (withThrottle)
            sfxSbj.OnNext(sfxIndex);
        else
            playSfx(sfxIndex);
    }

    public void requestSfx(SfxType sfxType, bool withThrottle) => requestSfx((int)sfxType, withThrottle);

    public void requestBtnClick() => requestSfx(SfxType.BtnClick, withThrottle: true);

    public void playSfx(int soundIndex)
    {
        // When all six sources are busy, Find gives null and the sound is dropped, not queued.
        if (soundIndex < 0 || soundIndex >= sounds.Length)
            Log.Info("wrong index:" + soundIndex);
        else
            soundASs.Find(source => !source.IsPlaying)?.PlayOneShot(sounds[soundIndex], sfxVol);
    }

    public void changeBgmVol(float vol) => bgmAS.Volume = bgmVol = vol;

    public void changeSfxVol(float vol)
    {
        sfxVol = vol;
        soundASs.ForEach(source => source.Volume = vol);
    }

    public void saveBgmVol() => SaveMgr.Inst.saveData(SaveKey.BgmVolume, bgmVol);

    public void saveSfxVol()
    {
        SaveMgr.Inst.saveData(SaveKey.SfxVolume, sfxVol);
        requestBtnClick();
    }

    public void setBars()
    {
        sfxBar?.Value = sfxVol;
        bgmBar?.Value = bgmVol;
    }

    protected override void OnStart()
    {
        // One window serves all throttled sounds: after a click at 0 ms, a different sound at 10
        // ms is dropped too.
        Bind(sfxSbj.ThrottleFirst(TimeSpan.FromMilliseconds(16)), playSfx);
        bindBar(bgmBar, changeBgmVol, saveBgmVol);
        bindBar(sfxBar, changeSfxVol, saveSfxVol);
        changeBgmVol(SaveMgr.Inst.loadInRange(SaveKey.BgmVolume, DefaultVolume, 0, 1));
        changeSfxVol(SaveMgr.Inst.loadInRange(SaveKey.SfxVolume, DefaultVolume, 0, 1));
        setBars();
    }

    static AudioClip clip(string name) => App.Current.Assets.Clip($"audio/{name}.ogg");

    void bindBar(Slider? bar, Action<float> change, Action save)
    {
        if (bar == null)
            return;
        Bind(bar.OnValueChanged, change);
        Bind(bar.OnReleased, save);
    }

    void fadeOutThen(Action step) =>
        this.Animate(fadeTime, () => bgmAS.Volume, (from, t) => bgmAS.Volume = from * (1 - t)).OnComplete(() =>
        {
            // The fade lowers only the source, from 0.5 to 0.25 at t = 0.5, while bgmVol keeps the
            // chosen level. Without this line the next clip would start silent.
            bgmAS.Volume = bgmVol;
            step();
        });
}
