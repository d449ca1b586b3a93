/*
 * Checks how command-line arguments become a Launch, or a refusal with exit code 1. All tests go
 * through the Run helper, which passes CommandLine.Run a callback that records the Launch instead
 * of opening the game, and collects normal and error output in one string. A null Launch therefore
 * means that the game would not have been started.
 */
using System.CommandLine;
using Tarnix.Desktop;

namespace Tarnix.Tests;

public sealed class CommandLineTests
{
    const string Hint = " --help lists the options.";

    /// <summary>
    /// A number below the minimum gets the "at least 1" message even when it does not fit an int,
    /// while one above the range is told both ends. So -99999999999 and 99999999999 are refused in
    /// different words.
    /// </summary>
    [Theory]
    [InlineData("--play-test --data-dir d --passes abc", "--passes takes a whole number, not 'abc'.")]
    [InlineData("--play-test --data-dir d --seed 1.5", "--seed takes a whole number, not '1.5'.")]
    [InlineData("--play-test --data-dir d --passes 0", "--passes must be at least 1.")]
    [InlineData("--play-test --data-dir d --passes -99999999999", "--passes must be at least 1.")]
    [InlineData("--play-test --data-dir d --passes 99999999999", "--passes takes a whole number from 1 to 2147483647, not '99999999999'.")]
    [InlineData("--play-test --data-dir d --seed 2147483648", "--seed takes a whole number from -2147483648 to 2147483647, not '2147483648'.")]
    [InlineData("--play-test --data-dir d --seed -2147483649", "--seed takes a whole number from -2147483648 to 2147483647, not '-2147483649'.")]
    [InlineData("--passes 5", "--passes only goes with --play-test.")]
    [InlineData("--time-server ftp://time.example", "--time-server takes an address that starts with http:// or https://, not 'ftp://time.example'.")]
    [InlineData("--time-server time.example", "--time-server takes an address that starts with http:// or https://, not 'time.example'.")]
    [InlineData("--time-server /clock", "--time-server takes an address that starts with http:// or https://, not '/clock'.")]
    [InlineData("--lang xx", "Argument 'xx' not recognized. Must be one of:")]
    public void A_wrong_argument_is_refused_with_its_error_and_one_line_that_points_to_the_help(string args, string error)
    {
        var (exitCode, output, launch) = Run(args);
        Assert.Equal(1, exitCode);
        Assert.Null(launch);
        // The first line has to be the error itself and the last the pointer to the help, whatever
        // stands between them.
        Assert.Equal(error, output.Split('\n')[0]);
        Assert.Equal(RootCommand.ExecutableName + Hint, output.TrimEnd().Split('\n')[^1]);
        // The full list of options would push the error out of sight, so it must not be printed
        // here.
        Assert.DoesNotContain("Options:", output);
    }

    [Fact]
    public void Right_arguments_reach_the_game()
    {
        // The -3 has to be read as the value of --seed, not as another option, and the address
        // keeps its path.
        var (exitCode, output, launch) = Run("--time-server https://time.example/base --play-test --data-dir d --passes 12 --seed -3");
        Assert.Equal((0, ""), (exitCode, output));
        Assert.Equal(("https://time.example/base", 12, -3, "d"), (launch!.Game.TimeServerUrl, launch.Game.PlayTestPasses, launch.Game.Seed, launch.DataFolder));
    }

    /// <summary>
    /// Both limits belong to the range: 1 and 2147483647 for passes, and the whole of int for the
    /// seed.
    /// </summary>
    [Theory]
    [InlineData("--passes 2147483647 --seed -2147483648", int.MaxValue, int.MinValue)]
    [InlineData("--passes 1 --seed 2147483647", 1, int.MaxValue)]
    public void The_ends_of_a_range_are_taken(string args, int passes, int seed)
    {
        var game = Run("--play-test --data-dir d " + args).Launch!.Game;
        Assert.Equal(((int?)passes, (int?)seed), (game.PlayTestPasses, game.Seed));
    }

    /// <summary>
    /// An explicit --lang wins over the locale; without it the locale decides, and one with no
    /// translation, such as fr-FR, gives English.
    /// </summary>
    [Theory]
    [InlineData("--lang ko", "ja-JP", LangType.ko)]
    [InlineData("--lang en", "zh-TW", LangType.en)]
    [InlineData("", "zh-TW", LangType.zhtw)]
    [InlineData("", "ja_JP.UTF-8", LangType.ja)]
    [InlineData("", "fr-FR", LangType.en)]
    public void The_game_speaks_the_language_of_lang_or_else_the_system_s(string args, string locale, LangType lang) =>
        Assert.Equal(lang, Run(args).Launch!.Game.LangOn(locale));

    [Fact]
    public void The_help_names_this_system_s_default_data_folder()
    {
        // DoNotVerify gives the path even if the folder does not exist yet; otherwise .NET would
        // return an empty string.
        string folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tarnix");
        var (exitCode, help, launch) = Run("--help");
        Assert.Equal((0, null), (exitCode, launch));
        // The help is wrapped to a width, so the words are joined again with single spaces before
        // the folder is looked for.
        Assert.Contains($"[default: {folder}]", string.Join(' ', help.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(folder, Run("").Launch!.DataFolder);
    }

    static (int ExitCode, string Output, Launch? Launch) Run(string args)
    {
        // A fixed line ending lets the tests split on "\n" on each platform.
        var output = new StringWriter { NewLine = "\n" };
        Launch? launched = null;
        // Arguments are split at spaces with no regard for quotes, so a test cannot pass a value
        // that contains a space.
        int exitCode = CommandLine.Run(args.Split(' ', StringSplitOptions.RemoveEmptyEntries), launch =>
        {
            launched = launch;
            return 0;
        }, new InvocationConfiguration { Output = output, Error = output });
        return (exitCode, output.ToString(), launched);
    }
}
