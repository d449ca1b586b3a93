using NVorbis;

namespace Tarnix.Engine;

/// <summary>An Ogg Vorbis file, decoded only as far as it is played.</summary>
public sealed class AudioClip(string path)
{
    readonly Lazy<(int Channels, int SampleRate, long Frames)> header = new(() =>
    {
        using var reader = new VorbisReader(path);
        return (reader.Channels, reader.SampleRate, reader.TotalSamples);
    });

    VorbisReader? decoder;
    short[]? samples;
    int decoded;

    public string Name => Path.GetFileNameWithoutExtension(path);

    public int Channels => header.Value.Channels;

    public int SampleRate => header.Value.SampleRate;

    public double Seconds => (double)header.Value.Frames / SampleRate;

    /// <summary>Up to <paramref name="count"/> interleaved samples from <paramref name="start"/>; empty at the end.</summary>
    public ReadOnlySpan<short> Read(int start, int count)
    {
        if (samples == null)
            (samples, decoder, decoded) = (new short[header.Value.Frames * Channels], new VorbisReader(path), 0);

        Span<float> chunk = stackalloc float[2048];
        while (decoder != null && decoded < start + count)
        {
            int read = Math.Min(decoder.ReadSamples(chunk), samples.Length - decoded);
            foreach (float sample in chunk[..read])
                samples[decoded++] = (short)(sample * short.MaxValue);
            if (read == 0)
                CloseDecoder();
        }

        return samples.AsSpan(start, Math.Min(count, decoded - start));
    }

    /// <summary>Lets go of the decoded samples; a minute of music weighs ten megabytes.</summary>
    public void Unload()
    {
        CloseDecoder();
        samples = null;
    }

    void CloseDecoder()
    {
        decoder?.Dispose();
        decoder = null;
    }
}
