/*
 * Checks how a start-up failure is put into words for the command line and for the message box.
 * The first test goes through each kind of refusal, except Other, in each language with the game's
 * real assets. The second takes away the words or the assets and expects the exception's own
 * message, in English, instead.
 */
namespace Tarnix.Tests;

public sealed class RefusalTests
{
    /// <summary>
    /// Serves as a marker: if it turns up in the result, no words of the game's own were found.
    /// </summary>
    const string Message = "The engine's own words.";

    static readonly StartupRefusal[] Said = [.. Enum.GetValues<StartupRefusal>().Except([StartupRefusal.Other])];

    [Fact]
    public void Every_refusal_is_said_in_every_language_naming_its_detail_and_only_the_line_points_to_the_command_line()
    {
        foreach (var kind in Said)
        {
            // The non-ASCII letters in the path show that the detail gets through unchanged,
            // whatever the language.
            var refusal = new StartupException(Message) { Refusal = kind, Detail = kind == StartupRefusal.NoDisplay ? "" : "/home/ゆう/Tarnix" };
            var english = Refusals.Of(refusal, LangType.en, TestGame.Assets);
            foreach (var lang in Enum.GetValues<LangType>())
            {
                var words = Refusals.Of(refusal, lang, TestGame.Assets);
                string where = $"{kind} in {lang}";
                Assert.True(words.Lang == lang, where);
                Assert.All(new[] { words.Line, words.Box }, text =>
                {
                    // A "UI_" in the text would be a key showing through where its translation is
                    // missing.
                    Assert.True(text.Contains(refusal.Detail) && !text.Contains("UI_") && text != Message, $"{where}: {text}");
                    // A text in another language that also occurs in the English line has been
                    // left untranslated.
                    Assert.True(lang == LangType.en || !english.Line.Contains(text), $"{where} is the English: {text}");
                });
                // Only a folder in use can be got round with an option, so only that line names
                // --data-dir; the box names no option at all.
                Assert.True(words.Line.Contains("--data-dir") == (kind == StartupRefusal.FolderInUse), $"{where}: {words.Line}");
                Assert.False(words.Box.Contains("--"), $"{where}: {words.Box}");
                Assert.True(words.Close != "UI_Close" && (lang == LangType.en || words.Close != english.Close), where);
            }
        }
    }

    [Fact]
    public void A_refusal_is_said_as_its_message_says_it_when_it_has_no_words_or_the_game_s_texts_cannot_be_read()
    {
        using var missing = new DataCopy();
        File.Delete(missing.PathOf("LangDB"));
        using var broken = new DataCopy();
        // The JSON breaks off inside an array, so the file exists but cannot be parsed.
        File.WriteAllText(broken.PathOf("LangDB"), """{"UI_Close": {"lang": [""");
        var inUse = new StartupException(Message) { Refusal = StartupRefusal.FolderInUse, Detail = "/d" };

        (StartupException, AssetFolder?)[] cases = [(inUse, missing.Assets), (inUse, broken.Assets), (inUse, null), (new StartupException(Message), TestGame.Assets)];
        // Korean is asked for each time, yet language, both texts and button all fall back to
        // English together, so the result is never half translated.
        foreach (var (refusal, assets) in cases)
            Assert.Equal(new RefusalText(LangType.en, Message, Message, "Close"), Refusals.Of(refusal, LangType.ko, assets));
    }
}
