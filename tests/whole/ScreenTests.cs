namespace Tarnix.Tests;

/// <summary>Proof-reads every screen in every language, and leaves the pictures in artifacts/screens/.</summary>
public sealed class ScreenTests
{
    public static TheoryData<string, LangType> EveryTourInEveryLanguage
    {
        get
        {
            TheoryData<string, LangType> cases = [];
            foreach (var lang in Enum.GetValues<LangType>())
                Array.ForEach(Screens.Tours, tour => cases.Add(tour.Name, lang));
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(EveryTourInEveryLanguage))]
    public void Every_screen_can_be_read_and_used(string tourName, LangType lang)
    {
        var tour = Screens.Tours.Single(tour => tour.Name == tourName);
        using var game = new TestGame().In(lang);
        tour.Start(game);
        List<string> problems = [];
        foreach (var stop in tour.Stops)
        {
            stop.Reach(game);
            // Long enough for a toast to pop up and a pressed button to spring back.
            game.Host.Run(0.25);
            game.Screenshot($"{lang}/{stop.Name}");
            problems.AddRange(ScreenAudit.Problems(game.Host.App.Scene).Select(problem => $"{stop.Name}: {problem}"));
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
        Assert.Empty(game.Errors);
    }
}
