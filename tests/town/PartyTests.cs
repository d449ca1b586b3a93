/*
 * Drives the party screen and its character picker through clicks, and compares what they show
 * with the party that the player manager holds. The game starts with Hero at position 0 and
 * Partner at position 1. A test clicks a position, then a character: the first click selects, and
 * a second click or the confirm button carries out the change.
 */
using static Tarnix.Tests.Records;

namespace Tarnix.Tests;

public sealed class PartyTests : IDisposable
{
    const int Nobody = PlayerMgr.Nobody;

    readonly TestGame game = new TestGame().WithStarters(Giant).Start();

    public PartyTests() => game.Open(MenuType.PARTY);

    PartyPnlCtrl Party => game.Views.party;
    CharSelPnlCtrl Picker => game.Views.charSel;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_member_moves_to_an_empty_position_on_the_second_click_and_is_there_after_a_restart()
    {
        game.Click(Party.partyBtns[4]);
        Assert.False(Picker.sheet.charStatsView.Active);
        Assert.False(Picker.confirmBtn.isInteractable);

        game.Click(ButtonOf(Hero));
        Assert.Equal("Char13", Picker.sheet.charStatsView.nameText.Text);
        // One click has only selected him, so he still stands at his old position.
        Assert.Equal(Hero, PlayerMgr.Inst.party1[0]);

        game.Click(ButtonOf(Hero));
        Assert.False(Picker.IsActive);
        Assert.Equal("In : Char13", game.Toast);
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("Mode:"));
        Assert.Equal(["", "1000", "", "", "1000", ""], Party.partyBtns.Select(btn => btn.hpText.Text));
        Assert.Equal([false, true, false, false, true, false], Party.portraits.Select(figure => figure.Active));

        game.Start();
        // Position 0 is empty, so he was moved and not copied, and the restart shows that the move
        // was saved.
        Assert.Equal([Nobody, Partner, Nobody, Nobody, Hero, Nobody], PlayerMgr.Inst.party1);
    }

    [Fact]
    public void The_confirm_button_says_whether_it_puts_in_or_takes_out()
    {
        game.Click(Party.partyBtns[1]);
        game.Click(ButtonOf(Hero));
        Assert.Equal(Localized.getLang("UI_JoinParty"), Picker.confirmBtn.Text);
        // Partner stands at the clicked position 1, so picking him offers to take him out. Hero is
        // in the party as well, but elsewhere, and gets the join text.
        game.Click(ButtonOf(Partner));
        Assert.Equal(Localized.getLang("UI_LeaveParty"), Picker.confirmBtn.Text);

        game.Click(Picker.confirmBtn);
        Assert.Equal("Out : Char16", game.Toast);
        Assert.Equal([Hero], PlayerMgr.Inst.getPartyCharIDList());
    }

    [Fact]
    public void A_silhouette_cannot_be_picked_and_closing_the_picker_changes_nothing()
    {
        game.Click(Party.partyBtns[2]);
        var stranger = ButtonOf(0);
        game.Click(stranger);
        // Two clicks would put in a character that can be picked, so both are needed to show that
        // this one is refused.
        game.Click(stranger);
        Assert.Equal((Color.Black, "", -1), (stranger.charImg.Color, stranger.BRText.Text, Picker.crntSelBtnIndex));

        game.Click(ButtonOf(Hero));
        game.Click(Picker.closeBtn);
        game.Click(Party.closeBtn);
        // Hero was selected but not confirmed, so no party has been written at all.
        Assert.Null(game.Saved(SaveKey.Party));
        Assert.Null(PlayerMgr.Inst.crntPlayer);
        Assert.Equal(-1, Party.crntPos);
    }

    CharSelBtnCtrl ButtonOf(int charID) => Picker.charSelBtns.Single(btn => btn.crntPA?.charID == charID);
}
