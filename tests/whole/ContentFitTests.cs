/*
 * Loads a late save in one language, feeds record after record to the screens that show them, and
 * audits the text. The theory runs nine sweeps in order; many go through Sweep, which shows a
 * record, forces the screen open and calls Read, while the others set their boxes and call Read
 * directly. Read gathers misfits in one shared set, so a run can report many together, and the
 * theory asserts at the end that the set is empty. The sweeps share one game and change its
 * current player, party and open screens, so each must set up what it relies on.
 */
namespace Tarnix.Tests;

/// <summary>Puts every record of the shipped content into the boxes that show it, in every language.</summary>
public sealed class ContentFitTests : IDisposable
{
    const int TopRank = 10;

    readonly TestGame game = new();
    /// <summary>
    /// A set, so a text that misfits in the same way for many records is reported once.
    /// </summary>
    readonly SortedSet<string> problems = [];

    public static TheoryData<LangType> EveryLanguage => [.. Enum.GetValues<LangType>()];

    MainViews Views => game.Views;

    static PlayerMgr Players => PlayerMgr.Inst;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void Every_text_of_the_content_fits_its_box(LangType lang)
    {
        game.In(lang).StartLate();
        // The arena reads this key only as it opens, so writing it after the start still takes
        // effect in Stages.
        SaveMgr.Inst.saveData(SaveKey.ArenaStage, DngnMgr.ARENA_STAGE_NUM);
        Action[] sweeps = [Layers, Stages, Talks, Adverts, Summons, Characters, Gear, AddOns, Battle];
        Array.ForEach(sweeps, sweep => sweep());
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    void Layers()
    {
        for (int layer = 0; layer < DngnMgr.dngnCount; layer++)
        {
            DngnMgr.Inst.setLoc(layer, withSave: false);
            Views.loc.updateLoc();
            Read(Views.loc, Views.header);
        }

        var places = DBMgr.Inst.DngnDB.Select(row => row.name).Concat(DBMgr.Inst.ShopDB.Select(row => row.name));
        Sweep(Views.header, places, name => Players.setAreaName(name.Local()));
    }

    void Stages()
    {
        Sweep(Views.arena, [0, 1], Views.arena.showPnl);
        Sweep(Views.arenaFade, DBMgr.Inst.DngnDB, row => Views.arenaFade.setText(row.name.Local()));
    }

    void Talks()
    {
        // The profile is looked up by layer, so pages are grouped by layer and then shown one at a
        // time, each as a talk of its own.
        foreach (var talk in DBMgr.Inst.NaviDB.Select(row => row.layer).Distinct())
            Sweep(Views.navi, DBMgr.Inst.getNaviTalk(talk), page => Views.navi.setNaviTalk(DBMgr.Inst.getNaviProf(talk), [page]));
        Sweep(Views.ending, DBMgr.Inst.getEndingTalk(), page => Views.ending.setNaviTalk([page]));
    }

    void Adverts()
    {
        Sweep(Views.banner, Advert.All, Views.banner.show);
        // setPnl takes no advert, so the record is dropped and the panel is set and read once for
        // each advert in the list.
        Sweep(Views.advert, Advert.All, _ => Views.advert.setPnl(isRewarded: true, _ => { }));
    }

    void Summons()
    {
        var (hall, everyone) = (Views.summon, Enumerable.Range(0, PlayerMgr.RosterSize));
        hall.setPnl();
        Sweep(hall.summonFx, everyone, id => { hall.summonFx.show(id); game.Click(hall.summonFx.skipBtn); });
        hall.summon10Fx.show(Players.summon10Char());
        game.Click(hall.summon10Fx.skipBtn);
        // Only the first view is refilled, so the others keep the characters summoned above while
        // this one goes through the roster.
        Sweep(hall.summon10Fx, everyone, id => hall.summon10Fx.views[0].setView(id, summonCount: 99));
        hall.closePnl();
    }

    void Characters()
    {
        Sweep(Views.party, Players.playerList.Chunk(PlayerMgr.PartySize), members =>
        {
            // Chunk makes the last group shorter when the roster does not divide evenly, so Nobody
            // fills the party up to its full size.
            Players.party1 = [.. members.Select(pa => pa.charID).Concat(Enumerable.Repeat(PlayerMgr.Nobody, PlayerMgr.PartySize - members.Length))];
            Views.party.setPnl();
        });
        Sweep(Views.charInfo, Players.playerList, Views.charInfo.showPnl);
    }

    // A gear's version is also the number of its newest slot.
    void Gear()
    {
        var (edit, forge, slotCard) = (Views.charEdit, Views.forge, Views.inventory.slotCard);
        forge.setPnl(0);
        edit.setPnl(0);
        Views.inventory.setPnl(InvMode.Equip, null);
        foreach (var (pa, version) in Players.playerList.SelectMany(pa => Enumerable.Range(1, MainEqpAttr.LastVersion), (pa, version) => (pa, version)))
        {
            pa.setMajorLvTo(version);
            // The limit is read after the major level is set, so it is the one that holds for this
            // version.
            pa.setMinorLvTo(pa.replicaGear.maxMinorLv);
            (Players.crntPlayer, Players.crntAddOnSlot) = (pa, version - 1);
            edit.updatePnl();
            forge.eqpInfoPnl.setPnlIf(pa.replicaGear, version + 1, 0);
            // Slots count from 0: at version 3 the newest slot is 2.
            slotCard.setPnl(pa, version - 1, null);
            CharEditPnlCtrl.showSlotDetail(pa);
            Read(edit.sheet, edit.slotDesText, forge.eqpInfoPnl, slotCard, Views.simpleDialog);
            Views.simpleDialog.closePnl();
        }

        Array.ForEach<PnlBase>([Views.inventory, edit, forge], screen => screen.closePnl());
    }

    void AddOns()
    {
        // One wordy case stands in for all combinations of affixes. The scores use names in the
        // current language, so the choice can differ from one language to the next.
        var (rare, prefix) = (Enumerable.Range(0, EqpAttr.RarePrefixCount).MaxBy(id => Wordiness("Pfx_Rare" + id)), Enum.GetValues<PrefixType>().Skip(1).MaxBy(type => Wordiness($"{type}")));
        Players.crntPlayer = Players.playerList[0];
        Node[] screens = [Views.inventory, Views.shop, Views.vending, Views.merge, Views.charEdit];
        var boxes = screens.SelectMany(screen => screen.Subtree()).OfType<EqpInfoPnlCtrl>().Where(box => box != Views.charEdit.sheet.sgInfo).ToArray();
        Array.ForEach(boxes, Uncover);
        foreach (var row in DBMgr.Inst.EqpDB)
        {
            var ea = EqpAttr.Roll(row.Key, TopRank);
            ea.createFixedMod(rare, prefix, SuffixType.Infected);
            // One below the maximum, so the add-on still has a level to gain.
            ea.setLv(ea.maxLv - 1);
            Array.ForEach(boxes, box => box.setPnl(ea));
            Read(boxes);
        }

        // Adds the letters of the name to the number of modifiers: 12 letters with 2 fixed and 1
        // random modifier score 15.
        static int Wordiness(string affixKey) => new AffixDB(affixKey) is var affix ? affix.name.Local().Length + affix.fixedMod.Count + affix.randMod : 0;
    }

    void Battle()
    {
        var battle = Views.battle;
        battle.setPnl(area: 0, isArena: false);
        foreach (var (key, skill) in DBMgr.Inst.Database.Table<SklDB>())
        {
            // The key's prefix picks the message list. No battle is under way to raise the banner,
            // so it is made active and opaque by hand.
            var banner = (key.StartsWith("pskl", StringComparison.Ordinal) ? battle.pSklMsg : battle.eSklMsg)[0];
            (banner.Active, banner.Alpha, banner.msgText.Text) = (true, 1, skill.name.Local());
            Read(banner);
        }
    }

    /// <summary>
    /// Active is set after show, so the screen is read even if show leaves it closed. Afterwards
    /// the screen is as open or closed as it was before. With no records, nothing is read.
    /// </summary>
    void Sweep<T>(Node screen, IEnumerable<T> records, Action<T> show)
    {
        bool wasOpen = screen.Active;
        foreach (var record in records)
        {
            show(record);
            screen.Active = true;
            Read(screen);
        }

        screen.Active = wasOpen;
    }

    /// <summary>
    /// Opens the ancestors too, since an active box in a closed screen stays hidden. Nothing here
    /// closes them again, so a sweep that runs after AddOns finds these screens open.
    /// </summary>
    static void Uncover(Node box)
    {
        for (var node = box; node != null; node = node.Parent)
            node.Active = true;
    }

    void Read(params Node[] boxes)
    {
        foreach (var box in boxes)
        {
            // A box without text would pass the audit and prove nothing, so it fails the test at
            // once.
            Assert.True(ScreenAudit.Texts(box).Count > 0, $"The {box.Name} shows nothing to read.");
            problems.UnionWith(ScreenAudit.TextProblems(box).Select(problem => $"{box.Name}: {problem.ReplaceLineEndings(" / ")}"));
        }
    }
}
