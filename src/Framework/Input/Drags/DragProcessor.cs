/*
 * Turns the Hold and PointerMove actions into drag events. A press stores its position, and the
 * first move to reach the threshold raises OnDragStart. Later moves raise OnDrag, and the release
 * raises OnDragEnd if a drag had begun. Until then the drag field is null, which tells a mere
 * press from a drag.
 */
namespace Moxtel.Input.Drags;

/// <summary>Recognises a press that has moved far enough as a drag.</summary>
public sealed class DragProcessor
{
    private readonly CustomInputSettings settings;
    private Drag? drag;
    private Vector2 startPosition;
    private bool isHolding;

    public DragProcessor(CustomInputSettings settings, InputActions input)
    {
        this.settings = settings;
        input.Gameplay.Hold.Performed += _ => ProcessPointDown(PointerPosition);
        input.Gameplay.Hold.Cancelled += _ => ProcessEndDrag(PointerPosition);
        input.Gameplay.PointerMove.Performed += notice => ProcessMove(notice.Position);
    }

    public event Action<Drag>? OnDragStart;
    public event Action<Drag>? OnDrag;
    public event Action<Drag>? OnDragEnd;

    private static Vector2 PointerPosition => Pointer.Position;

    private void ProcessPointDown(Vector2 position) => (isHolding, startPosition) = (true, position);

    private void ProcessMove(Vector2 position)
    {
        if (!isHolding)
            return;

        if (drag != null)
        {
            drag = Drag.UpdateDrag(drag, position);
            OnDrag?.Invoke(drag);
        }
        else if (CheckDragThreshold(position))
        {
            drag = Drag.CreateInitialDrag(startPosition, position);
            OnDragStart?.Invoke(drag);
        }
    }

    /// <summary>
    /// Comparing squares avoids a root: with a threshold of 10, a move by (6, 8) gives 36 + 64 =
    /// 100 and counts.
    /// </summary>
    private bool CheckDragThreshold(Vector2 position) =>
        Vector2.DistanceSquared(startPosition, position) >= settings.DragThreshold * settings.DragThreshold;

    private void ProcessEndDrag(Vector2 position)
    {
        // The state is cleared before the event, so handlers run with no drag in progress.
        var last = drag;
        (drag, isHolding) = (null, false);
        if (last != null)
            OnDragEnd?.Invoke(Drag.UpdateDrag(last, position));
    }
}
