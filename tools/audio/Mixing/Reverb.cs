namespace Tarnix.Audio;

/// <summary>A room made of delay lines that feed each other.</summary>
static class Reverb
{
    const double DampingHertz = 4500;
    const double LowCutHertz = 180;
    const double Diffusion = 0.6;
    const double InputGain = 0.3;

    // Prime lengths, in frames, so that echoes seldom coincide and ring.
    static readonly int[] LineLengths = [911, 1063, 1259, 1451, 1693, 1931, 2207, 2503];
    static readonly int[] DiffuserLengths = [113, 181, 307, 431];

    /// <summary>Adds the room's answer to <paramref name="send"/>, which it uses up; it dies by 60 dB in the time given.</summary>
    public static void Add(float[] send, double seconds, float[] left, float[] right)
    {
        Filters.HighPass(send, LowCutHertz);
        foreach (int length in DiffuserLengths)
            Filters.AllPass(send, length, Diffusion);

        double[][] lines = [.. LineLengths.Select(length => new double[length])];
        double[] losses = [.. LineLengths.Select(length => Signal.Gain(-60.0 * length / Signal.Frames(seconds)))];
        var echoes = new double[lines.Length];
        double damping = Signal.Smoothing(DampingHertz);
        for (int frame = 0; frame < send.Length; frame++)
        {
            for (int i = 0; i < lines.Length; i++)
                echoes[i] += damping * (lines[i][frame % LineLengths[i]] * losses[i] - echoes[i]);

            // A Householder reflection mixes every line into every other without adding energy.
            double reflected = echoes.Sum() * 2 / lines.Length;
            for (int i = 0; i < lines.Length; i++)
                lines[i][frame % LineLengths[i]] = echoes[i] - reflected + send[frame] * (i % 3 == 0 ? -InputGain : InputGain);

            left[frame] += (float)(echoes[0] - echoes[2] + echoes[5] - echoes[7]);
            right[frame] += (float)(echoes[1] - echoes[3] + echoes[4] - echoes[6]);
        }
    }
}
