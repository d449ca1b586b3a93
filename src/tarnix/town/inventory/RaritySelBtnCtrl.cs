namespace Tarnix;

/// <summary>Selects every add-on of one rarity for a sale. Its stars have the colour of those add-ons' frames.</summary>
public sealed class RaritySelBtnCtrl(int rarity) : LitSwitch(Labels.Badge(new string('★', rarity)))
{
    public void setBtn(bool isActive) => light(isActive);

    protected override void OnStart() => label.Color = GameMgr.Inst.getRarityColor(rarity);
}
