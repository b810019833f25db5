namespace Moxtel.Bastivo.Gameplay.Defense;

using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Health;

/// <summary>The pulse and the thud of a blow that the castle survives.</summary>
public sealed class CastleDamageReceivedAnimation(
    Health health, JellyScaleAnimation animation, SoundId soundId = SoundId.Undefined) : HitListener(health)
{
    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    protected override void OnDamageReceived(Damage damage)
    {
        if (Health.Dead)
            return;

        animation.Scale();
        Sounds.Play(soundId);
    }
}
