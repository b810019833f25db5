using Moxtel.Configs;

namespace Moxtel.Ads;

/// <summary>When ads may be offered. Times are in seconds, and level numbers start at 1.</summary>
public sealed class AdsConfig : Config
{
    public bool InterstitialEnabled { get; init; } = true;
    public bool RewardedEnabled { get; init; } = true;
    public int LevelToShowAd { get; init; } = 3;

    /// <summary>The pause after any ad, for placements without a capping of their own.</summary>
    public float GlobalTimeCapping { get; init; } = 30;

    public List<PlacementCappingSetup> SpecificTimeCappings { get; init; } = [];
    public bool ShowBanner { get; init; }
    public int LevelToShowBanner { get; init; } = 3;
}

/// <summary>A placement that pauses only after its own ads.</summary>
public sealed class PlacementCappingSetup
{
    public string? Placement { get; init; }
    public float TimeCapping { get; init; }
}
