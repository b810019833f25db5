namespace Moxtel.Bastivo.Gameplay.Splines;

/// <summary>Walks its object along a path at a constant speed, facing the way ahead.</summary>
public sealed class SplineMovement(float speed = 5) : Component
{
    private const float LookAheadShare = 0.01f;

    private SplinePath? path;
    private Tween? movement;
    private Tween? pauseMovement;
    private Action? onReachedTarget;
    private Action? arrive;
    private int initialPointIndex;
    private float progressCached;

    /// <summary>A pause has ended.</summary>
    public event Action? PlayEvent;

    public event Action? PausedEvent;
    public event Action? ReachedTargetEvent;
    public event Action? StoppedEvent;

    public float Speed { get; private set; } = speed;
    public bool Paused { get; private set; }

    /// <summary>The share of the path that lies behind, from 0 to 1.</summary>
    public float Progress => movement?.Progress ?? progressCached;

    public void Setup(float speed) => Speed = speed;

    /// <summary>The walk will start at the point nearest to the position; for the zero vector, at the path's start.</summary>
    public void AssignPath(SplinePath path, Vector3 position)
    {
        this.path = path;
        initialPointIndex = position == Vector3.Zero ? 0 : NearestIndex(path.PointsPositions, position);
    }

    public void StartMovement(Action? onReachedTarget = null)
    {
        if (path is not { IsAlive: true, PointsPositions: var points })
            return;

        var start = Math.Min(initialPointIndex, points.Count - 1);
        Transform.Position = points[start];
        if (start + 1 < points.Count)
            Transform.LookAt(points[start + 1]);

        movement?.Kill();
        this.onReachedTarget = onReachedTarget;
        movement = Transform.TweenAlong(points, Speed).LookingAhead(LookAheadShare).FromPoint(start)
            .OnComplete(arrive ??= Arrive);
    }

    /// <summary>Ends the walk for good, without arriving.</summary>
    public void StopMovement()
    {
        progressCached = Progress;
        movement?.Kill();
        movement = null;
        StoppedEvent?.Invoke();
    }

    /// <summary>Stands still for so many seconds of game time from now.</summary>
    public void PauseMovement(float duration)
    {
        Paused = true;
        PausedEvent?.Invoke();
        pauseMovement?.Kill();
        movement?.Pause();
        pauseMovement = Tween.After(duration, Resume).LinkedTo(this);
    }

    private void Resume()
    {
        Paused = false;
        movement?.Resume();
        PlayEvent?.Invoke();
    }

    private void Arrive()
    {
        progressCached = 1;
        movement = null;
        ReachedTargetEvent?.Invoke();
        onReachedTarget?.Invoke();
    }

    private static int NearestIndex(IReadOnlyList<Vector3> points, Vector3 position)
    {
        var nearest = 0;
        for (var i = 1; i < points.Count; i++)
        {
            if (Vector3.DistanceSquared(points[i], position) < Vector3.DistanceSquared(points[nearest], position))
                nearest = i;
        }

        return nearest;
    }
}
