using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Wallet;
using Moxtel.Wallet;

namespace Moxtel.Harness;

// Shortcuts through the game's loop, for tests that are about what comes after it.
public abstract partial class Driver
{
    public double Gold => Get<IWallet>().GetBalanceOf<Gold>().Value;
    public double Gems => Get<IWallet>().GetBalanceOf<Gems>().Value;
    public int LevelNumber => Get<ILevelProvider>().CurrentLevelNumber;
    public LevelState LevelState => Get<ILevelStateProvider>().CurrentState;

    public void Grant(double gold = 0, double gems = 0)
    {
        Get<IWallet>().Add(gold.Of<Gold>());
        Get<IWallet>().Add(gems.Of<Gems>());
    }

    /// <summary>Starts the level, ends it at once with that loot, and runs until home. Needs skipped results.</summary>
    public void PassLevel(bool won = true, double gold = 0)
    {
        Signals.Fire<LevelStarted>();
        Frame();
        EndLevel(won, gold);
        RunUntilHome();
    }

    /// <summary>Ends the running level at once, with that loot in the backpack.</summary>
    public void EndLevel(bool won = true, double gold = 0, double gems = 0)
    {
        Get<IBackpack>().Clear();
        Get<IBackpack>().Add(gold.Of<Gold>());
        Get<IBackpack>().Add(gems.Of<Gems>());
        Signals.FireWithMarkers(won ? new LevelCompleting() : new LevelFailing());
    }
}
