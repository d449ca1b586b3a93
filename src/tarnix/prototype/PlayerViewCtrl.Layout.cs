/*
 * Builds the crawl screen once, in the constructor: a banner, the cave picture, a card of stats
 * with two gauges, and a log card. The labels and bars kept in fields are the ones updateView
 * later refills.
 */
using Tarnix;

namespace LogGame;

public sealed partial class PlayerViewCtrl
{
    public readonly Label statsText = Labels.Heading();
    public readonly Label logText = new(fontSize: 10) { Color = Theme.QuietText, TextAnchor = Anchor.TopLeft };
    public readonly Bar expBar = new(Theme.Gold), progBar = new(Theme.Glow);

    readonly Label progName = Labels.Quiet();

    public PlayerViewCtrl() => Add(new Screen
    {
        Labels.Banner("最初の洞窟").Centered().Tall(26),
        new Image(Prop.Cave.Sprite(), ImageFit.Cover) { Radius = Theme.Radius }.Grow(),
        new Card { new Column(gap: 6) { statsText, new Rule(), Gauge(progName, progBar), Gauge(Labels.Quiet("Exp"), expBar) } }.Pad(10),
        new Card { new Column(gap: 6) { Labels.Heading("ログ").Tinted(Theme.Accent), new Rule(), logText.Tall(66) } }.Pad(10),
    });

    /// <summary>
    /// The fixed name width lets the bars of both gauges line up.
    /// </summary>
    static Row Gauge(Label name, Bar bar) => new() { name.Wide(18), bar.Tall(5).Grow() };
}
