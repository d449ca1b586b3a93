namespace Tarnix;

/// <summary>A floating text for a <see cref="WorldLayer"/>. It moves in world units, and is used once instead of being pooled.</summary>
public sealed class WorldPopupTextCtrl : FloatingObj
{
    public float initLifeTime = 1;
    public readonly Label worldText = Labels.Heading().Outlined().Centered();

    /// <summary>How far the text drifts.</summary>
    public Vector3 targetPos = new(0, 0.2f, 0);

    readonly Camera camera = App.Current.Scene.Camera;

    public WorldPopupTextCtrl()
        : base(110, 24) => Add(worldText);

    /// <param name="fontSize">0 keeps the size that the text has.</param>
    public void setPopup(string text, float fontSize)
    {
        worldText.Text = text;
        if (fontSize > 0)
            worldText.FontSize = fontSize;
        new Sequence(this)
            .Append(this.PunchScale(0.5f, 0.2f))
            .Join(this.FadeTo(0.3f, initLifeTime).SetEase(Ease.InExpo))
            .Join(this.MoveTo(Offset + camera.Project(targetPos), initLifeTime).SetEase(Ease.OutExpo))
            .OnComplete(autoDestroy);
    }

    public void setPopupJump(string text)
    {
        worldText.Text = text;
        var sequence = new Sequence(this);
        PopupTextCtrl.appendJump(sequence, this, camera.Zoom);
        sequence.OnComplete(autoDestroy);
    }

    public void autoDestroy()
    {
        this.CompleteTweens(withCallbacks: false);
        Destroy();
    }

    public void testPopup() => setPopup($"popup test {Rand.Range(0, 100):000}", 0);
}
