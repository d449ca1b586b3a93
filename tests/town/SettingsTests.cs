/*
 * Changes the settings as a player does and reads them back from the panel, the battle manager and
 * the save. Enter starts the game and opens the panel from the footer. Calling it again on the
 * same test game is the restart, after which the values shown have to come from what was saved.
 */
namespace Tarnix.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly TestGame game = new();

    public SettingsTests() => Enter();

    SettingsPnlCtrl Settings => game.Views.settings;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Fast_mode_and_both_volumes_are_kept_after_a_restart()
    {
        Assert.Equal(Settings.offColor, Settings.onImg.Fill);
        game.Click(Settings.fastModeBtn);
        // Dragging to the left edge of the canvas gives volume 0, and to the right edge volume 1.
        game.Host.Drag(Settings.bgmBar.Position, Settings.bgmBar.Position with { X = 0 });
        game.Host.Drag(Settings.sfxBar.Position, Settings.sfxBar.Position with { X = Theme.CanvasSize.X });

        Enter();
        Assert.Equal((true, Settings.onColor), (BattleMgr.Inst.fastModeFlag, Settings.onImg.Fill));
        Assert.Equal((0, 1), (Settings.bgmBar.Value, Settings.sfxBar.Value));

        game.Click(Settings.fastModeBtn);
        // Switching off stores false, so the key has to exist here; a missing one would fail the
        // cast.
        Assert.Equal((false, Settings.offColor), ((bool)game.Saved(SaveKey.FastMode)!, Settings.onImg.Fill));
    }

    [Fact]
    public void The_credits_close_again_and_the_links_open_their_pages()
    {
        game.Click(Settings.creditsBtn);
        game.Click(Settings.creditsPnl.closeBtn);
        game.Click(Settings.reviewBtn);
        game.Click(Settings.otherAppsBtn);
        game.Click(Settings.backBtn);

        Assert.Equal([BuildSettings.StoreDetailsUrl + BuildSettings.ApplicationId, BuildSettings.MakerPageUrl], game.Host.OpenedUrls);
        Assert.False(Settings.IsActive);
    }

    void Enter() => game.Start().Click(game.Views.footer.footerBtns[FooterPnlCtrl.SettingsIndex]);
}
