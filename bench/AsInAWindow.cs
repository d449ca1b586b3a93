namespace Tarnix.Bench;

/// <summary>The work that the window's host does and the headless host leaves out.</summary>
static class AsInAWindow
{
    /// <summary>Takes at once the steps that a window takes in the background.</summary>
    public static void WarmUp(this TestGame game) => TarnixApp.Define(game.Options, TestGame.Assets).WarmUp().ToList().ForEach(step => step());

    /// <summary>Decodes the start of the music that is on, as a sound device would have it.</summary>
    public static void DecodeMusic(double seconds)
    {
        if (AudioMgr.Inst.bgmAS.Clip is { } music)
            music.Read(0, (int)(seconds * music.SampleRate) * music.Channels);
    }

    public static FrameBuffer NewFrameBuffer(this TestGame game) => new((int)game.Host.ScreenSize.X, (int)game.Host.ScreenSize.Y);
}
