namespace Moxtel.Bastivo.UI;

/// <summary>A result window's offer of the level's gold again for an ad. It ends once: with one booster, or with none.</summary>
public sealed class LevelEndingView(RewardedAdButton rewardedAdButtonX2, RewardedAdButton rewardedAdButtonX3, Button closeButton)
    : Component
{
    private bool finished;

    /// <summary>The player is done, with a booster or without.</summary>
    public event Action? OnReceivedReward;

    [Inject] private IBackpack Backpack { get; set; } = null!;
    [Inject] private LevelRewardHistory LevelRewardHistory { get; set; } = null!;
    [Inject] private RewardBoosterAvailability RewardBoosterAvailability { get; set; } = null!;

    protected override void OnEnabled() => UpdateRewardButtons();

    protected override void OnStarted()
    {
        rewardedAdButtonX2.OnShouldReceiveReward(GiveDoubleReward);
        rewardedAdButtonX3.OnShouldReceiveReward(GiveTripleReward);
        closeButton.Clicked += OnCloseButtonClicked;
    }

    // Not earlier, as the boosters read the level's gold from it.
    protected override void OnDestroyed() => Backpack.Clear();

    private void UpdateRewardButtons()
    {
        var isTriple = RewardBoosterAvailability.IsTripleBonusAvailable;
        rewardedAdButtonX2.SetActive(!isTriple);
        rewardedAdButtonX3.SetActive(isTriple);
        if (isTriple)
            RewardBoosterAvailability.ResetCooldown();
    }

    // The level's end has paid the gold once already.
    private void GiveDoubleReward() => Finish(() => PayGoldAgain(times: 1));

    private void GiveTripleReward() => Finish(() => PayGoldAgain(times: 2));

    private void OnCloseButtonClicked() => Finish(RewardBoosterAvailability.IncrementIgnoredAttempts);

    private void PayGoldAgain(int times)
    {
        LevelRewardHistory.AddReward((Backpack.GetBalanceOf<Gold>() * times).Of<Gold>());
        Backpack.ApplyContents<Gold>(times);
        RewardBoosterAvailability.ResetCooldown();
    }

    private void Finish(Action outcome)
    {
        if (finished)
            return;

        finished = true;
        outcome();
        OnReceivedReward?.Invoke();
    }
}
