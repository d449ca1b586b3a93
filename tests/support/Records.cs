namespace Tarnix.Tests;

/// <summary>Small records with round numbers, in place of the shipped ones, so that tuning the game breaks no test.</summary>
public static class Records
{
    /// <summary>The two characters that a new game starts with.</summary>
    public const int Hero = 13, Partner = 16;

    /// <summary>MHP, ATK, INT, DEX, DEF and SPD. A giant always hits a weakling and fells it, and is never hit back.</summary>
    public static readonly float[] Giant = [1000, 100, 0, 0, 0, 1000], Weakling = [10, 1, 0, 0, 0, 1];

    /// <summary>A localised list that reads the same in every language.</summary>
    public static string[] Named(string name) => [.. Enum.GetValues<LangType>().Select(_ => name)];

    /// <summary>A character with no slot bonuses, whose gear adds nothing.</summary>
    public static TestGame WithCharacter(this TestGame game, int charID, float[] bases, float[]? gains = null)
    {
        game.With<PlayerDB>("player" + charID, row => row with { name = Named("Char" + charID), meleeType = "SLASH", bsStats = bases, dlStats = gains ?? new float[5] });
        for (int i = 0; i < PlayerAttr.SlotCount; i++)
            game.WithSlot(charID, i).With($"sg{charID}_{i}", new MainEqpDB { name = Named("Gear" + (i + 1)), des = Named("About" + (i + 1)) });
        return game;
    }

    public static TestGame WithStarters(this TestGame game, float[] bases) => game.WithCharacter(Hero, bases).WithCharacter(Partner, bases);

    public static TestGame WithSlot(this TestGame game, int charID, int slot, params string[] bonuses) =>
        game.With($"slot_P{charID}_{slot}", new SlotDB { SlotCondition = bonuses });

    public static EnemyDB Enemy(float[] bases) => new() { name = Named("Foe"), meleeType = "STRIKE", bsStats = bases, dlStats = new float[5] };

    public static SklDB Skill(params string[] additional) =>
        new() { name = Named("Skill"), targetType = "Foe", rangeType = "Single", statsType = "ATK", additional = additional };

    /// <summary>An ordinary iron shield that no area drops, with these five main stats.</summary>
    public static EqpDB AddOn(params float[] bases) => new()
    {
        name = Named("Thing"),
        des = Named("About"),
        tag = "Shield",
        mat = "Iron",
        area = -1,
        rare = -1,
        price = 100,
        maxLv = 5,
        bsExp = 10,
        dlExp = 5,
        bsStats = bases.Length > 0 ? bases : new float[5],
        dlStats = new float[5],
    };

    /// <summary>Makes a layer or a stage one of a single kind of enemy, at level 1 and worth 100 exp a battle.</summary>
    public static TestGame WithDungeon(this TestGame game, string key, float[] enemy, float[]? boss = null, int bossFloor = 2) => game
        .With(key + "Foe", Enemy(enemy))
        .With(key + "Boss", Enemy(boss ?? enemy))
        .With<DngnDB>(key, row => row with
        {
            enmIDs = [key + "Foe"],
            bossID = key + "Boss",
            enmLv = 1,
            bossLv = 1,
            coefs = [1, 1, 1, 1, 1],
            bossCoefs = [1, 1, 1, 1, 1],
            bossfloor = bossFloor,
            dropRank = 1,
            exp = 100,
        });

    /// <summary>An add-on of the running game with nothing left to chance: coefficient 1 and no affix.</summary>
    public static EqpAttr PlainAddOn(string eqpID, int rank = 1, int lv = 1)
    {
        var ea = new EqpAttr { eqpID = eqpID, rank = rank, crntLv = lv };
        ea.restoreAttr();
        return ea;
    }
}
