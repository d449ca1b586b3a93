using System.Diagnostics;

namespace Tarnix.Bench;

/// <summary>The longest frame on the way to each screen, the first time that a process shows it.</summary>
static class ScreenOpening
{
    const int Rounds = 3, Named = 4;

    /// <summary>The title is timed as part of the launch, and the crawl and the debug menu are not for players.</summary>
    public static IEnumerable<Tour> Tours => Screens.Tours.Where(tour => tour.Name is not ("title" or "crawl" or "debug"));

    public static void Measure()
    {
        foreach (var lang in new[] { LangType.en, LangType.ja })
        {
            // The median of a few rounds keeps a hiccup of the machine from being blamed on a screen.
            var stops = Enumerable.Range(0, Rounds)
                .SelectMany(_ => Tours.SelectMany(tour => Apart.Ask<Dictionary<string, double>>(nameof(ScreenOpening), tour.Name, lang.ToString())))
                .GroupBy(stop => stop.Key, stop => stop.Value, (name, times) => (Name: name, Longest: times.Percentile(0.5)))
                .OrderByDescending(stop => stop.Longest)
                .ToList();
            Report.Figure($"longest frame of {stops.Count} screens, {lang}", stops[0].Longest, 33, "ms",
                string.Join(", ", stops.Take(Named).Select(stop => $"{stop.Name} {stop.Longest:0}")));
        }
    }

    /// <summary>The milliseconds of the longest frame at each stop of a tour.</summary>
    public static Dictionary<string, double> Walk(string tourName, LangType lang)
    {
        var tour = Tours.Single(tour => tour.Name == tourName);
        var playMusic = AsInAWindow.OpenSound();
        using var game = new TestGame().In(lang);
        tour.Start(game);

        // A player comes by the title, where the warm-up starts, and sees the town before anything else.
        game.WarmUp();
        using var buffer = game.NewFrameBuffer();
        buffer.Draw(game.Host.App.Scene);
        game.Host.Run(1);
        playMusic();

        // From one drawing's end to the next lies all the work of a frame: the click, the update and the drawing.
        var clock = new Stopwatch();
        double longest = 0;
        game.Views.EveryFrame(() =>
        {
            buffer.Draw(game.Host.App.Scene);
            playMusic();
            longest = Math.Max(longest, clock.Elapsed.TotalMilliseconds);
            clock.Restart();
        });

        return tour.Stops.ToDictionary(stop => stop.Name, stop =>
        {
            longest = 0;
            clock.Restart();
            stop.Reach(game);
            game.Host.Run(0.5);
            return longest;
        });
    }
}
