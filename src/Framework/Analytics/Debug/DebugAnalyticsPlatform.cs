/*
 * Formats events as green log lines, and its debug tag lets it receive events tagged for other
 * platforms.
 */
namespace Moxtel.Analytics.Debug;

/// <summary>Writes every event to the log, whatever its tag.</summary>
public sealed class DebugAnalyticsPlatform : IAnalyticsPlatform
{
    public IReadOnlyList<string> Tags => [Analytics.DebugTag];

    public void TrackGameEvent(string eventName) => Log(eventName);

    /// <summary>
    /// For example "level_start: ('level' = '3','mode' = 'easy')"; a null value prints as ''.
    /// </summary>
    public void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        Log($"{eventName}: ({string.Join(',', parameters.Select(entry => $"'{entry.Key}' = '{entry.Value}'"))})");

    private static void Log(string text) => Logger.Info($"Analytics event: <color=green>{text}</color>");
}
