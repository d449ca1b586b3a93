/*
 * Renders the scores of the music and sounds folders into Ogg files under the assets folder, the
 * first mastered as loops and the second as one-shots. RenderFolder reads, masters, checks and
 * encodes one score at a time. The first invalid score or failed write ends the whole run with
 * exit code 1, and files written before it stay.
 */
using System.Reflection;
using Tarnix.Audio;

string project = Assembly.GetExecutingAssembly().GetCustomAttributes<AssemblyMetadataAttribute>()
    .Single(metadata => metadata.Key == "ProjectDirectory").Value!;
string assets = Path.GetFullPath(Path.Combine(project, "..", "..", "assets", "audio"));

try
{
    RenderFolder("music", Mastering.Loop);
    RenderFolder("sounds", Mastering.OneShot);
    return 0;
}
catch (Exception error) when (error is InvalidDataException or IOException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

void RenderFolder(string folder, Func<Score, float[][]> master)
{
    string output = Directory.CreateDirectory(Path.Combine(assets, folder)).FullName;
    foreach (string path in Directory.GetFiles(Path.Combine(project, "scores", folder), "*.score").Order())
    {
        string name = Path.GetFileNameWithoutExtension(path);
        float[][] channels = master(ScoreReader.Read(path));
        double peak = Signal.Decibels(Signal.Peak(channels));
        // Checked before encoding, so a score that is too loud leaves its old output untouched.
        // Silence has a peak of minus infinity and passes.
        if (peak > Mastering.CeilingDecibels)
            throw new InvalidDataException($"{path}: peaks at {peak:F1} dBFS; turn its loudest voice down");

        OggEncoder.Write(Path.Combine(output, name + ".ogg"), channels);
        Console.WriteLine(
            $"{name,-14} {channels[0].Length,8} frames  peak {peak,5:F1}  RMS {Signal.Decibels(Signal.Rms(channels)),5:F1} dBFS");
    }
}
