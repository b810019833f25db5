/*
 * Listens to a drag processor and raises a swipe when a finished drag passes both the time and the
 * length limit. The start of a drag only records the time; its end measures the whole movement and
 * sorts it into one of the directions.
 */
using Moxtel.Input.Drags;

namespace Moxtel.Input.Swipes;

/// <summary>Recognises a drag that was quick and long enough as a swipe.</summary>
public sealed class SwipeProcessor
{
    private readonly CustomInputSettings settings;
    private readonly float swipeCosine;
    private double startSwipeTime;

    public SwipeProcessor(CustomInputSettings settings, DragProcessor dragProcessor)
    {
        this.settings = settings;
        swipeCosine = Maths.Cos(settings.SwipeAngle);
        dragProcessor.OnDragStart += _ => startSwipeTime = Clock.Time;
        dragProcessor.OnDragEnd += drag =>
        {
            if (ShouldProcessSwipe(drag))
                ProcessSwipe(drag);
        };
    }

    public event Action<Swipe>? OnSwipe;

    private bool ShouldProcessSwipe(Drag drag) =>
        Clock.Time - startSwipeTime <= settings.MaxSwipeTime
        && drag.OverallDelta.LengthSquared() >= settings.SwipeThreshold * settings.SwipeThreshold;

    private void ProcessSwipe(Drag drag)
    {
        var heading = drag.OverallDelta.Normalized;
        var direction = Along(heading.Y, SwipeDirection.Up, SwipeDirection.Down)
            | Along(heading.X, SwipeDirection.Right, SwipeDirection.Left);
        if (direction != 0)
            OnSwipe?.Invoke(new Swipe(direction));
    }

    /// <summary>
    /// The axes are judged apart, so two hits combine into a diagonal. For a heading of (0.6, 0.8),
    /// a cosine of 0.5 gives Up and Right, 0.7 gives Up alone, and 0.9 gives 0, which raises no
    /// swipe.
    /// </summary>
    private SwipeDirection Along(float share, SwipeDirection positive, SwipeDirection negative) =>
        share >= swipeCosine ? positive : share <= -swipeCosine ? negative : 0;
}
