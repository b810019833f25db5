namespace Moxtel.Bastivo.Tutorial;

public enum TutorialState
{
    Cold = 0,
    Running = 1,
    Finished = 2,
}

public enum NodeState
{
    Cold = 0,
    Ready = 1,
    Running = 2,
    Finished = 3,
}

/// <summary>A tutorial: the steps on its children, one after another.</summary>
public interface ITutorial
{
    event Action? LaunchedEvent;
    event Action? FinishedEvent;
    event Action<ITutorialNode>? NodeStartedEvent;
    event Action<ITutorialNode>? NodeFinishEvent;

    /// <summary>Under which its completion is recorded.</summary>
    string ID { get; }

    TutorialState State { get; }
    ITutorialNode? CurrentNode { get; }
    string AnalyticsName { get; }

    void Launch();

    void Finish();
}

/// <summary>One step of a tutorial.</summary>
public interface ITutorialNode
{
    event Action? ReadyEvent;
    event Action? LaunchedEvent;
    event Action? FinishedEvent;

    NodeState State { get; }
    bool SendAnalytics { get; }
    string AnalyticsName { get; }

    void Launch();

    bool TryGetNextNode(out ITutorialNode? next);

    void Interrupt();

    int GetNodeIndex();

    int GetNodeAnalyticsIndex();
}
