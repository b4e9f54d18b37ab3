namespace Quillon.Common.Modules.Ads;

/// <summary>The settings of the ad mediation. No service stands behind them.</summary>
public sealed class IronSourceManager : Behaviour
{
    public string IOSAppKey { get; init; } = "";
    public string AndroidAppKey { get; init; } = "";
    public SCIronSourceBannerPosition BannerPosition { get; init; } = SCIronSourceBannerPosition.BOTTOM;
    public int BannerSizeX { get; init; } = 320;
    public int BannerSizeY { get; init; } = 50;
}

/// <summary>The edge of the screen at which a banner stands.</summary>
public enum SCIronSourceBannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}
