namespace Tarnix;

/// <summary>The views that any code may use: the toast, the dialogs, the fades and the footer.</summary>
public sealed class ViewMgr : SingletonBase<ViewMgr>
{
    public readonly CamShake camShake = new();
    public required MsgPnlCtrl msgPnl;
    public required DialogPnlCtrl dialogPnl, simpleDialogPnl;
    public required FadePnlCtrl arenaFadePnl, endingFadePnl, endingFlashFx;
    public required FooterPnlCtrl footerPnl;

    public ViewMgr() => Add(camShake);

    public void shakeCam() => camShake.StartCameraShake();

    public void showMsg(string str, float lifetime) => msgPnl.setPnl(str, lifetime, 0);

    /// <summary>The one-second toast of a text's key, with which the town refuses things.</summary>
    public void toast(string key) => showMsg(getLang(key), 1);

    public void showDialog(string title, string msg) => dialogPnl.setPnl(new DialogAttr(title, msg));

    public void showDialog(DialogQueue queue) => dialogPnl.setQueue(queue);

    public void showSimpleDialog(string title, string msg) => simpleDialogPnl.setPnl(new DialogAttr(title, msg));
}
