using System.Buffers;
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

    int SampleCount => (int)header.Value.Frames * Channels;

    /// <summary>Up to <paramref name="count"/> interleaved samples from <paramref name="start"/>; empty at the end.</summary>
    public ReadOnlySpan<short> Read(int start, int count)
    {
        if (samples == null)
            (samples, decoder, decoded) = (ArrayPool<short>.Shared.Rent(SampleCount), new VorbisReader(path), 0);

        Span<float> chunk = stackalloc float[2048];
        while (decoder != null && decoded < start + count)
        {
            int read = Math.Min(decoder.ReadSamples(chunk), SampleCount - decoded);
            foreach (float sample in chunk[..read])
                samples[decoded++] = (short)(sample * short.MaxValue);
            if (read == 0)
                CloseDecoder();
        }

        return samples.AsSpan(start, Math.Min(count, decoded - start));
    }

    /// <summary>Leaves the room of the decoded samples to the next clip; a minute of music weighs eight megabytes.</summary>
    public void Unload()
    {
        CloseDecoder();
        if (samples != null)
            ArrayPool<short>.Shared.Return(samples);
        samples = null;
    }

    void CloseDecoder()
    {
        decoder?.Dispose();
        decoder = null;
    }
}
