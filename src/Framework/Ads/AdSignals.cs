namespace Moxtel.Ads;

/// <summary>Something happened to an ad of a placement.</summary>
public abstract class AdSignal
{
    public string? Placement { get; init; }
}

/// <summary>An ad was asked for.</summary>
public abstract class AdRequested : AdSignal
{
    public bool IsAdAvailable { get; init; }
}

/// <summary>An ad has ended, in whatever way.</summary>
public abstract class AdWatched : AdSignal
{
    public AdWatchResult Result { get; init; }
}

public sealed class InterstitialAdRequested : AdRequested;

public sealed class InterstitialAdStarted : AdSignal;

public sealed class InterstitialAdWatched : AdWatched;

public sealed class RewardedAdRequested : AdRequested;

public sealed class RewardedAdStarted : AdSignal;

public sealed class RewardedAdWatched : AdWatched;

public sealed class BannerRequested : AdRequested;

public sealed class BannerStarted : AdSignal;

public sealed class BannerWatched : AdSignal;
