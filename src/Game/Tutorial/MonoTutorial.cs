using Moxtel.Bastivo.UI.Highlighting;
using Moxtel.Utils;

namespace Moxtel.Bastivo.Tutorial;

/// <summary>
/// Runs the steps on its children in their order, each from the frame after the one before finished. Its start
/// condition sits beside it. A tutorial that is switched off while it runs gives back all that it took, and can start again.
/// </summary>
/// <param name="useUIHighlighting">While it runs, only what its steps lift above the overlay can be tapped.</param>
public sealed class MonoTutorial(UniqueID id, string analyticsName = "", bool useUIHighlighting = false) : Component, ITutorial
{
    private ITutorialNode? nextNode;

    public event Action? LaunchedEvent;
    public event Action? FinishedEvent;
    public event Action<ITutorialNode>? NodeStartedEvent;
    public event Action<ITutorialNode>? NodeFinishEvent;

    public string ID => id.Value;
    public string AnalyticsName => analyticsName;
    public TutorialState State { get; private set; }
    public ITutorialNode? CurrentNode { get; private set; }

    [Inject] private IUIHighlighting UIHighlighting { get; set; } = null!;
    [Inject] private TutorialConflictsResolver Resolver { get; set; } = null!;

    public void Launch()
    {
        Resolver.TutorialInProgress = true;
        nextNode = GetFirstNode();
        State = TutorialState.Running;
        LaunchedEvent?.Invoke();
        if (useUIHighlighting)
            UIHighlighting.Overlay.Group.BlocksPointer = true;

        // With no step to run, it would block the screen for ever.
        if (nextNode == null)
            Finish();
    }

    public void Finish()
    {
        Resolver.TutorialInProgress = false;
        State = TutorialState.Finished;
        CurrentNode = null;
        FinishedEvent?.Invoke();
        if (useUIHighlighting)
            UIHighlighting.Overlay.Group.BlocksPointer = false;
    }

    protected override void OnFrame()
    {
        if (State != TutorialState.Running || nextNode == null)
            return;

        CurrentNode = nextNode;
        nextNode = null;
        StartNode(CurrentNode);
    }

    // Nothing of a half-run tutorial may stay behind: not the flag, the overlay, a lift, nor what its step held.
    protected override void OnDisabled()
    {
        if (State != TutorialState.Running)
            return;

        if (CurrentNode is { } node)
        {
            node.FinishedEvent -= OnNodeFinishInternal;
            node.Interrupt();
        }

        (State, CurrentNode, nextNode) = (TutorialState.Cold, null, null);
        Resolver.TutorialInProgress = false;
        if (UIHighlighting.Overlay is { IsAlive: true } overlay)
        {
            UIHighlighting.Flush();
            if (useUIHighlighting)
                overlay.Group.BlocksPointer = false;
        }
    }

    private ITutorialNode? GetFirstNode() => Transform.Children.Count > 0 ? Transform.Children[0].Find<ITutorialNode>() : null;

    private void StartNode(ITutorialNode node)
    {
        node.FinishedEvent += OnNodeFinishInternal;
        NodeStartedEvent?.Invoke(node);
        node.Launch();
    }

    private void OnNodeFinishInternal()
    {
        CurrentNode!.FinishedEvent -= OnNodeFinishInternal;
        FinishNode();
    }

    private void FinishNode()
    {
        NodeFinishEvent?.Invoke(CurrentNode!);
        if (CurrentNode!.TryGetNextNode(out var next))
            nextNode = next;
        else
            Finish();
    }
}
