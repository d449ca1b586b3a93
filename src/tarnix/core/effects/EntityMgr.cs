namespace Tarnix;

/// <summary>The short-lived things of a battle: hit effects, floating texts, notifications and loot, each from its own pool.</summary>
public sealed partial class EntityMgr : SingletonBase<EntityMgr>
{
    const float PopupLift = 20, SmallPopupLine = 8, NotifGap = 1, NotifTop = Theme.HeaderHeight + 27;

    /// <summary>The notification rows that fit between the top strip of the battle and the enemies' heads.</summary>
    public const int NotifRows = 6;

    /// <summary>Where the notification column ends on the canvas. The enemies' skill banners hang below it.</summary>
    public const float NotifBottom = NotifTop + NotifRows * (NotifViewCtrl.RowHeight + NotifGap) - NotifGap;

    /// <summary>Covers the whole canvas and takes no input. The scene puts it above the battle.</summary>
    public readonly Node canvas = new() { IgnoresPointer = true };
    public readonly Camera mainCam = App.Current.Scene.Camera;
    public readonly Node Popups = new(), Loot = new WorldLayer(), Fx = new WorldLayer(), LogViews = new Column(gap: NotifGap);
    public readonly List<Func<FxObjCtrl>> fxTemplates = FxObjCtrl.Templates();
    public readonly List<Func<PopupTextCtrl>> popupTemplates = [() => new PopupTextCtrl(), () => new PopupTextCtrl()];
    public readonly Pool<FxObjCtrl>[] fxPool;
    public readonly Pool<PopupTextCtrl>[] popupPool;
    public readonly Pool<NotifViewCtrl> notifViewPool;
    public readonly Pool<LootObjCtrl> lootObjPool;

    readonly Queue<(Sprite icon, string text, Color? color)> waitingNotifs = new();

    public EntityMgr()
    {
        // The column ends where the enemies' heads begin; notices that find it full wait their turn.
        LogViews.With(column => column.Clips = true).Sized(170, NotifBottom - NotifTop).At(Anchor.TopLeft).Inset(new Insets(Left: 4, Top: NotifTop));
        canvas.Add([Loot, Fx, LogViews, Popups]);
        lootObjPool = new Pool<LootObjCtrl>(Loot, () => new LootObjCtrl());
        notifViewPool = new Pool<NotifViewCtrl>(LogViews, () => new NotifViewCtrl());
        fxPool = [.. fxTemplates.Select(template => new Pool<FxObjCtrl>(Fx, template))];
        popupPool = [.. popupTemplates.Select(template => new Pool<PopupTextCtrl>(Popups, template))];
    }

    public void createFx(int index, Vector3 pos)
    {
        if (index < 0 || index >= fxPool.Length)
            return;
        var fx = fxPool[index].Get();
        fx.PlaceAt(WorldToCanvas(pos with { Z = 0 }));
        fx.setFx(index);
    }

    /// <summary>A floating text a little above a point of the battle world.</summary>
    public void createPopupWorldToCanvas(Vector3 pos, PopupInfo info) => createPopupToCanvas(WorldToCanvas(pos) - new Vector2(0, PopupLift), info);

    public void createPopupToCanvas(Vector2 pos, PopupInfo info)
    {
        var spot = pos + new Vector2(info.offset.X, -info.offset.Y);

        // One hit can bring several debuffs, whose names would be written over each other.
        while (info.templateIndex == PopupInfo.SmallTemplate && Popups.Children.Any(shown => shown is PopupTextCtrl { Active: true } other && other.Spot == spot))
            spot.Y -= SmallPopupLine;
        var popup = popupPool[info.templateIndex].Get();
        popup.PlaceAt(spot);
        popup.setPopup(info);
        popup.BringToFront();
    }

    /// <summary>
    /// A row at the foot of the notification column. When the column is full the notice waits, and the oldest rows
    /// leave as soon as they have been read, so that a burst of notices goes by quickly and every one of them is seen.
    /// </summary>
    public void createNotif(Sprite icon, string text, Color? color = null)
    {
        waitingNotifs.Enqueue((icon, text, color));
        letNotifsIn();
    }

    /// <summary>Takes back a row that has faded out. The rows below it glide up into its place, and a waiting notice comes in.</summary>
    public void returnNotif(NotifViewCtrl row)
    {
        var below = LogViews.Children.SkipWhile(other => other != row).Skip(1).OfType<NotifViewCtrl>().Where(other => other.Active).ToList();
        var tops = below.ConvertAll(other => other.Bounds.Y);
        notifViewPool.PushToPool(row);
        for (int i = 0; i < below.Count; i++)
            below[i].closeUp(tops[i] - below[i].Bounds.Y);
        letNotifsIn();
    }

    void letNotifsIn()
    {
        var shown = LogViews.Children.OfType<NotifViewCtrl>().Where(row => row.Active).ToList();
        while (shown.Count < NotifRows && waitingNotifs.TryDequeue(out var notif))
        {
            var row = notifViewPool.Get();
            row.BringToFront();
            row.setView(notif.icon, notif.text, notif.color);

            // While the rows above glide up, a newcomer comes in behind them from below, not on top of the last.
            if (shown.Count > 0 && shown[^1].Offset.Y > 0)
                row.closeUp(shown[^1].Offset.Y);
            shown.Add(row);
        }

        int stillWanted = waitingNotifs.Count - shown.Count(row => row.isLeaving);
        foreach (var row in shown.Where(row => !row.isLeaving).Take(stillWanted))
            row.leaveEarly();
    }

    public void createLootObj(int lootID, Vector3 pos)
    {
        var loot = lootObjPool.Get();
        loot.PlaceAt(WorldToCanvas(pos));
        loot.setLootObj(lootID);
    }

    public Vector2 WorldToCanvas(Vector3 pos) => mainCam.WorldToCanvas(pos);
}
