namespace Moxtel.Ads.Internal.Status;

/// <summary>Whether the house ads are ready.</summary>
public sealed class InternalAdsStatus : LocalAdsStatus;
