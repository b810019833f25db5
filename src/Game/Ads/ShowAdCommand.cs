using Moxtel.Ads;

namespace Moxtel.Bastivo.Ads;

/// <summary>Shows an interstitial where one is due, and holds its chain until the ad is closed.</summary>
public abstract class ShowAdCommand : Command
{
    protected abstract string Placement { get; }

    [Inject] private IAdvertiser Advertiser { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    public override async Task Execute()
    {
        if (Advertiser.HasInterstitialAndNotCapped(Placement, LevelProvider.CurrentLevelNumber))
            await Advertiser.ShowInterstitialAd(Placement);
    }
}

public sealed class ShowLevelCompletedAdCommand : ShowAdCommand
{
    protected override string Placement => "LevelCompleted";
}

public sealed class ShowLevelFailedAdCommand : ShowAdCommand
{
    protected override string Placement => "LevelFailed";
}
