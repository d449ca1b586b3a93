namespace Tarnix;

/// <summary>One product of the store.</summary>
/// <param name="Tier">Its place among the packs of its colour, from 0.</param>
public sealed record StonePack(string ProductId, bool IsGreen, int Tier, int Amount)
{
    public static IReadOnlyList<StonePack> Catalogue { get; } =
    [
        new("tarnixstonetier03", IsGreen: false, 0, 5000),
        new("tarnixstonetier08", IsGreen: false, 1, 13244),
        new("tarnixstonetier40", IsGreen: false, 2, 66217),
        new("tarnixstonetier56", IsGreen: false, 3, 135136),
        new("tarnixgstonetier03", IsGreen: true, 0, 1000),
        new("tarnixgstonetier08", IsGreen: true, 1, 2649),
        new("tarnixgstonetier40", IsGreen: true, 2, 13244),
        new("tarnixgstonetier56", IsGreen: true, 3, 27028),
    ];

    public int SprID => IsGreen ? AssetSpr.GreenStone : AssetSpr.RedStone;

    public string Label => $"<sprite={SprID}> {Amount}";

    public static StonePack? Find(string productId) => Catalogue.FirstOrDefault(pack => pack.ProductId == productId);
}
