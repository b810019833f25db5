namespace Moxtel.LocalServices;

/// <summary>An analytics service for events that the game's designers define.</summary>
public interface IDesignEvents
{
    void Start();

    /// <param name="fields">All of the event's custom fields: none are merged in.</param>
    void Record(string id, IReadOnlyDictionary<string, object?>? fields = null);
}

/// <summary>The object whose creation starts the design-event service.</summary>
public sealed class DesignEventsHost : Component
{
    [Inject] private IDesignEvents Events { get; set; } = null!;

    protected override void OnCreated() => Events.Start();
}

/// <summary>Writes design events to the journal, once it has been started.</summary>
public sealed class LocalDesignEvents(AnalyticsJournal journal) : IDesignEvents
{
    private bool isStarted;

    public void Start() => isStarted = true;

    public void Record(string id, IReadOnlyDictionary<string, object?>? fields = null)
    {
        if (isStarted)
            journal.Add("design", id, fields);
    }
}
