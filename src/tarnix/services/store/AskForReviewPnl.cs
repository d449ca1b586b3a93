namespace Tarnix;

public sealed partial class AskForReviewPnl : PnlBase
{
}
