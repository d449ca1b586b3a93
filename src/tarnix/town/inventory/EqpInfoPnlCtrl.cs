namespace Tarnix;

/// <summary>Describes one add-on or one main gear. An add-on's longest description needs about 76 units of height at full width.</summary>
public sealed class EqpInfoPnlCtrl : PnlBase
{
    public readonly Image eqpImg = new();
    public readonly Label nameText = Labels.Body().Strong();
    public readonly Label eqpDesText = Labels.Small().Wrapped().Aligned(Anchor.TopLeft);
    public readonly Label modText = Labels.Small().Tinted(Theme.Pale).Wrapped();

    /// <summary>Whether the box shows an add-on.</summary>
    public bool isSet;

    readonly Image hintImg = new(Icon.Info.Sprite()) { Color = Theme.Edge };

    public EqpInfoPnlCtrl()
        : this(modsBesideName: false)
    {
    }

    /// <param name="modsBesideName">Saves a line where only a main gear, with its one mod, is shown.</param>
    public EqpInfoPnlCtrl(bool modsBesideName)
    {
        Active = true;
        var frameImg = new Well { eqpImg.Inset(2), hintImg.Sized(16).Hidden() };
        var heading = new Row { nameText.Grow() }.Tall(11);
        var texts = new Column(gap: 0) { heading, eqpDesText };
        (modsBesideName ? heading : (Node)texts).Add(modText);
        Add(new Card { new Row(gap: 5) { frameImg.Sized(32).At(Anchor.Top), texts.Grow() } }.Pad((5, 4)));
    }

    /// <summary>What the box says while it is empty.</summary>
    public string Hint { get; init; } = "";

    /// <summary>Empties the box, which stays in view.</summary>
    public override void initPnl()
    {
        show(SprMgr.Inst.emptySpr, "", Hint == "" ? "" : "<#aaa>" + Hint, "");
        (isSet, hintImg.Active) = (false, Hint != "");
    }

    public void setPnl(EqpAttr? ea)
    {
        initPnl();
        if (ea is not { isSet: true })
            return;
        show(SprMgr.Inst.getEqpSpr(ea), ea.getName(), ea.getDes(), ea.getModStr());
        isSet = true;
    }

    public void setPnl(MainEqpAttr sg) => setPnlIf(sg, 0, 0);

    /// <summary>A main gear as it would be at version <paramref name="upgradedLv"/> or at <paramref name="forgedLv"/>; 0 stands for neither.</summary>
    public void setPnlIf(MainEqpAttr sg, int upgradedLv, int forgedLv)
    {
        if (upgradedLv > MainEqpAttr.LastVersion)
            return;
        var picture = SprMgr.Inst.getEqpSpr(EqpType.Weapon, sg.sprID);
        bool isMax = forgedLv == sg.maxMinorLv;
        if (upgradedLv > 0)
            show(picture, sg.getNameIfUpgraded(upgradedLv), sg.getDesIfUpgraded(upgradedLv), sg.getModStrIfUpgraded(upgradedLv));
        else if (forgedLv > 0)
            show(picture, sg.eqpName, sg.getDesIfForged(forgedLv, isMax), sg.getModStrIfForged(forgedLv, isMax));
        else
            show(picture, sg.eqpName, sg.getDes(), sg.getModStr());
    }

    void show(Sprite picture, string name, string des, string mods) =>
        (eqpImg.Sprite, nameText.Text, eqpDesText.Text, modText.Text, hintImg.Active) = (picture, name, des, mods, false);
}
