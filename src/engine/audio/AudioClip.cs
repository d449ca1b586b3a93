using NVorbis;

namespace Tarnix.Engine;

/// <summary>An Ogg Vorbis file. A sound is decoded once and kept; music, eight megabytes a minute, is decoded as it plays.</summary>
public sealed class AudioClip(string path)
{
    const double LongestKeptSeconds = 10;

    readonly Lazy<(int Channels, int SampleRate, long Frames)> header = new(() =>
    {
        using var reader = new VorbisReader(path);
        return (reader.Channels, reader.SampleRate, reader.TotalSamples);
    });

    VorbisReader? decoder;
    short[] samples = [];
    short[]? whole;
    int decoded;

    public string Name => Path.GetFileNameWithoutExtension(path);

    public int Channels => header.Value.Channels;

    public int SampleRate => header.Value.SampleRate;

    public double Seconds => (double)header.Value.Frames / SampleRate;

    int SampleCount => (int)header.Value.Frames * Channels;

    /// <summary>
    /// Up to <paramref name="count"/> interleaved samples from <paramref name="start"/>; empty at the end. They are good
    /// until the next call. Music is quick to read only in order, or from its start again.
    /// </summary>
    public ReadOnlySpan<short> Read(int start, int count)
    {
        count = Math.Min(count, SampleCount - start);
        if (Seconds > LongestKeptSeconds)
            return Decode(start, count);
        if (whole == null)
        {
            whole = Decode(0, SampleCount).ToArray();
            Unload();
        }

        return whole.AsSpan(start, Math.Min(count, whole.Length - start));
    }

    /// <summary>Lets go of the file and its decoder.</summary>
    public void Unload()
    {
        decoder?.Dispose();
        (decoder, samples) = (null, []);
    }

    ReadOnlySpan<short> Decode(int start, int count)
    {
        if (start < decoded)
            Unload();
        if (decoder == null)
            (decoder, decoded) = (new VorbisReader(path), 0);
        if (samples.Length < count)
            samples = new short[count];

        Span<float> chunk = stackalloc float[2048];
        while (decoded < start + count && decoder.ReadSamples(chunk[..Math.Min(chunk.Length, start + count - decoded)]) is > 0 and int read)
        {
            foreach (float sample in chunk[..read])
            {
                if (decoded++ - start is >= 0 and int index)
                    samples[index] = (short)(sample * short.MaxValue);
            }
        }

        return samples.AsSpan(0, Math.Max(0, decoded - start));
    }
}
