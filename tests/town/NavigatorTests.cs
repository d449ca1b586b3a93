/*
 * Plays a navigator's talk through clicks and the test clock, and reads the outcome from the
 * panel's controls. The constructor stores three pages for layer 50 under indexes 0 to 2 and the
 * profile under 99, then starts the game, so a test begins with the first page open.
 */
namespace Tarnix.Tests;

public sealed class NavigatorTests : IDisposable
{
    static readonly string[] Pages = [$"<#ff0>{new string('a', 50)}</color>", "Two", "Three"];

    readonly TestGame game = new TestGame().Offering("NAVI_50").With("navi50_prof", new NaviDB { layer = 50, index = 99, talk = Records.Named("About me") });

    public NavigatorTests()
    {
        foreach (var (i, page) in Pages.Index())
            game.With("navi50_" + i, new NaviDB { layer = 50, index = i, talk = Records.Named(page) });
        game.Start().Open(MenuType.NAVI);
    }

    NaviPnlCtrl Navi => game.Views.navi;

    /// <summary>
    /// One mark for each active dot, '*' where it glows: ".*." means three pages with the second
    /// one current.
    /// </summary>
    string Dots => string.Concat(Navi.pageDots.Where(dot => dot.Active).Select(dot => dot.Fill == Theme.Glow ? '*' : '.'));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_talk_stops_at_its_last_page_with_the_profile_and_reopens_at_its_first()
    {
        game.Click(Navi.talkBtn);
        Assert.Equal(("Two", ".*.", false), (Navi.msgText.Text, Dots, Navi._prof.Active));

        game.Click(Navi.speechBtn);
        game.Click(Navi.speechBtn);
        Assert.Equal(("Three", "..*", true, "About me"), (Navi.msgText.Text, Dots, Navi._prof.Active, Navi.profText.Text));

        game.Click(Navi.backBtn);
        game.Open(MenuType.NAVI);
        Assert.Equal((Pages[0], "*..", false, true), (Navi.msgText.Text, Dots, Navi._prof.Active, Navi.talkBtn.isInteractable));
    }

    [Fact]
    public void Fifty_letters_take_a_second_and_tags_take_no_time()
    {
        // The page has 50 letters, so about 45 of them, or 0.9, are out by now. Were the 14
        // characters of its tags counted too, it would be 45 of 64, or 0.7, and below the range.
        game.Host.Run(0.9);
        Assert.InRange(Navi.msgText.Revealed, 0.85f, 0.99f);
        game.Host.Run(0.1);
        Assert.Equal(1, Navi.msgText.Revealed);
    }

    [Fact]
    public void A_level_without_a_talk_is_refused()
    {
        game.Offering("NAVI_51").Start().Open(MenuType.NAVI);

        Assert.Equal((false, getLang("UI_NoVideoAd")), (Navi.IsActive, game.Toast));
    }
}
