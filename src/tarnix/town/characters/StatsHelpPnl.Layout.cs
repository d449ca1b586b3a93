/*
 * Builds the help popup: a row of tabs over pages that share one space. The pages are made once
 * with the panel, and showPage turns on the one whose index matches the tab. Each entry pairs a
 * sample of what the game screens show with a text looked up by topic, and the samples come from
 * the same helpers as those screens.
 */
namespace Tarnix;

public sealed partial class StatsHelpPnl
{
    /// <summary>
    /// Tabs and pages are matched by index, so a new tab needs a page at the same place in the
    /// list.
    /// </summary>
    public readonly List<Button> tabBtns = [new(getLang("UI_HelpTabBasics")), new(getLang("UI_HelpTabBattle")), new(getLang("UI_HelpTabElements"))];
    public readonly Button closeBtn = Button.Close();

    /// <summary>
    /// The stat and type ranges follow the order of the enum values. A member added between two
    /// bounds appears on its page by itself and then needs a help text.
    /// </summary>
    readonly List<Node> pages =
    [
        Page(
        [
            .. StatSets.Main.Select(stat => Entry(PlayerMgr.getStatsStr(stat), stat)),
            Entry(CharStatsViewCtrl.getRankStr(3), "Stars"),
            Entry("<#f40>[+12]", "Bonus"),
            Entry($"<sprite=41>{getLang("UI_SlotBonus")}", "SlotBonus"),
        ]),
        Page([.. StatSets.All.Where(stat => stat is >= Stats.SPD and <= Stats.RGN).Select(stat => Entry(PlayerMgr.getModStr(stat), stat))]),
        Page(
        [
            Entry(string.Concat(Types(ActType.FIRE, ActType.DARK).Select(Sign)), "Elements"),
            Entry(getLang("UI_Debuffs"), "Debuffs"),
            .. Types(ActType.BLEED, ActType.BLIND).Select(type => Entry($"{Sign(type)} {getLang("Act_" + type)}", type.Power())),
            Entry(getLang("UI_Resistances"), "Resistances"),
        ]),
    ];

    public StatsHelpPnl() => Add(new Popup(width: 230)
    {
        Labels.Title(getLang("UI_StatsHelp")),
        new Grid(tabBtns.Count).Holding([.. tabBtns]).Tall(Theme.ButtonHeight),
        new Node { pages }.Tall(240),
        closeBtn,
    });

    // Spreads the entries over the page, so that every page is as tall as the others and the tabs stay put.
    static Column Page(Node[] entries) => new(gap: 0) { entries.SelectMany(entry => new[] { new Spacer(), entry, new Spacer(), new Rule() }) };

    /// <summary>
    /// The enum name becomes the end of the text key, so Stats.SPD looks up UI_Help_SPD. Renaming a
    /// member means renaming its key.
    /// </summary>
    static Row Entry(string term, Stats stat) => Entry(term, stat.ToString());

    static Row Entry(string term, string topic) =>
        new() { Labels.Small(term).Strong().Tinted(Theme.Pale).Wide(58), Labels.Small(getLang("UI_Help_" + topic)).Wrapped().Grow() };

    /// <summary>
    /// Both bounds are included.
    /// </summary>
    static IEnumerable<ActType> Types(ActType first, ActType last) => Enum.GetValues<ActType>().Where(type => type >= first && type <= last);

    static string Sign(ActType type) => $"<sprite={AssetSpr.Of(type)}>";
}
