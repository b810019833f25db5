using Moxtel.Ads.Internal.View;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Tutorial;
using Moxtel.Harness;
using Moxtel.UI;
using Moxtel.Wallet;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// The invariants that hold in every frame: no error is logged, balances are finite and never negative, time stands
/// still only under an ad or a tutorial, and a started level ends, once, within the game time of the longest battle.
/// </summary>
internal sealed class Watch
{
    /// <summary>The message of the failing file system; on a full disk its errors are expected.</summary>
    public const string FullDisk = "No space left on device";

    // Well beyond the longest shipped battle, in game time, which stands still under an ad.
    private const double LongestLevelSeconds = 1800;

    private readonly GameDriver game;
    private readonly Faults faults;
    private LevelWatch level = new();
    private TutorialConflictsResolver? tutorials;

    public Watch(GameDriver game, Faults faults)
    {
        (this.game, this.faults) = (game, faults);
        game.FrameRun += _ => Check();
    }

    public long Frames { get; private set; }

    /// <summary>How many levels started, and how many of them were won and lost.</summary>
    public (int Started, int Won, int Lost) Levels { get; private set; }

    /// <summary>The kinds of window that have opened.</summary>
    public SortedSet<string> WindowsSeen { get; } = [];

    /// <summary>The frames in which an ad held the time.</summary>
    public long AdFrames { get; private set; }

    /// <summary>Whether the disk is full, and its errors expected.</summary>
    public bool DiskIsFull { get; set; }

    /// <summary>Listens to the game that has just finished starting. A level that was running when it quit is forgotten.</summary>
    public void Bind()
    {
        level = new LevelWatch();
        tutorials = game.Get<TutorialConflictsResolver>();
        var signals = game.Signals;
        signals.Subscribe<LevelStarted>(() =>
        {
            Levels = Levels with { Started = Levels.Started + 1 };
            Report(level.Start(Clock.Time));
        });
        signals.Subscribe<LevelCompleting>(() => Levels = Levels with { Won = Levels.Won + 1 });
        signals.Subscribe<LevelFailing>(() => Levels = Levels with { Lost = Levels.Lost + 1 });
        signals.Subscribe<WindowCreating>(opened => WindowsSeen.Add(opened.Window.GetType().Name));
        signals.Subscribe<ILevelEnding>(ending => Report(level.End(ending)));
        signals.Subscribe<ILevelEnded>(ended => Report(level.Confirm(ended)));

        foreach (var ledger in (IWallet[])[game.Get<IWallet>(), game.Get<IBackpack>()])
            ledger.CurrencyUpdatedEvent += currency => CheckBalance(ledger, currency);
    }

    public void Report(string? fault)
    {
        if (fault != null)
            faults.Add(Frames, fault);
    }

    private void Check()
    {
        Frames++;
        foreach (var error in game.Log.TakeErrors())
        {
            if (!(DiskIsFull && error.Contains(FullDisk)))
                Report($"an error was logged: {FirstLine(error)}");
        }

        if (Clock.TimeScale == 0 && Scenes.FindFirst<InternalAdsWindow>() != null)
            AdFrames++;
        else if (Clock.TimeScale == 0 && tutorials?.TutorialInProgress != true)
            Report("time stands still with neither an ad nor a tutorial open");

        Report(level.CheckRunning(Clock.Time, LongestLevelSeconds));
    }

    private void CheckBalance(IWallet ledger, ICurrencyType currency)
    {
        var balance = ledger.GetBalanceOf(currency).Value;
        if (!double.IsFinite(balance) || balance < 0)
            Report($"the {(ledger is IBackpack ? "backpack" : "wallet")} holds {balance} {currency.Name}");
    }

    private static string FirstLine(string text) => text.Split('\n')[0].Trim();
}
