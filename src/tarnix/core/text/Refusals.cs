using System.Globalization;

namespace Tarnix;

/// <summary>Why the game cannot start, in a player's language.</summary>
/// <param name="Lang">The language that the texts are in.</param>
/// <param name="Line">For the terminal and the log; it may name options of the command line.</param>
/// <param name="Box">For a player who may have no terminal: what happened, and what to do about it.</param>
/// <param name="Close">The button that closes the box.</param>
public sealed record RefusalText(LangType Lang, string Line, string Box, string Close);

public static class Refusals
{
    /// <summary>
    /// The words for a refusal. One of no kind that a player can act on, or one that comes where the game's texts cannot
    /// be read, is said as its message says it, in English.
    /// </summary>
    /// <param name="assets">Where the game's texts are; null when the game's files were not found.</param>
    public static RefusalText Of(StartupException refusal, LangType lang, AssetFolder? assets)
    {
        var english = new RefusalText(LangType.en, refusal.Message, refusal.Message, "Close");
        if (assets == null || Keys(refusal.Refusal) is not ({ } line, { } box))
            return english;
        try
        {
            var texts = new GameDatabase(assets);
            string Say(string key) => string.Format(CultureInfo.InvariantCulture, texts.Text(key, lang), refusal.Detail);
            return new RefusalText(lang, Say(line), Say(box), texts.Text("UI_Close", lang));
        }
        catch (StartupException)
        {
            return english;
        }
    }

    // The line may send the player to the command line; the box only says what anyone can do.
    static (string Line, string Box)? Keys(StartupRefusal refusal) => refusal switch
    {
        StartupRefusal.FolderInUse => ("UI_RefusedFolderInUse", "UI_RefusedFolderInUseBox"),
        StartupRefusal.NoDisplay => ("UI_RefusedNoDisplay", "UI_RefusedNoDisplay"),
        StartupRefusal.MissingFile => ("UI_RefusedMissingFile", "UI_RefusedMissingFile"),
        StartupRefusal.UnreadableFile => ("UI_RefusedUnreadableFile", "UI_RefusedUnreadableFile"),
        _ => null,
    };
}
