namespace Tarnix;

public sealed partial class CharEditPnlCtrl
{
    const float FaceZoom = 0.27f;

    public readonly Label instText = Labels.Instruction();
    public readonly CharSheet sheet;
    public readonly Button charInfoBtn = new(Icon.Info), statsHelpBtn = new(Icon.Help);
    public readonly List<AddOnBtnCtrl> addOnBtns = Many.Of<AddOnBtnCtrl>(PlayerAttr.SlotCount);
    public readonly Label slotDesText = Labels.Small();
    public readonly Button slotInfoBtn = new(getLang("UI_SlotBonus"), icon: Icon.Info);
    public readonly Button openEditBtn = new(getLang("UI_AddonSet"), Tone.Primary, Icon.Gear), closeEditBtn = new(getLang("UI_Delvers"), icon: Icon.Party);
    public readonly List<CharSelBtnCtrl> partySelBtns = Many.Of(PlayerMgr.PartySize, _ => new CharSelBtnCtrl(FaceZoom));
    public readonly EqpInfoPnlCtrl addOnInfo = new();
    public readonly Button bindBtn = new(getLang("UI_Keep"), icon: Icon.Pin);
    public readonly Button removeBtn = new(getLang("UI_Remove")), removeAllBtn = new(getLang("UI_RemoveAll"));
    public readonly Button autoBtn = new(getLang("UI_AutoEquip"), Tone.Primary) { Sound = SfxType.Equip };
    public readonly Button closeBtn = Button.Close();
    public readonly AddOnDesPnlCtrl addOnDesPnl = new();

    readonly Grid addOnBtnContainer = new(PlayerAttr.SlotCount, gap: 2);
    readonly RosterGrid charSelBtnContainer = new(columns: 8, FaceZoom);
    readonly Column addOnBox = new(gap: 2);

    public CharEditPnlCtrl()
    {
        sheet = new CharSheet(charInfoBtn, statsHelpBtn);
        var body = new Column(gap: 3)
        {
            instText.Tall(9),
            sheet,
            addOnBtnContainer.Holding([.. addOnBtns]),
            new Card
            {
                new Row { slotDesText.Grow(), new Column(gap: 2, Align.Center) { slotInfoBtn.Tall(16), openEditBtn.Tall(18), closeEditBtn.Tall(18) }.Wide(80) },
            }.Tall(44).Pad((5, 1.5f)),
            new Grid(PlayerMgr.PartySize, gap: 2, cellHeight: 21).Holding([.. partySelBtns]),
            new Node
            {
                charSelBtnContainer,
                addOnBox.Holding(addOnInfo.Grow(), new Grid(columns: 4, gap: 2) { bindBtn, removeBtn, removeAllBtn, autoBtn }.Tall(Theme.ButtonHeight)),
            }.Grow(),
            closeBtn,
        };
        Add([new Screen { body.Grow() }, addOnDesPnl]);
    }

    public List<CharSelBtnCtrl> charSelBtns => charSelBtnContainer.btns;

    public Image bindImg => bindBtn.icon;
}
