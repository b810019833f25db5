/*
 * Listens to level and ad signals and sends each as a named event with ordered parameters, through
 * the tagged sending of the base class. Level finishes all go through TrackLevelFinish, whether
 * won, failed or cut short by closing the game. For the last case a stored flag is raised when the
 * game is paused in mid-level and lowered on return; if it is still raised once the next run has
 * started, the finish is reported then. The flag in memory keeps a finished level from raising the
 * stored one again.
 */
using Moxtel.Ads;
using Moxtel.AppFlow;
using Moxtel.Utils;

namespace Moxtel.Bastivo.Analytics;

/// <summary>
/// Reports levels and ads. The service relies on the names, keys and value texts, and on the order of the parameters.
/// </summary>
public sealed partial class PelloraGameEventsRouter : SpecificTagsEventsRouter
{
    // True while the game is in the background in mid-level. If the next run finds it so, the game was closed there.
    private StoredPreference<bool> shouldSendFinishEvent = null!;
    /// <summary>
    /// Lives only for this run: set by a reported finish, cleared by the next level start, and read
    /// by the pause handler.
    /// </summary>
    private bool isFinishReported;

    protected override AnalyticsTagsRouterMode RouterMode => AnalyticsTagsRouterMode.Specific;
    /// <summary>
    /// With the Specific mode above, each event goes out once, under this tag, and not untagged as
    /// well.
    /// </summary>
    protected override IReadOnlyList<string> SpecifiedTags { get; } = ["am"];

    [Inject] private SignalBus Signals { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private IAttemptProvider AttemptProvider { get; set; } = null!;
    [Inject] private ITimeCounterService TimeCounterService { get; set; } = null!;
    [Inject] private IApplicationEventsTracker ApplicationEventsTracker { get; set; } = null!;
    [Inject] private ILevelStateProvider LevelStateProvider { get; set; } = null!;
    [Inject] private GameStartedAwaiter GameStartedAwaiter { get; set; } = null!;

    protected override void Subscribe()
    {
        Signals.Subscribe<LevelStarted>(TrackCurrentLevelStarting);
        Signals.Subscribe<LevelFailing>(TrackCurrentLevelFailing);
        Signals.Subscribe<LevelCompleting>(TrackCurrentLevelCompleting);
        Signals.Subscribe<RewardedAdRequested>(OnRewardedRequested);
        Signals.Subscribe<InterstitialAdRequested>(OnInterstitialRequested);
        Signals.Subscribe<RewardedAdStarted>(OnRewardedStarted);
        Signals.Subscribe<InterstitialAdStarted>(OnInterstitialStarted);
        Signals.Subscribe<RewardedAdWatched>(OnRewardedWatched);
        Signals.Subscribe<InterstitialAdWatched>(OnInterstitialWatched);

        // This must exist before the next two lines, because both the pause handler and
        // TryFireSavedEvents read it.
        shouldSendFinishEvent = new StoredPreference<bool>("send_finish_event", false);
        ApplicationEventsTracker.ApplicationPause += HandleApplicationPause;
        GameStartedAwaiter.ExecuteAfterGameStarted(TryFireSavedEvents);
    }

    /// <summary>
    /// Each handler is removed from the signal it was added to, so a signal added in Subscribe
    /// needs its counterpart here.
    /// </summary>
    protected override void Unsubscribe()
    {
        Signals.Unsubscribe<LevelStarted>(TrackCurrentLevelStarting);
        Signals.Unsubscribe<LevelFailing>(TrackCurrentLevelFailing);
        Signals.Unsubscribe<LevelCompleting>(TrackCurrentLevelCompleting);
        Signals.Unsubscribe<RewardedAdRequested>(OnRewardedRequested);
        Signals.Unsubscribe<InterstitialAdRequested>(OnInterstitialRequested);
        Signals.Unsubscribe<RewardedAdStarted>(OnRewardedStarted);
        Signals.Unsubscribe<InterstitialAdStarted>(OnInterstitialStarted);
        Signals.Unsubscribe<RewardedAdWatched>(OnRewardedWatched);
        Signals.Unsubscribe<InterstitialAdWatched>(OnInterstitialWatched);
        ApplicationEventsTracker.ApplicationPause -= HandleApplicationPause;
    }

    /// <summary>
    /// A level without an order compares null with the enum value, which gives false, so it is
    /// reported as not random.
    /// </summary>
    private static bool IsRandom(Level level) => level.Order?.Type == LevelOrderType.Randomized;

    private void TrackCurrentLevelStarting()
    {
        // Without this reset, a finish reported for the previous level would make the pause
        // handler ignore the new one.
        isFinishReported = false;
        TrackGameEvent("level_start", LevelParameters(LevelProvider.CurrentLevelNumber));
    }

    private void TrackCurrentLevelCompleting() => TrackLevelFinish("win", progress: 100);

    private void TrackCurrentLevelFailing() => TrackLevelFinish("fail", progress: 0);

    private void TrackLevelFinish(string result, int progress)
    {
        // A new dictionary is built on each call, so the finish values can be added without
        // touching other events. They come after the level's own values.
        var parameters = LevelParameters(LevelProvider.CurrentLevelNumber);
        parameters.Add("result", result);
        parameters.Add("time", TimeCounterService.LevelTimeCounter.Time);
        parameters.Add("progress", progress);
        parameters.Add("continue", 0);
        TrackGameEvent("level_finish", parameters);

        // Both flags change only after the event has been tracked. Clearing the stored one keeps
        // the next run from reporting this level a second time.
        isFinishReported = true;
        shouldSendFinishEvent.Value = false;
    }

    /// <summary>
    /// Only the number comes from the caller; the name and the random flag are read from the
    /// current level. The name is null when the level has no config.
    /// </summary>
    private OrderedDictionary<string, object?> LevelParameters(int levelNumber) => new()
    {
        ["level_number"] = levelNumber,
        ["level_name"] = LevelProvider.CurrentLevel.LevelConfig?.Name,
        ["level_count"] = AttemptProvider.OverallStartedLevels,
        ["level_diff"] = "default",
        ["level_random"] = IsRandom(LevelProvider.CurrentLevel).ToPelloraId(),
        ["level_type"] = "normal",
        ["game_mode"] = "normal",
    };

    private void HandleApplicationPause(bool paused)
    {
        var state = LevelStateProvider.CurrentState;
        Logger.Info($"Check send level finish: IsPaused: {paused} State: {state}");

        // A level still runs behind its result window, but by then its end has been reported.
        if (state is < LevelState.Started or >= LevelState.Completed || isFinishReported)
            return;

        // Going to the background in mid-level stores true, and coming back stores false. If the
        // game is closed in between, true remains for the next run to find.
        if (paused)
        {
            Logger.Info("Should send level finish in next session");
            shouldSendFinishEvent.Value = true;
        }
        else if (shouldSendFinishEvent.Value)
        {
            Logger.Info("Should`nt send level finish in next session");
            shouldSendFinishEvent.Value = false;
        }
    }

    private void TryFireSavedEvents()
    {
        Logger.Info($"Should send level finish: {shouldSendFinishEvent.Value}");
        // TrackLevelFinish also lowers the stored flag, so one interrupted level gives one
        // "game_closed" event.
        if (shouldSendFinishEvent.Value)
            TrackLevelFinish("game_closed", progress: 0);
    }
}
