namespace Tarnix.Engine;

/// <summary>The tweens of a node. Each reads its starting value when it begins to play, not when it is made.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> with the eased progress from 0 to 1.</summary>
    public static Tween Animate(this Node owner, float duration, Action<float> apply) => new ProgressTween(owner, duration, apply);

    /// <summary>As the other form, also passing what <paramref name="getStart"/> gave when the tween began.</summary>
    public static Tween Animate<T>(this Node owner, float duration, Func<T> getStart, Action<T, float> apply) where T : struct
    {
        T? start = null;
        return owner.Animate(duration, t => apply(start ??= getStart(), t));
    }

    /// <summary>A delayed call.</summary>
    public static Tween After(this Node owner, float seconds, Action call) => new ProgressTween(owner, seconds, null).OnComplete(call);

    public static Tween FadeTo(this Node node, float alpha, float duration) =>
        node.Animate(duration, () => node.Alpha, (from, t) => node.Alpha = float.Lerp(from, alpha, t));

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        node.Animate(duration, () => node.Scale, (from, t) => node.Scale = Vector2.Lerp(from, scale, t));

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

    /// <summary>Moves the node's <see cref="Node.Offset"/>.</summary>
    public static Tween MoveTo(this Node node, Vector2 offset, float duration) =>
        node.Animate(duration, () => node.Offset, (from, t) => node.Offset = Vector2.Lerp(from, offset, t));

    /// <summary>Moves the offset in one arc that rises <paramref name="power"/> units above the straight line.</summary>
    public static Tween JumpTo(this Node node, Vector2 offset, float power, float duration) =>
        node.Animate(duration, () => node.Offset, (from, t) => node.Offset = Vector2.Lerp(from, offset, t) - new Vector2(0, power * 4 * t * (1 - t)));

    /// <summary>Moves the node's centre along a Catmull-Rom curve through points of the canvas.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> points, float duration) =>
        node.Animate(duration, () => node.Position, (from, t) =>
        {
            Vector2 At(int index) => index <= 0 ? from : points[Math.Min(index, points.Count) - 1];

            int segment = Math.Min((int)(t * points.Count), points.Count - 1);
            float u = t * points.Count - segment;
            var (a, b, c, d) = (At(segment - 1), At(segment), At(segment + 1), At(segment + 2));
            node.Position = b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
        });

    /// <summary>Kicks the scale by <paramref name="punch"/> and lets it swing back.</summary>
    public static Tween PunchScale(this Node node, float punch, float duration, int vibrato = 10) =>
        node.Animate(duration, () => node.Scale, (from, t) => node.Scale = from + new Vector2(punch * Swing(t, duration, vibrato)));

    public static Tween PunchOffset(this Node node, Vector2 punch, float duration, int vibrato = 10) =>
        node.Animate(duration, () => node.Offset, (from, t) => node.Offset = from + punch * Swing(t, duration, vibrato));

    public static Tween TintTo(this Image image, Color color, float duration) =>
        image.Animate(duration, () => image.Color, (from, t) => image.Color = Color.Lerp(from, color, t));

    public static Tween ValueTo(this Bar bar, float value, float duration) =>
        bar.Animate(duration, () => bar.Value, (from, t) => bar.Value = float.Lerp(from, value, t));

    /// <summary>Types <paramref name="text"/> out letter by letter; its lines are broken once, so words do not jump.</summary>
    public static Tween TypeOut(this Label label, string text, float duration)
    {
        label.Text = text;
        label.Revealed = 0;
        return label.Animate(duration, t => label.Revealed = t).SetEase(Ease.Linear);
    }

    /// <summary>Jumps every tween that this node owns to its end.</summary>
    public static void CompleteTweens(this Node node, bool withCallbacks = true) =>
        App.Current.Scheduler.TweensOf(node).ForEach(tween => tween.Complete(withCallbacks));

    public static void KillTweens(this Node node) => App.Current.Scheduler.TweensOf(node).ForEach(tween => tween.Kill());

    // Vibrato is swings a second. The first swing reaches the full punch, the later ones alternate and die away.
    static float Swing(float t, float duration, int vibrato)
    {
        int swings = Math.Max(1, (int)(vibrato * duration) - 1);
        return t >= 1 ? 0 : MathF.Sin(t * swings * MathF.PI) * (1 - MathF.Floor(t * swings) / swings);
    }
}
