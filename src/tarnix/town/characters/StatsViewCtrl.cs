namespace Tarnix;

/// <summary>A cell with a stat's name and its value.</summary>
public sealed class StatsViewCtrl : Node
{
    public readonly Well bgImg = new();
    public readonly Label statsText = Labels.Quiet(), valText = Labels.Body();

    public StatsViewCtrl() => Add([bgImg, new Row { statsText.Grow(), valText }.Pad((4, 2))]);

    public void setView(int val) => valText.Text = val.ToString();
}
