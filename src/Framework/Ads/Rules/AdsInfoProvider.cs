namespace Moxtel.Ads;

/// <summary>One finished show. Its time is in UTC.</summary>
public sealed record AdInfo(string? Placement, DateTime WatchTime, AdWatchResult WatchResult);

/// <summary>The latest ads of this run. What was never watched counts as watched at the earliest date there is.</summary>
public interface IAdsInfoProvider
{
    DateTime LastAdWatchTime();

    DateTime LastAdWatchTime(string? placement);

    TimeSpan TimeSinceLastAdWatched();

    TimeSpan TimeSinceLastAdWatched(string? placement);

    void RegisterAdWatch(string? placement, AdWatchResult watchResult);
}

/// <inheritdoc cref="IAdsInfoProvider"/>
public sealed class AdsInfoProvider : IAdsInfoProvider
{
    private const int MostEntries = 32;

    private readonly List<AdInfo> newestFirst = [];

    public DateTime LastAdWatchTime() => newestFirst.Count > 0 ? newestFirst[0].WatchTime : DateTime.MinValue;

    public DateTime LastAdWatchTime(string? placement)
    {
        foreach (var watch in newestFirst)
        {
            if (watch.Placement == placement)
                return watch.WatchTime;
        }

        return DateTime.MinValue;
    }

    public TimeSpan TimeSinceLastAdWatched() => Clock.UtcNow - LastAdWatchTime();

    public TimeSpan TimeSinceLastAdWatched(string? placement) => Clock.UtcNow - LastAdWatchTime(placement);

    public void RegisterAdWatch(string? placement, AdWatchResult watchResult)
    {
        newestFirst.Insert(0, new AdInfo(placement, Clock.UtcNow, watchResult));
        if (newestFirst.Count > MostEntries)
            newestFirst.RemoveAt(MostEntries);
    }
}
