/*
 * Builds a save for a stage of progress by running the game rather than by writing files. The
 * public PlayedTo picks the numbers for a stage; the private one sets the save keys, starts the
 * game, raises the party, fills the equipment list, and quits. The keys must be given before the
 * start, while the managers are used only after it.
 */
namespace Tarnix.Tests;

/// <summary>
/// Early is the untouched game, not even started. Cleared has no arm of its own in PlayedTo, so a
/// stage added here without one would be played as Cleared.
/// </summary>
public enum Progress { Early, BeforeTutorial, BeforeReview, Middle, LastBoss, Cleared }

/// <summary>Saves from along the way, written by the game itself from the shipped data.</summary>
public static class Saves
{
    /// <summary>A game that has been played so far and has quit.</summary>
    public static TestGame PlayedTo(this TestGame game, Progress progress) => progress switch
    {
        Progress.Early => game,
        Progress.BeforeTutorial => game.PlayedTo(FooterPnlCtrl.UNLOCK_CHAREDIT - 2, level: 60, gear: 1, addOns: 5, wealth: 50),
        Progress.BeforeReview => game.PlayedTo(DngnMgr.ASK_FOR_REVIEW - 1, level: 90, gear: 2, addOns: 30, wealth: 400),
        Progress.Middle => game.PlayedTo(layer: 18, level: 60, gear: 4, addOns: 80, wealth: 20_000),
        Progress.LastBoss => game.PlayedTo(DngnMgr.LastLayer, level: 900, gear: 9, addOns: 200, wealth: 3_000),
        _ => game.Given(SaveKey.GameClear, 0).PlayedTo(DngnMgr.LastLayer, level: 900, gear: 7, addOns: InvMgr.INV_CAP - 2, wealth: 500_000),
    };

    static TestGame PlayedTo(this TestGame game, int layer, int level, int gear, int addOns, int wealth)
    {
        // Money is a hundred times the wealth: 20,000 for Middle gives 2,000,000 money, and 20,000
        // of each stone.
        game.AtLayer(layer).Given(SaveKey.Money, wealth * 100).Given(SaveKey.Stone, new[] { wealth, 120 }).Given(SaveKey.GreenStone, new[] { wealth, 0 })
            .Given(SaveKey.CharFlag, Many.Of(PlayerMgr.RosterSize, id => id % 3)).Given(SaveKey.Party, new[] { Records.Hero, Records.Partner, 1, 2, 4, 5 })
            .Start();
        foreach (var pa in PlayerMgr.Inst.getPartyList())
        {
            pa.setLv(level);
            pa.setMajorLvTo(gear);
        }

        InvMgr.Inst.eqpList.AddRange(Many.Of(addOns, _ => EqpAttr.Roll(Rand.Pick(DBMgr.Inst.EqpDB).Key, Rand.Range(1, gear + 1))));
        // Comes after the list is filled, because the party is equipped from it.
        PlayerMgr.Inst.setBestAddOnToParty();
        game.Host.Quit();
        return game;
    }
}
