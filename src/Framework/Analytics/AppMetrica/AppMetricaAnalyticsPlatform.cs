/*
 * Forwards events to the reporter, turning parameters into indented JSON. After an event with
 * parameters it checks the settings' flush list, and a listed name empties the reporter's buffer
 * at once.
 */
using Moxtel.Analytics.AppMetrica.Settings;
using Moxtel.LocalServices;
using Newtonsoft.Json;

namespace Moxtel.Analytics.AppMetrica;

/// <summary>Gives events to the event reporter, with their parameters as JSON text.</summary>
public sealed class AppMetricaAnalyticsPlatform(IEventReporter reporter) : ServiceAnalyticsPlatform
{
    public override IReadOnlyList<string> Tags => ["appmetrica", "am"];

    [Inject] private AppMetricaSettings Settings { get; set; } = null!;

    public override void TrackGameEvent(string eventName) => reporter.Report(eventName);

    public override void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        // Must come before the flush, or the event that asks for it would stay behind in the
        // buffer.
        reporter.Report(eventName, JsonConvert.SerializeObject(parameters, Formatting.Indented));
        FlushIfNeeded(eventName);
    }

    private void FlushIfNeeded(string eventName)
    {
        // Names are compared exactly, case included.
        if (Settings.FlushEvents.Contains(eventName))
            reporter.Flush();
    }
}
