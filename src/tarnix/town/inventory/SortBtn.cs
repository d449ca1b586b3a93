namespace Tarnix;

/// <summary>A sort button that names the order in force; its arrow points down when the highest come first.</summary>
public sealed class SortBtn : Button
{
    public SortBtn() => Width = 72;

    /// <param name="order">None for a list that is in no particular order.</param>
    public void setBtn(SortType? order)
    {
        Text = getLang(order switch
        {
            SortType.RankDescend or SortType.Rank => "UI_SortByRank",
            SortType.RarityDescend or SortType.Rarity => "UI_SortByRarity",
            SortType.LvDecend or SortType.Lv => "UI_SortByGrowth",
            SortType.TypeDecend or SortType.Type => "UI_SortByType",
            SortType.Ability => "UI_SortByAbility",
            _ => "UI_Sort",
        });
        Icon = order switch
        {
            null => Tarnix.Icon.Sort,
            SortType.Rank or SortType.Rarity or SortType.Lv or SortType.Type => Tarnix.Icon.Up,
            _ => Tarnix.Icon.Down,
        };
    }
}
