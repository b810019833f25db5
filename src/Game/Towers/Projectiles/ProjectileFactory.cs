/*
 * Creates projectiles through the container and lists each one until it is destroyed. A
 * projectile's own destroyed event takes it off the list, while a level-ending signal removes all
 * that remain. Initialize must run for that signal to be heard, and Dispose ends the subscription.
 */
namespace Moxtel.Bastivo.Gameplay.Attack;

/// <summary>Makes every projectile, and takes those that are still flying out of the air when the level ends.</summary>
public sealed class ProjectileFactory : IStartupService, IDisposable
{
    private readonly List<AProjectile> projectiles = [];
    /// <summary>
    /// One delegate serves every projectile, so subscribing allocates no new one per shot.
    /// </summary>
    private readonly Action<AProjectile> forget;

    public ProjectileFactory() => forget = Forget;

    /// <summary>The live ones, oldest first.</summary>
    public IReadOnlyList<AProjectile> Projectiles => projectiles;

    [Inject] private SignalBus Signals { get; set; } = null!;
    [Inject] private Container Container { get; set; } = null!;

    public void Initialize() => Signals.Subscribe<ILevelEnding>(RemoveAll);

    public void Dispose() => Signals.Unsubscribe<ILevelEnding>(RemoveAll);

    public AProjectile Create(Template<AProjectile> template, Transform shootPointTransform, Transform parent)
    {
        var placement = new Placement(parent, shootPointTransform.Position, shootPointTransform.Rotation);
        var projectile = Container.Instantiate(template, placement);
        projectile.DestroyedEvent += forget;
        projectiles.Add(projectile);
        return projectile;
    }

    private void Forget(AProjectile projectile) => projectiles.Remove(projectile);

    private void RemoveAll()
    {
        for (var i = projectiles.Count - 1; i >= 0; i--)
        {
            // Unsubscribed first, so that its destruction does not search or change the list,
            // which is cleared in one go below.
            projectiles[i].DestroyedEvent -= forget;
            projectiles[i].Remove();
        }

        projectiles.Clear();
    }
}
