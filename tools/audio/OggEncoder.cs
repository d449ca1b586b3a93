/*
 * Writes sampled sound to an Ogg file by piping raw 16-bit samples into the oggenc program. Write
 * starts the process through Start, feeds it, waits for it and checks its exit code. A failed
 * start and a failed encoding both surface as IOException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Tarnix.Audio;

static class OggEncoder
{
    public static void Write(string path, float[][] channels)
    {
        using Process encoder = Start(path, channels.Length);
        // Leaving this block flushes the buffer and closes the pipe. The encoder reads until its
        // input ends, so waiting for its exit inside the block would never finish.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (int frame = 0; frame < channels[0].Length; frame++)
            {
                // Raw input is interleaved: one sample of each channel, then the next frame.
                // Samples must lie within -1 to 1, where 1 becomes 32767, and no channel may be
                // shorter than the first.
                foreach (float[] channel in channels)
                    input.Write((short)Math.Round(channel[frame] * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}");
    }

    static Process Start(string path, int channelCount)
    {
        // The stream's serial number is otherwise random, and an unchanged score should give an unchanged file.
        string[] arguments =
        [
            "--quiet", "--quality=7", "--serial=1", "--raw", "--raw-bits=16",
            $"--raw-chan={channelCount}", $"--raw-rate={Signal.SampleRate}", $"--output={path}", "-",
        ];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("oggenc could not be started; install vorbis-tools", error);
        }
    }
}
