using Moxtel.Bastivo.Gameplay;
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Splines;

namespace Moxtel.Bastivo.Templates;

/// <summary>A spawner with its directions, their paths and a preview of each. It stands at its first path's gate.</summary>
internal static class SpawnerTemplate
{
    public static EnemySpawner Build(SpawnerLayout layout)
    {
        var gate = layout.Directions[0][0].Points[0];
        TrajectoryLine[] previews = [.. layout.Directions.SelectMany(paths => paths).Select(TrajectoryTemplate.Build)];

        // Curves are in the level's space, so what carries them goes back to its origin.
        var spawner = new SceneObject("Spawner").At(gate)
            .WithChildren(new SceneObject("Ways").At(-gate).WithChildren([.. layout.Directions.Select(Direction), .. previews]))
            .Add(new EnemySpawner(layout.Waves, previews));
        return spawner.WithChildren(WorldWidgets.WaveCounter(spawner).At(0, 2.3f, 0));
    }

    private static SceneObject Direction(IReadOnlyList<Spline> paths) => new SceneObject("Direction")
        .With(new SplinePathsDirection())
        .WithChildren([.. paths.Select(Path)]);

    // Marked here, as the level collects its moving parts before a direction would mark them. Enemies sink with their path.
    private static SceneObject Path(Spline curve) =>
        new SceneObject("Path").With(new PlacedSpline(curve), new SplinePath(), new AppearanceAnimationObject());
}
