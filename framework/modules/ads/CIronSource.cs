/*
 * Declares the streams between game code and an ad mediation: commands carry requests one way and
 * events about shown or closed ads the other, while properties hold the current state. It has no
 * logic of its own, so executing a command has an effect only through its subscribers.
 */
using R3;

namespace Quillon.Common.Modules.Ads;

/// <summary>The contract that an ad mediation would serve. Its texts are the names of placements.</summary>
public sealed class CIronSource : Contract<CIronSource>
{
    public ReactiveCommand<string> TryShowInterstitial { get; } = new();
    public ReactiveCommand<string> TryShowRewarded { get; } = new();
    public ReactiveCommand<(string Placement, Action<bool> Callback)> TryShowRewardedWithCallback { get; } = new();
    public ReactiveCommand TryShowBanner { get; } = new();
    public ReactiveCommand HideBanner { get; } = new();

    /// <summary>
    /// These flags start as false, so nothing counts as showable until someone sets them.
    /// </summary>
    public ReactiveProperty<bool> CanShowInterstitial { get; } = new();
    public ReactiveProperty<bool> CanShowRewarded { get; } = new();
    public ReactiveProperty<bool> CanShowBanner { get; } = new();
    public ReactiveProperty<bool> BannerIsShown { get; } = new();

    public ReactiveCommand OnInterstitialAdShown { get; } = new();
    public ReactiveCommand OnInterstitialAdClosed { get; } = new();
    public ReactiveCommand OnRewardedAdShown { get; } = new();
    public ReactiveCommand<bool> OnRewardedAdClosed { get; } = new();

    /// <summary>
    /// Null until assigned from outside, so a reader must check it before subscribing.
    /// </summary>
    public ReadOnlyReactiveProperty<bool>? AdsIsPlaying { get; set; }
    public ReactiveProperty<bool> AdsEnabled { get; } = new();
    public ReactiveCommand ForceLoadAds { get; } = new();
}
