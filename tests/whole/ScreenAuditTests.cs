/*
 * Plants one faulty node at a time in a single running game and checks that ScreenAudit.Problems
 * names the fault, then switches the node off and checks that nothing is left to report. The
 * second check shows that the finding came from the planted node and not from the game's own
 * screens.
 */
namespace Tarnix.Tests;

/// <summary>The audit must be able to fail: each kind of fault is planted on a screen that is otherwise sound.</summary>
public sealed class ScreenAuditTests
{
    [Fact]
    public void Each_kind_of_fault_is_found()
    {
        (Node Planted, string Finding)[] cases =
        [
            (Labels.Body("Far too long for so small a box").Sized(20, 10), "is clipped"),
            (new Node { Clips = true }.Sized(20, 10).Holding(Labels.Body("Runs out of its window").Sized(100, 10)), "is clipped"),
            (Labels.Body("<size=4>Small print").Sized(100, 10), "is shrunk to 4.0"),
            (Labels.Body("\U0010FFFD").Sized(100, 10), "has no glyph"),
            (Labels.Body("UI_Forgotten").Sized(100, 10), "shows the raw UI_Forgotten"),
            (Labels.Body("<blink>Hello").Sized(100, 10), "shows the raw <blink>"),
            (Labels.Body("Slot {0}").Sized(100, 10), "shows the raw {0}"),
            (new Node { Labels.Body("One"), Labels.Body("Another") }.Sized(100, 10), "overlaps"),
            (new Node { new Button(), new Button() }.Sized(40, 20), "cannot be reached"),
        ];
        using var game = new TestGame().Start();
        var scene = game.Host.App.Scene;
        foreach (var (planted, finding) in cases)
        {
            var screen = new Screen(planted);
            game.Views.Add(screen);
            // The new screen needs a frame before it is audited.
            game.Host.Step();
            // Looks for a part of the text among all findings, so a node may cause others besides
            // the one expected.
            Assert.Contains(ScreenAudit.Problems(scene), problem => problem.Contains(finding));

            // The screen stays in the scene, only inactive, so the later cases also rely on the
            // audit passing over inactive nodes.
            planted.Active = false;
            Assert.Empty(ScreenAudit.Problems(scene));
        }
    }
}
