/*
 * Builds the settings popup out of captioned sections, with the credits panel as a second child
 * beside it. The controls that handlers or the fast mode switch need later are kept in fields; the
 * rows around them are put together by three small helpers.
 */
namespace Tarnix;

public sealed partial class SettingsPnlCtrl
{
    public readonly Slider bgmBar = new(Theme.Accent), sfxBar = new(Theme.Accent);
    public readonly Button fastModeBtn = new(), backBtn = Button.Close();
    public readonly Button creditsBtn = new(getLang("UI_Credits"), icon: Icon.Credits);
    public readonly Button reviewBtn = new(getLang("UI_WriteReview"), icon: Icon.Link), otherAppsBtn = new(getLang("UI_OtherApps"), icon: Icon.Link);
    public readonly Box onImg = new() { Radius = 7, Border = Theme.QuietText };
    public readonly CreditsPnl creditsPnl = new();

    /// <summary>
    /// The track is 14 high with 2 of padding on each side, which leaves just the knob's 10. Its
    /// anchor, left or right, shows the state.
    /// </summary>
    readonly Box knob = new(Theme.Text, radius: 5);

    public SettingsPnlCtrl() => Add(
    [
        new Popup
        {
            Labels.Title(getLang("UI_Settings")),
            Section("UI_VolumeSettings", new Well { new Column { Volume(Icon.Music, "UI_Music", bgmBar), Volume(Icon.Sound, "UI_Sounds", sfxBar) } }.Pad(6)),
            fastModeBtn.Tall(32).Holding(FastModeSwitch()),
            Section("UI_Others", creditsBtn, reviewBtn, otherAppsBtn),
            backBtn,
        },
        creditsPnl,
    ]);

    static Column Section(string captionKey, params Node[] rows) => new(gap: 3) { Labels.Quiet(getLang(captionKey)), rows };

    static Row Volume(Icon icon, string captionKey, Slider bar) =>
        new Row { new Image(icon.Sprite()) { Color = Theme.Pale }.Sized(12), Labels.Body(getLang(captionKey)).Wide(34), bar.Grow() }.Tall(18);

    /// <summary>
    /// Draws the state only: the click is bound to fastModeBtn, which holds this row.
    /// </summary>
    Row FastModeSwitch() => new Row
    {
        new Column(gap: 0, Align.Center) { Labels.Body(getLang("UI_FastMode")).Strong(), Labels.Quiet(getLang("UI_FastModeDes")) }.Grow(),
        onImg.Sized(26, 14).Pad(2).Holding(knob.Sized(10)),
    }.Pad((6, 0));
}
