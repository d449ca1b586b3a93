/*
 * Takes notices from its own AdvertRota, one as it starts and another after each minute, and
 * writes poster, trader and slogan together.
 */
namespace Tarnix;

/// <summary>The strip at the bottom of the screen, with a new notice every minute.</summary>
public sealed class AdvertBanner : Box
{
    public readonly Label traderText = Labels.Small().Strong().Tinted(Theme.Pale), sloganText = Labels.Quiet();

    readonly Image posterImg = new() { Radius = 2 };
    readonly AdvertRota rota = new();

    /// <summary>
    /// Starts inactive; the local network's BannerAd turns it on and off.
    /// </summary>
    public AdvertBanner()
        : base(Theme.Panel, radius: 3)
    {
        (Active, Border, Width, Height, Margin) = (false, Theme.Edge, 208, Theme.BannerHeight - 3, 1.5f);
        Add(new Row(gap: 5) { posterImg.Sized(25, 19), new Column(gap: 0, Align.Center) { traderText.Tall(9), sloganText.Tall(9) }.Grow() }.Pad(2));
    }

    public void show(Advert advert) => (posterImg.Sprite, traderText.Text, sloganText.Text) = (advert.Poster.Sprite(), advert.Trader, advert.Slogan);

    /// <summary>
    /// Interval waits a full minute before its first value, so the prepended one fills the strip at
    /// once.
    /// </summary>
    protected override void OnStart() => Bind(Observable.Interval(TimeSpan.FromMinutes(1)).Prepend(Unit.Default), () => show(rota.Next()));
}
