namespace Moxtel.Bastivo.Gameplay.Splines;

/// <summary>One side that enemies come from, with the alternative paths on and below its object.</summary>
public sealed class SplinePathsDirection : Component
{
    public IReadOnlyList<SplinePath> Paths { get; private set; } = [];

    /// <summary>Consecutive indexes cycle through the paths.</summary>
    public SplinePath PathFor(int index) => Paths[index % Paths.Count];

    protected override void OnAuthored()
    {
        Paths = this.FindAllInChildren<SplinePath>();

        // Paths rise and sink with the rest of the level.
        foreach (var path in Paths.Where(path => path.Find<AppearanceAnimationObject>() == null))
            path.With(new AppearanceAnimationObject());
    }
}
