using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Settings;

namespace Moxtel.Harness;

// Towers and enemies set down anywhere, outside a level.
public partial class Driver
{
    public Tower PlaceTower(TowerType type, Vector3 position)
    {
        var setup = Get<TowersSettings>().TowersCollection[type];
        var tower = Container.Instantiate(setup.Template, new Placement(Position: position));
        tower.Setup(type, setup.LevelingTable);
        return tower;
    }

    /// <summary>An enemy that stands still and outlasts any tower.</summary>
    public Enemy PlaceTarget(Vector3 position)
    {
        var enemy = Get<EnemyFactory>().Create(Get<EnemiesSettings>().EnemiesCollection.Enemies[0].Type, position, parent: null);
        enemy.Health.Setup(1e5f);
        return enemy;
    }
}
