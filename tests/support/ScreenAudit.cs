using System.Text.RegularExpressions;

namespace Tarnix.Tests;

/// <summary>Finds what a proof-reader would mark on the screen that is showing.</summary>
public static partial class ScreenAudit
{
    const float SmallestReadable = 5;

    // A line's box is a little taller than its letters, so neighbours may touch by this much.
    const float Slack = 1.25f;

    public static List<string> Problems(Scene scene) =>
    [
        .. TextProblems(scene),
        .. Visible(scene).Where(node => node is Clickable or Slider && !IsFloating(node) && !IsReachable(scene, node))
            .Select(node => $"A {node.Name} at {node.Position} cannot be reached"),
    ];

    /// <summary>The faults of the texts in one part of the scene, whatever lies over that part.</summary>
    public static IEnumerable<string> TextProblems(Node part)
    {
        var labels = Texts(part);
        var fixedTexts = labels.Where(label => !IsFloating(label)).Select(label => (label.Text, Ink: Ink(label).Inflate(-Slack))).ToList();
        return labels.SelectMany(Faults, (label, fault) => $"\"{label.Text}\" {fault}").Concat(
            fixedTexts.SelectMany((text, i) => fixedTexts.Take(i).Where(other => text.Ink.Overlaps(other.Ink)).Select(other => $"\"{text.Text}\" overlaps \"{other.Text}\"")));
    }

    public static List<Label> Texts(Node part) => [.. Visible(part).OfType<Label>().Where(label => label.Text != "")];

    static IEnumerable<string> Faults(Label label)
    {
        var ink = Ink(label);
        var fitted = label.Fitted;
        if (fitted.Overflows || (!IsFloating(label) && Ancestors(label).Any(node => node.Clips && !node.Bounds.Inflate(Slack).Contains(ink))))
            yield return "is clipped";
        if (fitted.SmallestSize < SmallestReadable)
            yield return $"is shrunk to {fitted.SmallestSize:0.0}";
        if (fitted.MissingLetters != "")
            yield return $"has no glyph for {fitted.MissingLetters}";
        if (RawMarkup().Match(string.Join('\n', fitted.Lines)) is { Success: true } raw)
            yield return $"shows the raw {raw.Value}";
    }

    // What is drawn and not behind a screen, a popup or a curtain.
    static List<Node> Visible(Node part)
    {
        List<Node> visible = [];
        foreach (var node in part.Subtree().Where(node => node.ActiveInHierarchy && Ancestors(node).All(outer => outer.Alpha > 0)))
        {
            if (node.BlocksPointer && node is not (Clickable or Slider or DragArea))
                visible.RemoveAll(beneath => node.Bounds.Contains(beneath.Position));
            else if (node is Box { Fill.A: >= 1, Alpha: >= 1 } and not Clickable)
                visible.RemoveAll(beneath => beneath is Label && node.Bounds.Contains(beneath.Bounds));
            visible.Add(node);
        }

        return visible;
    }

    // A whole-screen button, or one beside a tutorial's hole, need not be reachable in its very middle.
    static bool IsReachable(Scene scene, Node control) =>
        Ancestors(control).Any(node => node.IgnoresPointer) || (scene.HitTest(control.Position) is var hit && (hit == control || hit is CutOut || hit?.Parent is MsgPnlCtrl));

    // Toasts, battle texts and the debug menu's switch pass over whatever is there.
    static bool IsFloating(Node node) => Ancestors(node).Any(outer => outer is MsgPnlCtrl or FloatingObj or NotifViewCtrl || (outer.Parent?.Parent is DebugMgr && outer is Button));

    static Rect Ink(Label label)
    {
        var (bounds, scale) = (label.Bounds, label.Bounds.Size / Vector2.Max(label.Size, new Vector2(0.01f)));
        return new Rect(bounds.Position + label.Fitted.TextBounds.Position * scale, label.Fitted.TextBounds.Size * scale);
    }

    static IEnumerable<Node> Ancestors(Node node) => node.Parent == null ? [node] : Ancestors(node.Parent).Prepend(node);

    [GeneratedRegex(@"\b(UI|Stats|Mod|SlotCond|Act|Area|Forge|Battle|Pfx)_\w+|</?[#a-z][^<>\n]*>|\{\d\}")]
    private static partial Regex RawMarkup();
}
