namespace Moxtel.Ads;

/// <summary>How the showing of an ad ended.</summary>
public enum AdWatchResult
{
    Watched = 0,

    /// <summary>The viewer cancelled it.</summary>
    Closed = 1,

    NotAvailable = 2,

    /// <summary>Nothing was shown, because ads of that kind are switched off or removed.</summary>
    Disabled = 3,

    Clicked = 4,
}

public static class AdWatchResultExtension
{
    public static bool ShouldReceivedReward(this AdWatchResult result) =>
        result is AdWatchResult.Watched or AdWatchResult.Disabled or AdWatchResult.Clicked;
}
