namespace Tarnix;

/// <summary>A place on a map, greyed out unless it is selected.</summary>
public sealed class MapBtnCtrl : BtnBase
{
    public readonly Image mapImg = new();

    public MapBtnCtrl() => Add(mapImg);

    public void setBtn(bool isSelected) => mapImg.Color = isSelected ? Color.White : Color.Grey;
}
