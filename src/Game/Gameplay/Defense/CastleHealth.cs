namespace Moxtel.Bastivo.Gameplay.Defense;

using Moxtel.Bastivo.Gameplay.Health;

/// <summary>Fills the castle's health to the upgraded figure, at the start and after every upgrade.</summary>
public sealed class CastleHealth(Castle castle, Health? health = null) : Component
{
    public void SetupHealth() => health!.Setup(castle.CurrentHealth);

    protected override void OnAuthored() => health ??= this.Get<Health>();

    protected override void OnStarted()
    {
        castle.UpgradedEvent += SetupHealth;
        SetupHealth();
    }

    protected override void OnDestroyed() => castle.UpgradedEvent -= SetupHealth;
}
