namespace Tarnix;

public sealed partial class SettingsPnlCtrl : PnlBase
{
    public readonly Slider bgmBar = new(Theme.Accent), sfxBar = new(Theme.Accent);
}
