/*
 * Holds one switch per kind of ad, in memory only. Initialize takes the starting value from
 * AdsConfig through the selector that a subclass passes in, and later calls overwrite it.
 */
namespace Moxtel.Ads;

/// <summary>Switches one kind of ad on or off for this run.</summary>
public interface IAdAvailability
{
    bool IsAvailable { get; }

    void Toggle(bool isAvailable);

    void ApplyDefault(bool isAvailable);
}

public interface IInterstitialAvailability : IAdAvailability;

public interface IRewardedAvailability : IAdAvailability;

/// <summary>A switch that starts as the configuration says.</summary>
public abstract class AdAvailability(Func<AdsConfig, bool> isEnabled) : IAdAvailability, IStartupService
{
    public bool IsAvailable { get; private set; }

    [Inject] private AdsConfig AdsConfig { get; set; } = null!;

    /// <summary>
    /// Before this runs the switch reads false, and running it again discards a value set by Toggle
    /// or ApplyDefault.
    /// </summary>
    public void Initialize() => IsAvailable = isEnabled(AdsConfig);

    public void Toggle(bool isAvailable) => IsAvailable = isAvailable;

    public void ApplyDefault(bool isAvailable) => IsAvailable = isAvailable;
}

public sealed class InterstitialAvailability() : AdAvailability(config => config.InterstitialEnabled), IInterstitialAvailability;

public sealed class RewardedAvailability() : AdAvailability(config => config.RewardedEnabled), IRewardedAvailability;
