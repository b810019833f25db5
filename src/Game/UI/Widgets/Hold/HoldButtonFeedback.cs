namespace Moxtel.Bastivo.UI;

/// <summary>Plays something at the press and at every repeat of a hold button, until it is first disabled.</summary>
public abstract class HoldButtonFeedback(HoldButton holdButton) : Component
{
    protected abstract void Play();

    protected override void OnStarted()
    {
        holdButton.OnStartHoldEvent += Play;
        holdButton.OnHoldingEvent += Play;
    }

    protected override void OnDisabled()
    {
        holdButton.OnStartHoldEvent -= Play;
        holdButton.OnHoldingEvent -= Play;
    }
}

/// <summary>A burst of particles for each step of a hold.</summary>
public sealed class HoldButtonParticle(HoldButton holdButton, InterfaceParticles particleEffect) : HoldButtonFeedback(holdButton)
{
    protected override void Play()
    {
        particleEffect.SetActive(true);
        particleEffect.Play();
    }
}

/// <summary>A sound for each step of a hold.</summary>
public sealed class HoldButtonSound(HoldButton holdButton, SoundId soundId) : HoldButtonFeedback(holdButton)
{
    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    protected override void Play() => Sounds.Play(soundId);
}
