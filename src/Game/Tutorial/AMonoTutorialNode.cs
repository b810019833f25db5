using Moxtel.Bastivo.UI.Highlighting;
using Moxtel.Bastivo.UI.Pointers;

namespace Moxtel.Bastivo.Tutorial;

/// <summary>
/// One step of a tutorial, on a child of it: after a pause of real time, its own routine runs to its end. A step gives
/// back what it takes in its routine's <c>finally</c>, which runs also when the routine is stopped halfway.
/// </summary>
/// <param name="startDelay">Seconds of real time before the step shows anything.</param>
/// <param name="finishDelay">Seconds of real time after its routine, before the next step.</param>
public abstract class AMonoTutorialNode(
    bool sendAnalytics = true, string analyticsName = "", int analyticsIndex = 0, float startDelay = 1, float finishDelay = 0)
    : Component, ITutorialNode
{
    public event Action? ReadyEvent;
    public event Action? LaunchedEvent;
    public event Action? FinishedEvent;

    public NodeState State { get; private set; } = NodeState.Ready;
    public bool SendAnalytics => sendAnalytics;
    public string AnalyticsName => analyticsName;

    /// <summary>The step on the next sibling, if it has one.</summary>
    public ITutorialNode? NextNode =>
        Transform.Parent is { } parent && Transform.SiblingIndex < parent.Children.Count - 1
            ? parent.Children[Transform.SiblingIndex + 1].Find<ITutorialNode>()
            : null;

    [Inject] protected TapHintPointerFactory TapHintPointerFactory { get; private set; } = null!;
    [Inject] protected IUIHighlighting UIHighlighting { get; private set; } = null!;

    public void Launch()
    {
        SetState(NodeState.Running);
        StartRoutine(RoutineInternal());
    }

    public bool TryGetNextNode(out ITutorialNode? next) => (next = NextNode) != null;

    /// <summary>Stops the step where it stands; its routine gives back what it held, and it may be launched again.</summary>
    public void Interrupt()
    {
        StopAllRoutines();
        if (State == NodeState.Running)
            SetState(NodeState.Ready);
    }

    public int GetNodeIndex() => Transform.SiblingIndex;

    public int GetNodeAnalyticsIndex() => analyticsIndex;

    public void Finish()
    {
        SetState(NodeState.Finished);
        StopAllRoutines();
    }

    protected void SetState(NodeState state)
    {
        State = state;
        var raised = state switch
        {
            NodeState.Finished => FinishedEvent,
            NodeState.Running => LaunchedEvent,
            NodeState.Ready => ReadyEvent,
            _ => null,
        };
        raised?.Invoke();
    }

    /// <summary>What the step does and waits for.</summary>
    protected abstract IEnumerator<Wait> Routine();

    /// <summary>Whether a player could touch it now: shown, and on the screen outside every mask.</summary>
    protected static bool IsWithinReach(ISceneNode target) =>
        target.IsAlive && target.SceneObject is { IsActive: true, Transform: RectTransform widget }
        && Canvases.VisibleArea(widget) != null;

    /// <summary>Lifts an element above the overlay and points at it, until the hint is disposed.</summary>
    protected IDisposable PointAt(RectTransform target, Vector2 offset)
    {
        UIHighlighting.Add(target, UI.Highlighting.UIHighlighting.DefaultSortingOrder);
        return new Hint(TapHintPointerFactory.Create(target, offset), () => UIHighlighting.Remove(target));
    }

    /// <summary>Points at a place of the level from a widget that covers the screen, until the hint is disposed.</summary>
    protected IDisposable PointOver(RectTransform parent, Vector3 worldPosition, Vector2 offset) =>
        new Hint(TapHintPointerFactory.Create(parent, worldPosition, offset), letDown: null);

    /// <summary>Hides an object for one frame, so that whatever it was doing ends.</summary>
    protected static IEnumerator<Wait> Blink(SceneObject target)
    {
        target.SetActive(false);
        try
        {
            yield return Wait.NextFrame;
        }
        finally
        {
            if (target.IsAlive)
                target.SetActive(true);
        }
    }

    private sealed class Hint(TapHintPointer pointer, Action? letDown) : IDisposable
    {
        public void Dispose()
        {
            if (pointer.IsAlive)
                pointer.Dismiss();

            letDown?.Invoke();
        }
    }

    private IEnumerator<Wait> RoutineInternal()
    {
        yield return Wait.RealSeconds(startDelay);
        yield return Wait.For(Routine());
        yield return Wait.RealSeconds(finishDelay);
        Finish();
    }
}
