namespace Tarnix;

/// <summary>The short-lived things of a battle: hit effects, floating texts, notifications and loot, each from its own pool.</summary>
public sealed partial class EntityMgr : SingletonBase<EntityMgr>
{
    const float PopupLift = 20, SmallPopupLine = 8, NotifGap = 1;

    /// <summary>The notification rows that fit between the top strip of the battle and the enemies' heads.</summary>
    public const int NotifRows = 6;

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

    public EntityMgr()
    {
        // The column is cut off above the enemies, however many rows a fast battle sends.
        LogViews.With(column => column.Clips = true).Sized(170, NotifRows * (NotifViewCtrl.RowHeight + NotifGap) - NotifGap).At(Anchor.TopLeft).Inset(new Insets(Left: 4, Top: Theme.HeaderHeight + 27));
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

    public void createNotif(Sprite icon, string text, Color? color = null)
    {
        var row = notifViewPool.Get();
        row.BringToFront();
        row.setView(icon, text, color);
    }

    public void createLootObj(int lootID, Vector3 pos)
    {
        var loot = lootObjPool.Get();
        loot.PlaceAt(WorldToCanvas(pos));
        loot.setLootObj(lootID);
    }

    public Vector2 WorldToCanvas(Vector3 pos) => mainCam.WorldToCanvas(pos);
}
