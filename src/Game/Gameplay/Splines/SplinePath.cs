namespace Moxtel.Bastivo.Gameplay.Splines;

/// <summary>A way to the castle: the points that enemies walk, sampled once from the spline on the same object.</summary>
public sealed class SplinePath(int pathPointsCount = 100, PlacedSpline? spline = null) : Component
{
    /// <summary>In world space. The last lies one step short of the curve's end.</summary>
    public IReadOnlyList<Vector3> PointsPositions { get; private set; } = [];

    protected override void OnAuthored() => spline ??= this.Get<PlacedSpline>();

    protected override void OnCreated()
    {
        var points = new Vector3[pathPointsCount];
        for (var i = 0; i < points.Length; i++)
            points[i] = spline!.WorldPositionAt((float)i / points.Length);
        PointsPositions = points;
    }
}
