using Moxtel.Input.Drags;
using Moxtel.Input.Swipes;

namespace Moxtel.Input;

/// <summary>The pointer and its gestures, in screen pixels. They are reported over widgets as well.</summary>
public interface IInputProvider
{
    event Action<Vector2>? OnTap;
    event Action<Vector2>? OnPointerDown;
    event Action<Vector2>? OnPointerMove;
    event Action<Vector2>? OnPointerUp;
    event Action<Drag>? OnDragStart;
    event Action<Drag>? OnDrag;
    event Action<Drag>? OnDragEnd;
    event Action<Swipe>? OnSwipe;

    Vector2 PointerPosition { get; }

    void Enable();

    /// <summary>Ends a press that is in progress. Once it has returned, nothing is raised until <see cref="Enable"/>.</summary>
    void Disable();
}
