/*
 * Orders add-ons for the inventory list. Sorted picks a primary key by SortType, lets two helpers
 * refine the rank and type orders, and settles what is left by getAbility, strongest first.
 */
namespace Tarnix;

/// <summary>
/// InvMgr steps through these by number and wraps after Ability, so a new order belongs before that
/// one.
/// </summary>
public enum SortType { RankDescend, Rank, RarityDescend, Rarity, LvDecend, Lv, TypeDecend, Type, Ability }

public static class EqpSorting
{
    /// <summary>A new list in that order; add-ons that tie keep the order they had.</summary>
    public static List<EqpAttr> Sorted(this IEnumerable<EqpAttr> list, SortType sortType) => [.. (sortType switch
    {
        SortType.RankDescend => list.OrderByDescending(ea => ea.getMatVal()).ThenByGrowthAndType(),
        SortType.Rank => list.OrderBy(ea => ea.getMatVal()).ThenByGrowthAndType(),
        SortType.RarityDescend => list.OrderByDescending(ea => ea.getRarity()),
        SortType.Rarity => list.OrderBy(ea => ea.getRarity()),
        SortType.LvDecend => list.OrderByDescending(ea => ea.crntLv),
        SortType.Lv => list.OrderBy(ea => ea.crntLv),
        SortType.TypeDecend => list.OrderByDescending(ea => ea.eqpID, StringComparer.Ordinal).ThenByQuality(),
        SortType.Type => list.OrderBy(ea => ea.eqpID, StringComparer.Ordinal).ThenByQuality(),
        _ => list.OrderByDescending(ea => ea.getAbility()),
    }).ThenByDescending(ea => ea.getAbility())];

    static IOrderedEnumerable<EqpAttr> ThenByGrowthAndType(this IOrderedEnumerable<EqpAttr> list) =>
        list.ThenByDescending(ea => ea.crntLv).ThenBy(ea => ea.eqpType);

    /// <summary>
    /// Rarity 3 covers both a rare prefix without a suffix and a suffix without a rare prefix;
    /// since true sorts above false here, the one with the suffix comes first.
    /// </summary>
    static IOrderedEnumerable<EqpAttr> ThenByQuality(this IOrderedEnumerable<EqpAttr> list) =>
        list.ThenByDescending(ea => ea.getRarity()).ThenByDescending(ea => ea.HasSuffix).ThenByDescending(ea => ea.crntLv);
}
