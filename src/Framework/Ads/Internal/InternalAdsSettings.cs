using Moxtel.Ads.Internal.View;

namespace Moxtel.Ads.Internal.Settings;

/// <summary>The house ads, in the order of their showing, and the window that plays them.</summary>
public sealed class InternalAdsSettings : Asset
{
    public required Template<InternalAdsWindow> WindowTemplate { get; init; }
    public List<AdVideoSetup> Videos { get; init; } = [];
}

/// <summary>One house ad: its clip, the link that a tap opens, and the seconds of its countdown.</summary>
public sealed class AdVideoSetup
{
    public required VideoClip Clip { get; init; }
    public required string Url { get; init; }
    public float Duration { get; init; }
}
