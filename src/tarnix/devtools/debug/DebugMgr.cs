/*
 * Lists named actions on two pages and runs them from buttons. OnStart registers the actions in
 * the order in which their buttons appear, and the page button then steps through closed, TEST,
 * DEBUG and closed again. The buttons are not kept between pages: showPage rebuilds them from the
 * action lists, so a new name appears only after a redraw.
 */
namespace Tarnix;

/// <summary>The developer's menu, over everything else. It is in the scene only with --debug, and nothing calls into it.</summary>
public sealed partial class DebugMgr : SingletonBase<DebugMgr>
{
    const int Closed = 0, TestPage = 1, PageCount = 3;

    public readonly List<DebugAction> testActions = [], debugActions = [];

    /// <summary>The page that shows: 0 none, 1 TEST, 2 DEBUG.</summary>
    public int debugIndex;

    public void setTest(Action act, string name) => testActions.Add(new DebugAction(act, name));

    public void setDebug(Action act, string name) => debugActions.Add(new DebugAction(act, name));

    /// <summary>
    /// Delegates are equal when target and method match, so passing the method itself finds its
    /// entry; a lambda written afresh would not. An action on neither page is skipped. When a
    /// button's own click leads here, as with speedUp, the redraw replaces that button while its
    /// handler is still running.
    /// </summary>
    public void changeBtnName(Action act, string name)
    {
        testActions.Find(entry => entry.act == act)?.name = name;
        debugActions.Find(entry => entry.act == act)?.name = name;
        showPage(debugIndex);
    }

    protected override void OnStart()
    {
        setTest(MinorLvUp, "現在のプレイヤーのMinorLv + 100");
        setTest(bestEqp, "最強装備");
        setTest(maxLv, "All 99");
        setTest(adaptedLv, "適正Lv");
        setTest(lockNext, "次 ロック");
        setTest(unlockNext, "次 アンロック");
        setTest(unlockAll, "すべて アンロック");
        setTest(delArena, "アリーナを削除");
        setTest(bossChallenge, "ボス挑戦");
        setTest(bossFlag, "ボスフラグ");
        setTest(undergroundLastStage, "地下闘技場、最後だけ未クリアにする");
        setTest(clearGame, "[済]クリア");
        setTest(unclearGame, "[未]クリア");
        setTest(delAllAddon, "アドオン全削除");
        setTest(getMoney, "お金");
        setTest(redStone, "赤石+");
        setTest(greenStone, "緑石+");
        setTest(addOneHour, "放置時間 +1時間");
        setTest(yellowBox, "黄色宝箱");
        setTest(checkVideoAd, "動画広告");

        setDebug(deleteData, "データ削除");
        setDebug(speedUp, "Spd x1");

        Bind(pageBtn.OnClick, () => showPage((debugIndex + 1) % PageCount));
    }

    void showPage(int index)
    {
        debugIndex = index;
        page.Active = index != Closed;
        pageTitle.Text = index == TestPage ? "TEST" : "DEBUG";
        // Runs before the early return, so closing the menu also removes its buttons; AddRange
        // below only appends and needs the old ones gone.
        EntityMgr.tDestroyEntityList(actionBtns);
        if (!page.Active)
            return;
        actionBtns.AddRange((index == TestPage ? testActions : debugActions).Select(ActionBtn));
        actionColumn.Add(actionBtns);
    }

    /// <summary>One button of a page.</summary>
    public sealed class DebugAction(Action act, string name = "")
    {
        public readonly Action act = act;
        public string name = name;

        /// <summary>
        /// An entry registered with an empty name shows its method's name, such as stopTime.
        /// </summary>
        public string getName() => name == "" ? act.Method.Name : name;
    }
}
