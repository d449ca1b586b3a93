using Tarnix.Desktop;

namespace Tarnix.Bench;

/// <summary>The work that the window's host does and the headless host leaves out.</summary>
static class AsInAWindow
{
    /// <summary>Takes at once the steps that a window takes in the background.</summary>
    public static void WarmUp(this TestGame game) => TarnixApp.Define(game.Options, TestGame.Assets).WarmUp().ToList().ForEach(step => step());

    /// <summary>Opens the sound device, and returns the step that keeps the game's music playing on it.</summary>
    public static Action OpenSound()
    {
        var device = SoundDevice.Open()!;
        var voice = device.CreateVoice();
        AudioClip? playing = null;
        return () =>
        {
            if (AudioMgr.Inst.bgmAS.Clip is { } music && music != playing)
                voice.Play(playing = music, loop: true);
            device.Pump();
        };
    }

    public static FrameBuffer NewFrameBuffer(this TestGame game) => new((int)game.Host.ScreenSize.X, (int)game.Host.ScreenSize.Y);
}
