namespace Moxtel.Bastivo.Gameplay.Splines;

/// <summary>One side that enemies come from, with the alternative paths on and below its object.</summary>
public sealed class SplinePathsDirection : Component
{
    public IReadOnlyList<SplinePath> Paths { get; private set; } = [];

    /// <summary>Consecutive indexes cycle through the paths.</summary>
    public SplinePath PathFor(int index) => Paths[index % Paths.Count];

    protected override void OnAuthored() => Paths = this.FindAllInChildren<SplinePath>();
}
