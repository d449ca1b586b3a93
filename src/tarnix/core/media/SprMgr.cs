/*
 * Loads the numbered sprite lists from the art catalogues when SprMgr is created, and hands out
 * single sprites by position. The constants and Of methods of AssetSpr give positions in assetSpr,
 * so they must agree with the order of the icons/index catalogue. Getters that take a number go
 * through tGetSpr, which answers a bad one with emptySpr; for equipment, eqpSprList first chooses
 * the list by type.
 */
namespace Tarnix;

/// <summary>The numbers of the asset sprites that code picks. Texts name the same numbers in their sprite tags.</summary>
public static class AssetSpr
{
    public const int Unlocked = 16, Locked = 17, FastOff = 19, FastOn = 20;
    public const int Money = 24, RedStone = 25, GreenStone = 26, Notice = 28, Item = 80;
    public const int BonusOn = 41, KeepOff = 83, KeepOn = 84;

    /// <summary>
    /// The pictures must lie in the order of the enum from 47 on: the type with value 2 gets sprite
    /// 49. Reordering ActType changes which picture each action shows.
    /// </summary>
    public static int Of(ActType type) => 47 + (int)type;

    public static int Of(MenuType type) => 83 + (int)type;
}

/// <summary>Every sprite that the game picks by number.</summary>
public sealed class SprMgr : SingletonBase<SprMgr>
{
    public readonly Sprite[] assetSpr = Art.List("icons/index");
    public readonly Sprite[] enemySpr = Art.List("enemies/index");
    public readonly Sprite[] playerSpr = Art.Characters;
    public readonly Sprite[] locIconSpr = Art.List("layers/index");
    public readonly Sprite[] areaBgSpr = Art.List("areas/index");
    public readonly Sprite[] btlBgSpr = Art.List("battle/index");
    public readonly Sprite[] friendSpr = [], graveSpr = [];
    public readonly Sprite[] weaponSpr = Art.List("gear/index");
    public readonly Sprite[] shieldSpr = Art.List("items/shield");
    public readonly Sprite[] armorSpr = Art.List("items/armor");
    public readonly Sprite[] accSpr = Art.List("items/acc");
    public readonly Sprite[] bookSpr = Art.List("items/book");
    public readonly Sprite[] bootsSpr = Art.List("items/boots");
    public readonly Sprite[] foodSpr = Art.List("items/food");
    public readonly Sprite[] helmSpr = Art.List("items/helm");
    public readonly Sprite[] instSpr = Art.List("items/inst");
    public readonly Sprite[] itemSpr = Art.List("items/item");
    public readonly Sprite emptySpr = Sprite.Empty;

    public Sprite tGetSpr(Sprite[] sprList, int index)
    {
        // The bounds are tested first, so that the list is not read outside them. In a list of 20,
        // the indexes -1 and 20 both give emptySpr and a log line, as does an entry that is itself
        // empty.
        if (index >= 0 && index < sprList.Length && sprList[index] != emptySpr)
            return sprList[index];
        Log.Info("wrong sprite index:" + index);
        return emptySpr;
    }

    public Sprite getAssetSpr(int id) => tGetSpr(assetSpr, id);

    public Sprite getCharSpr(int id) => tGetSpr(playerSpr, id);

    public Sprite getEnemySpr(int id) => tGetSpr(enemySpr, id);

    public Sprite getLocIconSpr(int id) => tGetSpr(locIconSpr, id);

    public Sprite getAreaBgSpr(int id) => tGetSpr(areaBgSpr, id);

    public Sprite getBtlBgSpr(int id) => tGetSpr(btlBgSpr, id);

    public Sprite getFriendSpr(int id) => tGetSpr(friendSpr, id);

    public Sprite getGraveSpr(int id) => tGetSpr(graveSpr, id);

    public Sprite getEqpSpr(EqpAttr ea) => getEqpSpr(ea.eqpType, ea.sprID);

    /// <summary>
    /// A type without a list gives emptySpr with no log line, unlike a bad sprID.
    /// </summary>
    public Sprite getEqpSpr(EqpType eqpType, int sprID) => eqpSprList(eqpType) is { } list ? tGetSpr(list, sprID) : emptySpr;

    /// <summary>
    /// Draws a type by its enum number, then a sprite from that type's list, so a sprite in a short
    /// list comes up more often than one in a long list. Each type in the drawn range needs a list
    /// in eqpSprList, because null is not handled here.
    /// </summary>
    public Sprite getRandomEqpSpr() => Rand.Pick(eqpSprList((EqpType)Rand.Range((int)EqpType.Shield, (int)EqpType.Item))!);

    Sprite[]? eqpSprList(EqpType eqpType) => eqpType switch
    {
        EqpType.Weapon => weaponSpr,
        EqpType.Shield => shieldSpr,
        EqpType.Armor => armorSpr,
        EqpType.Acc => accSpr,
        EqpType.Book => bookSpr,
        EqpType.Boots => bootsSpr,
        EqpType.Food => foodSpr,
        EqpType.Helm => helmSpr,
        EqpType.Inst => instSpr,
        EqpType.Item or EqpType.Med => itemSpr,
        _ => null,
    };
}
