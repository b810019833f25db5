namespace Moxtel.Bastivo.Wallet;

/// <summary>What the player has earned since the home screen last counted it up.</summary>
public sealed class LevelRewardHistory
{
    /// <summary>One account for each currency. Whoever has shown it clears it.</summary>
    public List<Account> LastReward { get; } = [];

    public void AddReward(Money reward)
    {
        if (LastReward.Find(account => ReferenceEquals(account.Currency, reward.Type)) is { } earned)
            earned.Add(reward.Amount);
        else
            LastReward.Add(new Account(reward.Type, reward.Amount));
    }
}
