namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>Flashes a tower's model at every attack, and plays the attack's sound as the flash ends.</summary>
/// <param name="black">The model's usual material, if it has one.</param>
/// <param name="white">The material of the flash.</param>
public sealed class TowerAttackAnimation(
    MeshView mesh,
    ATowerAttack towerAttack,
    Material? black,
    Material white,
    SoundId soundId = SoundId.Undefined) : Component
{
    private const float FlashSeconds = 0.1f;

    private Action? endFlash;

    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    protected override void OnEnabled() => towerAttack.AttackEvent += Flash;

    protected override void OnDisabled() => towerAttack.AttackEvent -= Flash;

    private void Flash()
    {
        mesh.Material = white;
        Tween.After(FlashSeconds, endFlash ??= EndFlash).Unscaled().LinkedTo(SceneObject);
    }

    private void EndFlash()
    {
        mesh.Material = black;
        Sounds.Play(soundId);
    }
}
