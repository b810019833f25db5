/*
 * Plays the sound when the button reports an evolution, which it does only after TryEvolve
 * succeeds, and listens only while enabled, so enabling again adds no second sound.
 */
namespace Moxtel.Bastivo.UI.Evolution;

/// <summary>Greets each new era with a sound.</summary>
public sealed class EvolutionSound(EvolveButton evolveButton, SoundId evolutionSound = SoundId.Milestone) : Component
{
    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    public void PlayEvolutionSound() => Sounds.Play(evolutionSound);

    protected override void OnEnabled() => evolveButton.OnEvolutionTriggered += PlayEvolutionSound;

    protected override void OnDisabled() => evolveButton.OnEvolutionTriggered -= PlayEvolutionSound;
}
