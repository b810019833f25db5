/*
 * Describes one ad's earnings, which Advertiser passes on unchanged from the back end to listeners
 * of its RevenueReceived event.
 */
namespace Moxtel.Ads;

public enum AdFormat
{
    Interstitial = 0,
    Rewarded = 1,
    Banner = 2,
}

/// <summary>What one shown ad earned.</summary>
public readonly record struct AdRevenueInfo(
    string Network, string Source, string Placement, string CreativeId, string AdUnitId, string AdNetworkPlacement,
    AdFormat AdFormat, string Currency, double Value, string Country);
