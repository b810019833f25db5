namespace Moxtel.Bastivo.Wallet;

/// <summary>Moves some of the backpack's currencies into the wallet.</summary>
public abstract class ApplyBackpackContentsCommand : LockableCommand
{
    [Inject] protected IBackpack Backpack { get; private set; } = null!;

    protected abstract List<ICurrencyType> CurrencyTypes { get; }

    protected override void Execute() => Backpack.ApplyContents(CurrencyTypes, 1);
}

/// <summary>Pays out a level's gold and gems, won or lost, and notes them for the home screen.</summary>
public sealed class ApplyBackpackContentsCommandAfterLevel : ApplyBackpackContentsCommand
{
    protected override List<ICurrencyType> CurrencyTypes => [new Gold(), new Gems()];

    [Inject] private LevelRewardHistory LevelRewardHistory { get; set; } = null!;
    [Inject] private EnemiesSettings EnemiesSettings { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private CurrencyFactory CurrencyFactory { get; set; } = null!;

    protected override void Execute()
    {
        // A newcomer who killed nothing can still afford a first upgrade.
        if (Backpack.GetBalanceOf<Gold>() <= 0 && LevelProvider.CurrentLevelNumber == 1)
            Backpack.Add(EnemiesSettings.RewardIfNoEnemiesKilled.Of<Gold>());

        foreach (var currency in CurrencyTypes.Select(CurrencyFactory.TypeOf))
            LevelRewardHistory.AddReward(Backpack.GetBalanceOf(currency).Of(currency));

        base.Execute();
    }
}
