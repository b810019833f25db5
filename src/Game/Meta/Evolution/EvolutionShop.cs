using Moxtel.Bastivo.Meta.Castle;
using Moxtel.Bastivo.Meta.Production;
using Moxtel.Saves;

namespace Moxtel.Bastivo.Meta.Evolution;

[SaveComponent("Evolution")]
public sealed class EvolutionSave : ISaveComponent
{
    public int Timeline { get; set; }
    public int Evolution { get; set; }
}

/// <inheritdoc cref="IEvolutionShop"/>
public sealed class EvolutionShop : SaveableComponent<EvolutionSave>, IEvolutionShop
{
    public event Action? UpdatedEvent;

    public int CurrentEvolution { get; private set; }
    public int CurrentTimeline { get; private set; }
    public int MaxLevel => Settings.SetupsFor(CurrentTimeline).Count - 1;
    public bool IsMaxed => CurrentEvolution >= MaxLevel;
    public int NextTimeLineTargetLevel => Settings.UnreachableTimelineTargetLevel;
    public int NextEvolutionTargetLevel => Settings.SetupFor(CurrentTimeline, CurrentEvolution + 1).TargetLevel;

    [Inject] private EvolutionSettings Settings { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private IBricksProductionShop BricksProduction { get; set; } = null!;
    [Inject] private ICastleShop Castle { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private SignalBus Signals { get; set; } = null!;

    public bool IsEvolveAffordable() => !IsMaxed && LevelProvider.CompletedLevelNumbers.Contains(NextEvolutionTargetLevel);

    public bool IsNextTimelineAffordable() => LevelProvider.CompletedLevelNumbers.Contains(NextTimeLineTargetLevel);

    public bool TryEvolve()
    {
        // A player who has beaten the target and gone back to an earlier level has earned it just the same.
        if (IsMaxed || (LevelProvider.CurrentLevelNumber < NextEvolutionTargetLevel && !IsEvolveAffordable()))
            return false;

        // First, so that all that the resets set off sees the new era.
        CurrentEvolution++;
        BricksProduction.Reset();
        Castle.Reset();
        Wallet.Reset<Gold>();
        LevelProvider.Reset();
        Signals.FireWithMarkers<SwitchingToHome>();
        UpdatedEvent?.Invoke();
        ScheduleSave();
        return true;
    }

    public override EvolutionSave Serialize() => new() { Timeline = CurrentTimeline, Evolution = CurrentEvolution };

    public override void Deserialize(EvolutionSave save, DateTime lastSaveTime)
    {
        CurrentTimeline = save.Timeline;

        // An era that does not exist has no towers, and no level could be played in it.
        CurrentEvolution = Math.Clamp(save.Evolution, 0, MaxLevel);
    }
}
