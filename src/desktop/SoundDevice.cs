using SDL;
using static SDL.SDL3;

namespace Tarnix.Desktop;

/// <summary>The sound card. Each voice is an SDL stream, which SDL resamples and mixes by itself.</summary>
sealed unsafe class SoundDevice
{
    readonly SDL_AudioDeviceID device;
    readonly List<Voice> voices = [];

    SoundDevice(SDL_AudioDeviceID device) => this.device = device;

    /// <summary>The default device, or null when there is none.</summary>
    public static SoundDevice? Open()
    {
        // Twice the usual buffer, 46 ms: waking the mixer costs more than the mixing does.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "2048");
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (device != 0)
            return new SoundDevice(device);
        Log.Info("No sound device: playing in silence.");
        return null;
    }

    public IAudioVoice CreateVoice()
    {
        var voice = new Voice(this);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Tops up every voice; call it once a frame.</summary>
    public void Pump() => voices.ForEach(voice => voice.Pump());

    sealed class Voice : IAudioVoice
    {
        // Enough to play through a doze, or a slow frame such as the one that builds a scene.
        const double BufferSeconds = 0.6;

        readonly SoundDevice owner;
        readonly SDL_AudioStream* stream = SDL_CreateAudioStream(null, null);
        AudioClip? clip;
        bool loop;
        int position;

        public Voice(SoundDevice owner)
        {
            this.owner = owner;
            SDL_BindAudioStream(owner.device, stream);
        }

        public void SetGain(float gain) => SDL_SetAudioStreamGain(stream, gain);

        public void Play(AudioClip clip, bool loop)
        {
            Stop();
            (this.clip, this.loop, position) = (clip, loop, 0);
            var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = clip.Channels, freq = clip.SampleRate };
            SDL_SetAudioStreamFormat(stream, &format, null);
            Pump();
        }

        public void Stop()
        {
            clip = null;
            SDL_ClearAudioStream(stream);
        }

        public void Pump()
        {
            if (clip == null)
                return;
            int missing = ((int)(BufferSeconds * clip.SampleRate) - SDL_GetAudioStreamQueued(stream) / sizeof(short) / clip.Channels) * clip.Channels;
            if (missing <= 0)
                return;

            var samples = clip.Read(position, missing);
            fixed (short* first = samples)
                SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(short));
            position += samples.Length;
            if (samples.Length == missing)
                return;

            position = 0;
            if (loop)
                return;
            clip = null;
            SDL_FlushAudioStream(stream);
        }

        public void Dispose()
        {
            owner.voices.Remove(this);
            SDL_DestroyAudioStream(stream);
        }
    }
}
