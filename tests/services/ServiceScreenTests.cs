/*
 * Walks through the time box, the bonus box, the banners, the store and the review request in each
 * language, auditing the screen after each step. Very large amounts make the numbers wide, which
 * is when text is likeliest to overflow.
 */
namespace Tarnix.Tests;

public sealed class ServiceScreenTests
{
    public static TheoryData<LangType> EveryLanguage => [.. Enum.GetValues<LangType>()];

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void The_boxes_the_notices_and_the_store_read_well_with_a_full_wallet(LangType lang)
    {
        int[] stones = [999999, 999999];
        using var game = new TestGame().In(lang).AtLayer(41).IdleFor(28000)
            .Given(SaveKey.Money, int.MaxValue).Given(SaveKey.Stone, stones).Given(SaveKey.GreenStone, stones).Start();
        var views = game.Views;
        // Brings up the bonus box tab without a return from a run.
        AdMgr.Inst.checkRewardAdBtn();
        game.Host.Run(0.5);

        AuditAfter(views.timeBoxTab, views.timeBox.backBtn, views.bonusBoxTab);
        // Closing the advert leads back to the bonus box, so the same two buttons serve each
        // round.
        foreach (var advert in Advert.All)
        {
            views.banner.show(advert);
            AuditAfter(views.bonusBox.watchAndGetBtn, views.advert.closeBtn);
        }

        game.Click(views.bonusBox.backBtn);
        AuditAfter(views.footer.footerBtns[FooterPnlCtrl.StoreIndex], views.store.rows[3].buyBtn, views.purchaseSheet.confirmBtn, views.dialog.closeBtn);
        GameMgr.Inst.askForReview();
        Assert.Empty(ScreenAudit.Problems(game.Host.App.Scene));

        // The order of the buttons is a path: each must be reachable from the screen the one
        // before it opened.
        void AuditAfter(params Node[] buttons)
        {
            foreach (var button in buttons)
            {
                game.Click(button);
                Assert.Empty(ScreenAudit.Problems(game.Host.App.Scene));
            }
        }
    }
}
