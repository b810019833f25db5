using System.Runtime.CompilerServices;

namespace Moxtel.Engine;

/// <summary>Moves a transform through world points in straight lines at a constant speed.</summary>
public sealed class PathTween : Tween
{
    // Worked out once for each list of points: every enemy of a road walks the same one.
    private static readonly AppLocal<ConditionalWeakTable<IReadOnlyList<Vector3>, float[]>> Lengths = new(() => new());

    private readonly Transform mover;
    private readonly IReadOnlyList<Vector3> points;
    private readonly float[] distances;
    private float lookAhead;

    // Where the last searches ended: a step rarely leaves its segment.
    private int segment;
    private int segmentAhead;

    internal PathTween(Transform mover, IReadOnlyList<Vector3> points, float speed) : base(0, Ease.Linear)
    {
        this.mover = mover;
        this.points = points;
        distances = Lengths.Value.GetValue(points, DistancesAlong);
        Duration = SecondsFor(Length, speed);
    }

    private float Length => distances[^1];

    // It may have been made to start part of the way along.
    private protected override bool CanReplay => false;

    /// <summary>Keeps the mover upright and facing the point that lies this share of the path's length ahead.</summary>
    public PathTween LookingAhead(float shareOfPath)
    {
        lookAhead = shareOfPath * Length;
        return this;
    }

    /// <summary>Starts at one of the points, with the way before it counted as done.</summary>
    public PathTween FromPoint(int index)
    {
        if (Length > 0)
            SkipTo(Duration * (distances[index] / Length));
        return this;
    }

    private protected override void Show(float progress, bool dropCalls)
    {
        var distance = progress * Length;
        var position = PointAt(distance, ref segment);
        mover.Position = position;
        if (lookAhead <= 0)
            return;

        // At the very end nothing lies ahead, and the mover keeps its heading.
        var heading = PointAt(distance + lookAhead, ref segmentAhead) - position;
        if (heading.LengthSquared() > 1e-8f)
            mover.Rotation = Quaternion.Facing(heading);
    }

    private static float[] DistancesAlong(IReadOnlyList<Vector3> points)
    {
        var distances = new float[points.Count];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        return distances;
    }

    private Vector3 PointAt(float distance, ref int index)
    {
        if (distance >= Length)
            return points[^1];
        if (distance <= 0)
            return points[0];

        while (distance < distances[index])
            index--;
        while (distance >= distances[index + 1])
            index++;
        var from = points[index];
        var share = (distance - distances[index]) / (distances[index + 1] - distances[index]);
        return from + (points[index + 1] - from) * share;
    }
}
