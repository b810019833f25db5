namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>Takes the loaded shell away at each shot, and regrows it over the cooldown.</summary>
/// <param name="projectileObject">The shell; without one, this component's own object.</param>
public sealed class BomberProjectileScaler(Transform? projectileObject = null, float targetScale = 0.5f) : Component
{
    private DefaultTowerAttack defaultTowerAttack = null!;
    private Tween? regrowth;

    public void ScaleProjectile(float duration)
    {
        regrowth?.Kill();
        if ((projectileObject ?? Transform) is { IsAlive: true } shell)
            regrowth = shell.TweenScale(targetScale, duration).From(Vector3.Zero).LinkedTo(SceneObject);
    }

    protected override void OnAuthored() => defaultTowerAttack = this.FindInParents<DefaultTowerAttack>()
        ?? throw new InvalidOperationException($"The shell {SceneObject.Name} belongs to no single-shot tower.");

    protected override void OnCreated() => defaultTowerAttack.AttackEvent += Reload;

    protected override void OnDestroyed() => defaultTowerAttack.AttackEvent -= Reload;

    private void Reload()
    {
        if (defaultTowerAttack.Cooldown > 0)
            ScaleProjectile(defaultTowerAttack.Cooldown);
    }
}
