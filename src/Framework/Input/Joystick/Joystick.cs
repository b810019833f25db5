using Moxtel.Input.Drags;

namespace Moxtel.Input.Joystick;

/// <summary>
/// An on-screen stick: wherever a drag starts becomes its centre, and the stick follows the finger within a circle of
/// <see cref="Size"/> pixels.
/// </summary>
public sealed class Joystick : IStartupService
{
    private bool isDragging;

    [Inject] public IInputProvider InputProvider { get; set; } = null!;

    public event Action? OnStart;
    public event Action? OnEnd;

    /// <summary>From the centre toward the stick: none inside the dead zone, at most 1 at the rim.</summary>
    public event Action<Vector2>? OnDrag;

    public float Size { get; set; }

    /// <summary>The radius of the dead zone, in pixels.</summary>
    public float Threshold { get; set; }

    public Vector2 StartPosition { get; private set; }
    public Vector2 Position { get; private set; }

    public float Distance => (Position - StartPosition).Length();

    public Vector2 Direction
    {
        get
        {
            if (Distance <= Threshold)
                return Vector2.Zero;

            var offset = Position - StartPosition;
            var length = offset.Length();
            return length > 0.00001f ? offset / length : Vector2.Zero;
        }
    }

    public void Initialize() => Enable();

    /// <summary>Listens to the drags. Each call adds a subscription, so two calls handle every drag twice.</summary>
    public void Enable()
    {
        InputProvider.OnDragStart += StartDrag;
        InputProvider.OnDrag += ProcessDrag;
        InputProvider.OnDragEnd += EndDrag;
    }

    /// <summary>Ends a drag in progress, and takes one subscription of each away.</summary>
    public void Disable()
    {
        if (isDragging)
            EndDrag();

        InputProvider.OnDragStart -= StartDrag;
        InputProvider.OnDrag -= ProcessDrag;
        InputProvider.OnDragEnd -= EndDrag;
    }

    private void StartDrag(Drag drag)
    {
        isDragging = true;
        StartPosition = Position = drag.StartPosition;
        OnStart?.Invoke();
    }

    private void ProcessDrag(Drag drag)
    {
        var offset = drag.CurrentPosition - StartPosition;
        if (offset.LengthSquared() > Size * Size)
            offset = offset / offset.Length() * Size;

        Position = StartPosition + offset;
        OnDrag?.Invoke(Direction * Distance / Size);
    }

    private void EndDrag(Drag drag) => EndDrag();

    private void EndDrag()
    {
        isDragging = false;
        OnEnd?.Invoke();
    }
}
