/*
 * Looks up, through the game's own SprMgr, the sprites that tables and code refer to.
 * CheckPictures goes through the tables and the two ladders, where a sprite's name must equal the
 * name expected of it, and ends with CheckPicturesOfCode. Icons and effects there have no name to
 * compare, so it is enough that the lookup does not give Sprite.Empty. HasIcon and SpriteTags also
 * serve CheckCode.
 */
using System.Text.RegularExpressions;

namespace Tarnix.Tests;

// A picture carries the English name of what it shows, which also catches a number that points at the wrong one.
public sealed partial class ContentAudit
{
    static SprMgr Sprites => SprMgr.Inst;

    static bool HasIcon(int number) => Sprites.getAssetSpr(number) != Sprite.Empty;

    /// <summary>
    /// Finds only numbers written out: &lt;sprite=12&gt; gives 12, while a tag whose number is
    /// filled in at run time has no digits to match.
    /// </summary>
    static IEnumerable<int> SpriteTags(string text) => SpriteTag().Matches(text).Select(match => int.Parse(match.Groups[1].Value));

    void CheckPictures()
    {
        foreach (var row in All<EnemyDB>())
            Shows(row, "sprID", Sprites.getEnemySpr(row.sprID), row.name);
        foreach (var row in All<EqpDB>())
            Shows(row, "sprID", Sprites.getEqpSpr(UtilityMgr.StrToEnum<EqpType>(row.tag), row.sprID), row.name);
        foreach (var row in All<MainEqpDB>())
            Shows(row, "sprID", Sprites.getEqpSpr(EqpType.Weapon, row.sprID), row.name);
        foreach (var row in All<PlayerDB>())
        {
            Shows(row, "sprID", Sprites.getCharSpr(row.sprID), row.name);
            // The row player3 must have sprID 3.
            Require(row.Key == "player" + row.sprID, row, "sprID", "is not its charID");
        }

        foreach (var (row, area) in Layers())
        {
            // A missing area text becomes an empty name here; CheckUse reports the lack itself, as
            // BuiltTextKeys holds these keys.
            var areaName = Find<LangDB>("Area_" + area)?.lang ?? [];
            Shows(row, "iconSprID", Sprites.getLocIconSpr(row.iconSprID), row.name);
            Shows(row, "areaBgSprID", Sprites.getAreaBgSpr(row.areaBgSprID), areaName);
            // The battle background is chosen by the area's number and not by a field of the row,
            // hence the bracketed label.
            Shows(row, "(battle background)", Sprites.getBtlBgSpr(area), areaName);
        }

        // These backgrounds carry the ladder's own Name instead of an English text. One Picture
        // number serves the town background, the battle background and the areaBgSprID of the
        // stages.
        foreach (var ladder in Below(2).Select(Ladder.Of))
        {
            Require(Sprites.getAreaBgSpr(ladder.Picture).Name == ladder.Name, ladder.Name, "has no town background");
            Require(Sprites.getBtlBgSpr(ladder.Picture).Name == ladder.Name, ladder.Name, "has no battle background");
            foreach (var row in Existing<DngnDB>(Numbered(ladder.Name, ladder.StageCount)))
                Require(row.areaBgSprID == ladder.Picture, row, "areaBgSprID", "is not its ladder's picture");
        }

        CheckPicturesOfCode();
    }

    void CheckPicturesOfCode()
    {
        (string Name, int Number)[] icons =
        [
            .. typeof(AssetSpr).GetFields().Select(constant => (constant.Name, (int)constant.GetValue(null)!)),
            .. Enum.GetValues<ActType>().Select(type => (type.ToString(), AssetSpr.Of(type))),
            .. Enum.GetValues<MenuType>().Where(type => type > MenuType.DNGN).Select(type => (type.ToString(), AssetSpr.Of(type))),
        ];
        // The constants of AssetSpr were read by reflection and cast to int, so a public field of
        // another type there would make the audit throw.
        foreach (var (name, number) in icons)
            Require(HasIcon(number), "AssetSpr " + name, $"sprite {number} has no picture");

        foreach (var catalog in new[] { "effects/index", "effects/sparks" })
        {
            // The number of the ActType picks the picture from the list, so a new type needs a
            // picture in both catalogues. None is exempt.
            foreach (var type in Enum.GetValues<ActType>().Except([ActType.None]))
                Require(Sprites.tGetSpr(Art.List(catalog), (int)type) != Sprite.Empty, catalog, $"has no picture for {type}");
        }
    }

    /// <summary>
    /// The name alone decides; Sprite.Empty only selects the clearer message.
    /// </summary>
    void Shows(DBRecord row, string field, Sprite sprite, IReadOnlyList<string> name) =>
        Require(sprite.Name == English(name), row, field, sprite == Sprite.Empty ? "has no picture" : $"shows \"{sprite.Name}\", not \"{English(name)}\"");

    [GeneratedRegex(@"<sprite=(\d+)>")]
    private static partial Regex SpriteTag();
}
