namespace Moxtel.Analytics.AppMetrica.Settings;

/// <summary>How the event reporter is set up, and which events it must not keep waiting.</summary>
public sealed class AppMetricaSettings : Asset
{
    public string? ApiKey { get; init; }
    public bool ExceptionsReporting { get; init; } = true;
    public int SessionTimeoutSeconds { get; init; } = 300;
    public bool LocationTracking { get; init; }
    public bool Logs { get; init; } = true;

    /// <summary>Whether the first activation counts as an update of an existing installation.</summary>
    public bool HandleFirstActivation { get; init; }

    public bool StatisticsSending { get; init; } = true;

    /// <summary>The events after which the buffer is sent at once.</summary>
    public IReadOnlyList<string> FlushEvents { get; init; } = ["level_start", "level_finish", "tutorial"];
}
