namespace Moxtel.Bastivo.UI;

/// <summary>Offers triple gold in place of double to a player who keeps passing the offer by. Never saved.</summary>
public sealed class RewardBoosterAvailability : IStartupService, IDisposable
{
    private const int MaxIgnoredAttempts = 4;

    private int ignoredAttempts;
    private bool isFirstCompletion;

    public bool IsTripleBonusAvailable => !isFirstCompletion && ignoredAttempts > MaxIgnoredAttempts;

    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    public void Initialize() => LevelProvider.FirstCompletionEvent += OnFirstCompletion;

    public void Dispose() => LevelProvider.FirstCompletionEvent -= OnFirstCompletion;

    public void IncrementIgnoredAttempts() => ignoredAttempts++;

    public void ResetCooldown() => ignoredAttempts = 0;

    private void OnFirstCompletion(bool isFirst)
    {
        isFirstCompletion = isFirst;
        if (isFirst)
            ResetCooldown();
    }
}
