using Moxtel.Wallet.View.Indicator;

namespace Moxtel.Bastivo.UI;

/// <summary>Flies the last level's reward into one indicator, which counts up a portion for each particle that arrives.</summary>
/// <param name="indicator">Must start first, or it writes the full balance over the count.</param>
/// <param name="particleCountPerCurrencyAmount">The amount that one particle stands for.</param>
public sealed class LevelRewardAnimation(
    WalletIndicator indicator, InterfaceParticles particles, SoundId soundId,
    int maxParticlesCount = 20, float particleCountPerCurrencyAmount = 1, float duration = 0.5f, float delay = 0.5f) : Component
{
    private Amount shown;
    private Amount perParticle;

    internal float Delay => delay;

    [Inject] private LevelRewardHistory History { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private CurrencyFactory CurrencyFactory { get; set; } = null!;
    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    /// <summary>Counts without particles.</summary>
    internal Tween CountUp(Amount from, Amount to) =>
        Tween.Value(from.Value, to.Value, duration, value => Show(value)).WithEase(Ease.Linear).LinkedTo(SceneObject);

    protected override void OnStarted()
    {
        var currency = CurrencyFactory.TypeOf(indicator.CurrencyType);
        if (History.LastReward.Find(account => ReferenceEquals(account.Currency, currency) && account.Balance > 0) is { } reward)
            PlayAnimation(reward);
    }

    // Cut short, the reward would fly again with the next one, from a balance that it may since have been spent out of.
    protected override void OnDestroyed()
    {
        if (particles.IsPlaying)
            History.LastReward.Clear();
    }

    private void PlayAnimation(Account reward)
    {
        var count = RewardParticles.CountFor(reward.Balance, particleCountPerCurrencyAmount, maxParticlesCount);
        perParticle = reward.Balance / count;
        Logger.Info($"{reward.Currency.Name} {count}");

        indicator.DisableUpdate();
        Show(Wallet.GetBalanceOf(reward.Currency) - reward.Balance);

        particles.ParticleFinished += OnParticleArrived;
        particles.LastParticleFinished += OnAllArrived;
        particles.BurstCount = count;
        particles.SetActive(true);
        particles.Play();
    }

    private void OnParticleArrived()
    {
        Show(shown + perParticle);
        indicator.PunchAnimation();
        Sounds.Play(soundId);
    }

    private void OnAllArrived()
    {
        History.LastReward.Clear();
        indicator.EnableUpdate();
    }

    private void Show(Amount amount)
    {
        shown = amount;
        indicator.Text.Text = amount.ToStringFormatted();
    }
}
