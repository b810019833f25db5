namespace Moxtel.Bastivo.Gameplay.Enemies;

/// <summary>Makes enemies from the template and the stats of their kind.</summary>
public sealed class EnemyFactory
{
    [Inject] private Container Instantiator { get; set; } = null!;
    [Inject] private EnemiesSettings Settings { get; set; } = null!;

    /// <summary>The first copy of a template also makes its model, which is better done before a battle than in it.</summary>
    public void Prepare(EnemyType type) => _ = Settings.EnemiesCollection.EnemyFor(type)?.Template.Prototype;

    public Enemy Create(EnemyType type, Vector3 position, Transform? parent)
    {
        var setup = Settings.EnemiesCollection.EnemyFor(type)
            ?? throw new InvalidOperationException($"{nameof(EnemiesSettings)} has no enemy of the type {type}.");
        var enemy = Instantiator.Instantiate(setup.Template, new Placement(parent, position, Quaternion.Identity));
        enemy.Setup(setup.Stats);
        return enemy;
    }
}
