namespace Moxtel.Ads;

/// <summary>Tells whether the last ad is too recent for a placement to show another.</summary>
public interface IAdCapping
{
    bool IsCapped(string? placement);
}

/// <inheritdoc cref="IAdCapping"/>
public sealed class AdCapping : IAdCapping
{
    [Inject] private IAdsInfoProvider AdsInfoProvider { get; set; } = null!;
    [Inject] private AdsConfig AdsConfig { get; set; } = null!;

    public bool IsCapped(string? placement)
    {
        foreach (var setup in AdsConfig.SpecificTimeCappings)
        {
            if (setup.Placement == placement)
                return AdsInfoProvider.TimeSinceLastAdWatched(placement).TotalSeconds < setup.TimeCapping;
        }

        return AdsInfoProvider.TimeSinceLastAdWatched().TotalSeconds < AdsConfig.GlobalTimeCapping;
    }
}
