namespace Tarnix.Engine;

/// <summary>One channel of a host's sound output.</summary>
public interface IAudioVoice : IDisposable
{
    void SetGain(float gain);

    /// <summary>Plays a clip from its start, in place of whatever was playing.</summary>
    void Play(AudioClip clip, bool loop);

    void Stop();
}

/// <summary>Plays one clip at a time. With no sound device it behaves the same, in silence.</summary>
public sealed class AudioSource : IDisposable
{
    readonly IAudioVoice? voice = App.Current.Host.CreateVoice();
    float factor = 1;
    double endsAt;

    /// <summary>The clip that was started last.</summary>
    public AudioClip? Clip { get; private set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.SetGain(value * factor);
        }
    } = 1;

    public bool IsPlaying => Time.RealElapsed < endsAt;

    public void PlayLoop(AudioClip clip)
    {
        if (Clip != clip)
            Clip?.Unload();
        Start(clip, loop: true, 1);
    }

    /// <summary>Plays a clip once, at the source's volume times <paramref name="volumeFactor"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeFactor) => Start(clip, loop: false, volumeFactor);

    public void Stop()
    {
        endsAt = 0;
        voice?.Stop();
    }

    public void Dispose()
    {
        voice?.Dispose();
        Clip?.Unload();
    }

    void Start(AudioClip clip, bool loop, float volumeFactor)
    {
        (Clip, factor) = (clip, volumeFactor);
        endsAt = loop ? double.PositiveInfinity : Time.RealElapsed + clip.Seconds;
        voice?.SetGain(Volume * factor);
        voice?.Play(clip, loop);
    }
}
