/*
 * Turns the raw input actions into plain events for taps, pointer presses, drags and swipes.
 * Initialize builds the two recognisers, forwards their events and those of the actions, and
 * switches input on. Enable and Disable act on the same action set that feeds everything here.
 */
using Moxtel.Input.Drags;
using Moxtel.Input.Swipes;

namespace Moxtel.Input;

/// <inheritdoc cref="IInputProvider"/>
public sealed class InputProvider : IInputProvider, IStartupService
{
    private readonly InputActions input = new();

    public event Action<Vector2>? OnTap;
    public event Action<Vector2>? OnPointerDown;
    public event Action<Vector2>? OnPointerMove;
    public event Action<Vector2>? OnPointerUp;
    public event Action<Drag>? OnDragStart;
    public event Action<Drag>? OnDrag;
    public event Action<Drag>? OnDragEnd;
    public event Action<Swipe>? OnSwipe;

    public Vector2 PointerPosition => Pointer.Position;

    [Inject] private CustomInputSettings CustomInputSettings { get; set; } = null!;

    public void Initialize()
    {
        // The recognisers subscribe first, so a gesture is reported before the pointer event that completes it.
        var dragProcessor = new DragProcessor(CustomInputSettings, input);
        // Its constructor subscribes to the drag processor, ahead of the forwarding below, so for
        // one gesture OnSwipe is raised before OnDragEnd.
        var swipeProcessor = new SwipeProcessor(CustomInputSettings, dragProcessor);

        input.Gameplay.Tap.Performed += _ => OnTap?.Invoke(PointerPosition);
        input.Gameplay.Hold.Performed += _ => OnPointerDown?.Invoke(PointerPosition);
        input.Gameplay.Hold.Cancelled += _ => OnPointerUp?.Invoke(PointerPosition);
        input.Gameplay.PointerMove.Performed += notice => OnPointerMove?.Invoke(notice.Position);
        dragProcessor.OnDragStart += drag => OnDragStart?.Invoke(drag);
        dragProcessor.OnDrag += drag => OnDrag?.Invoke(drag);
        dragProcessor.OnDragEnd += drag => OnDragEnd?.Invoke(drag);
        swipeProcessor.OnSwipe += swipe => OnSwipe?.Invoke(swipe);
        // Comes last, so that no action can fire before its handlers are attached.
        Enable();
    }

    public void Enable() => input.Enable();

    public void Disable() => input.Disable();
}
