namespace Tarnix;

/// <summary>A notice by one of the town's traders.</summary>
public sealed record Advert(Prop Poster, int SloganNo)
{
    const int SlogansEach = 3;

    static readonly Prop[] Posters = [Prop.AdTonic, Prop.AdLamps, Prop.AdNoodles, Prop.AdRepairs];

    public static IReadOnlyList<Advert> All { get; } =
        [.. Enumerable.Range(0, SlogansEach).SelectMany(no => Posters.Select(poster => new Advert(poster, no)))];

    public string Trader => getLang($"UI_{Poster}");

    public string Slogan => getLang($"UI_{Poster}_{SloganNo}");
}

/// <summary>Hands out the adverts in turn. The clock picks the first, so that they take nothing from the random generators.</summary>
public sealed class AdvertRota(int lead = 0)
{
    int turn = Time.Now.Minute + lead;

    public Advert Next() => Advert.All[turn++ % Advert.All.Count];
}
