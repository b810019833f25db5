using Moxtel.Wallet.View;
using Moxtel.Wallet.View.Indicator;

namespace Moxtel.Bastivo.UI;

/// <summary>
/// Flies bought money into one indicator, which shows the balance less whatever is still in the air.
/// So it stays true when more is bought or spent during a flight.
/// </summary>
/// <param name="amountPerParticle">The amount that one particle stands for, until there would be too many.</param>
public sealed class PurchaseFlight(
    InterfaceParticles particles, WalletIndicator indicator, SoundId soundId, int maxParticlesCount, float amountPerParticle)
    : Component
{
    private Amount inTheAir;
    private int particlesInTheAir;

    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private CurrencyIcons CurrencyIcons { get; set; } = null!;
    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    /// <summary>The amount must be in the wallet already.</summary>
    public void PlayParticles(Amount amount)
    {
        particles.BurstCount = RewardParticles.CountFor(amount, amountPerParticle, maxParticlesCount);
        inTheAir += amount;
        particlesInTheAir += particles.BurstCount;

        indicator.DisableUpdate();
        ShowArrived();
        particles.SetActive(true);
        particles.Play();
    }

    protected override void OnCreated()
    {
        particles.Sprite = CurrencyIcons.IconByType(indicator.CurrencyType)?.IconSprite;
        particles.Attractor = indicator.Transform;
        particles.ParticleFinished += OnParticleArrived;
        particles.LastParticleFinished += OnAllArrived;
    }

    private void OnParticleArrived()
    {
        inTheAir -= inTheAir / particlesInTheAir--;
        ShowArrived();
        indicator.PunchAnimation();
        Sounds.Play(soundId);
    }

    private void OnAllArrived()
    {
        indicator.EnableUpdate();
        particles.SetActive(false);
    }

    private void ShowArrived()
    {
        // Money can be spent before it has landed.
        Amount arrived = Math.Max((Wallet.GetBalanceOf(indicator.CurrencyType) - inTheAir).Value, 0);
        indicator.Text.Text = arrived.ToStringFormatted();
    }
}
