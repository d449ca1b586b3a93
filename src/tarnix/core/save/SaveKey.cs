/*
 * Names the values that SaveMgr stores. SaveMgr appends a key to its folder name to get the path
 * of that value's file, so two values under one key would overwrite each other.
 */
namespace Tarnix;

/// <summary>Every saved key. Players' files carry these names, so they never change.</summary>
public static class SaveKey
{
    public const string PlayerList = "PLAYER_LIST";
    public const string EqpList = "EQP_LIST";
    public const string Money = "CRNT_MONEY";
    public const string Stone = "CRNT_STONE";
    public const string GreenStone = "CRNT_GREEN_STONE";
    public const string BgmVolume = "VOLUME_BGM";
    public const string SfxVolume = "VOLUME_SFX";
    public const string FastMode = "FAST_MODE";
    public const string CharFlag = "CHAR_FLAG";
    public const string Party = "PARTY_1";
    public const string UnlockedLoc = "UNLOCKED_LOC";
    public const string CrntLoc = "CRNT_LOC";
    public const string HardFlag = "HARD_FLAG";
    /// <summary>
    /// Only the file's existence counts: IsGameCleared checks for it, and the 0 saved in it carries
    /// no meaning.
    /// </summary>
    public const string GameClear = "GAME_CLEAR";
    public const string ArenaStage = "UNLOCKED_ARENA_STAGE";
    public const string UndergroundStage = "UNLOCKED_UNDERGROUND_STAGE";
    public const string TownDialog = "TOWN_DIALOG";
    public const string BaseTime = "CRNT_BASE_TIME";

    /// <summary>
    /// Each shop level has a seed, stock and discount of its own: level 3 uses SHOP_3_SEED,
    /// SHOP_3_STOCK and SHOP_3_DISCOUNT.
    /// </summary>
    public static string ShopSeed(int shopLv) => $"SHOP_{shopLv}_SEED";

    public static string ShopStock(int shopLv) => $"SHOP_{shopLv}_STOCK";

    public static string ShopDiscount(int shopLv) => $"SHOP_{shopLv}_DISCOUNT";
}
