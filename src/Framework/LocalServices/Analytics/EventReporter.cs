using Newtonsoft.Json;

namespace Moxtel.LocalServices;

/// <summary>An analytics service that collects events and sends them in batches.</summary>
public interface IEventReporter
{
    string Version { get; }

    void Start(ReporterOptions options);

    /// <param name="parametersJson">A JSON object, in any layout.</param>
    void Report(string eventName, string? parametersJson = null);

    /// <summary>Sends what has been collected, now.</summary>
    void Flush();
}

/// <summary>What a reporter may collect, and under which key.</summary>
public sealed record ReporterOptions(
    string? Key, bool ReportsCrashes, int SessionSeconds, bool TracksLocation, bool WritesLog, bool FirstStartIsUpdate,
    bool SendsData);

/// <summary>Reports to the journal. It collects nothing by itself, so of the options only the sending switch matters.</summary>
public sealed class LocalEventReporter(AnalyticsJournal journal) : IEventReporter
{
    private static readonly JsonSerializerSettings TextsAsTheyAre = new() { DateParseHandling = DateParseHandling.None };

    private bool sendsData;

    public string Version => "1.0 (local)";

    public void Start(ReporterOptions options) => sendsData = options.SendsData;

    public void Report(string eventName, string? parametersJson = null)
    {
        if (sendsData)
            journal.Add("reporter", eventName, JsonConvert.DeserializeObject(parametersJson ?? "null", TextsAsTheyAre));
    }

    public void Flush() => journal.Flush();
}
