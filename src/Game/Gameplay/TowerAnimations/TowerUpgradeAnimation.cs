namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>Plays an effect and a squash for every level that a tower gains.</summary>
public sealed class TowerUpgradeAnimation(Template<ParticleEffect> vfx, JellyScaleAnimation jellyScale, Tower tower) : Component
{
    // Not before the start: setting the new tower up counts as an upgrade too.
    protected override void OnStarted() => tower.UpgradedEvent += Play;

    protected override void OnDestroyed() => tower.UpgradedEvent -= Play;

    private void Play()
    {
        var position = Transform.Position + TowerBuildAnimation.EffectLift;
        vfx.Instantiate(new Placement(Position: position, Rotation: Transform.Rotation));
        jellyScale.Scale();
    }
}
