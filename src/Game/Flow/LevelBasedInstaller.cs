/*
 * Wires the loop of play as signals bound to chains of commands, where a SignalWrapper step fires
 * the signal of the next chain. SwitchingToHome loads the level and opens the home window,
 * SwitchingToGame leads to LevelStarted, and SkippingHome joins the two without that window. A won
 * or lost level returns to SwitchingToHome through LevelCompleted or LevelFailed. Order within a
 * chain matters, since a locked command holds back the steps after it and a cancelled one drops
 * them.
 */
using Moxtel.AppFlow;
using Moxtel.Bastivo.Ads;
using Moxtel.Bastivo.Camera;
using Moxtel.Bastivo.UI;
using Moxtel.Input;
using Moxtel.UI.Flow.Commands;

namespace Moxtel.Bastivo.LevelBased;

/// <summary>The loop between levels: its signals, its services and the chains that lead from home to a level and back.</summary>
[Module]
public sealed class LevelBasedInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        DeclareSignals();
        BindServices();
        BindSignalsToCommands();
    }

    private void DeclareSignals()
    {
        Container.DeclareSignal<PrepareLevel>();
        Container.DeclareSignal<LevelReadyToStart>();
        Container.DeclareSignal<LevelStarted>();
        Container.DeclareSignal<LevelCompleting>();
        Container.DeclareSignal<LevelCompleted>();
        Container.DeclareSignal<LevelFailing>();
        Container.DeclareSignal<LevelFailed>();
        Container.DeclareSignal<LevelRestarting>();
        Container.DeclareSignal<LevelSwitching>();
        Container.DeclareSignal<SwitchingToHome>();
        Container.DeclareSignal<SwitchingToGame>();
        Container.DeclareSignal<SwitchToSettings>();
        Container.DeclareSignal<SkippingHome>();
        // The two marker interfaces are declared like the signals themselves, as a chain can be
        // bound to a marker, such as the one that closes the game window on ILevelEnding.
        Container.DeclareSignal<ILevelEnding>();
        Container.DeclareSignal<ILevelEnded>();
        Container.DeclareSignal<MoveToNextLevel>();
        Container.DeclareSignal<EnableLevelSoundsSignal>();
        Container.DeclareSignal<DisableLevelSoundsSignal>();
    }

    private void BindServices()
    {
        // Each request gets a counter of its own, so those who use one do not share its time.
        Container.Bind<TimeCounter>().Under<ITimeCounter>().PerRequest();
        Container.Bind<TimeCounterService>().UnderInterfaces();
        Container.Bind<LevelAreaFactory>().UnderInterfaces().UnderItself();
        Container.Bind<Provider<ILevelInstanceParent>>().UnderInterfaces();
        Container.Bind<LevelBuilder>().Under<ILevelBuilder>();
        Container.Bind<LevelProvider>().UnderInterfaces();
        Container.Bind<AttemptProvider>().UnderInterfaces();
        Container.Bind<LevelStateProvider>().UnderInterfaces();
        Container.Bind<RewardBoosterAvailability>().UnderInterfaces().UnderItself();
    }

    private void BindSignalsToCommands()
    {
        BindWayIntoLevel();
        BindEndings();
        BindShortcuts();
    }

    private void BindWayIntoLevel()
    {
        Container.BindSignalToCommand<GameSceneLoaded>()
            .To<SignalWrapper<SwitchingToHome>>();

        // The level is loaded before the camera turns and the home window opens, because
        // PrepareCurrentLevelCommand stays locked until LevelReadyToStart. The camera step does
        // not block, so the window opens during the blend.
        Container.BindSignalToCommand<SwitchingToHome>()
            .To<CloseWindow<GameWindow>>()
            .To<EnableInputCommand>()
            .To<PrepareCurrentLevelCommand>()
            .To<SwitchToHomeCamera>()
            .To<CreateWindow<HomeWindow>>();

        Container.BindSignalToCommand<SkippingHome>()
            .To<CloseWindow<HomeWindow>>()
            .To<PrepareCurrentLevelCommand>()
            .To<SignalWrapper<SwitchingToGame>>();

        Container.BindSignalToCommand<SwitchingToGame>()
            .To<WaitFrameCommand>()
            .To<SignalWrapper<LevelStarted>>();

        Container.BindSignalToCommand<SwitchToSettings>()
            .To<CreateWindow<SettingsWindow>>();

        // Fired by PrepareCurrentLevelCommand, which waits meanwhile. LoadLevelCommand answers
        // with LevelReadyToStart, and that lets the waiting chain go on.
        Container.BindSignalToCommand<PrepareLevel>()
            .To<LoadLevelCommand>();

        // StartLevelCommand comes after the window, so that its settling of the heap takes in what
        // the window has built. Input is enabled last, which also undoes the DisableInputCommand
        // of an ending that skipped home.
        Container.BindSignalToCommand<LevelStarted>()
            .To<CreateWindow<GameWindow>>()
            .To<SwitchToGameCamera>()
            .To<StartLevelCommand>()
            .To<EnableInputCommand>();
    }

    // An ending has two chains that wait equally long. The first pays and records, so the second finds that done;
    // then exactly one of them goes on: to the result window, or straight past it.
    private void BindEndings()
    {
        // Recording comes before the move, since it applies to the current level. The cancelling
        // step follows both, so progress is kept even when the window is skipped.
        Container.BindSignalToCommand<LevelCompleting>()
            .To<LevelCompletingSoundCommand>()
            .To<WaitAfterLevelCompletingCommand>()
            .To<ApplyBackpackContentsCommandAfterLevel>()
            .To<RecordCurrentLevelCompletingCommand>()
            .To<MoveToNextLevelCommand>()
            .To<CancelIfLevelEndedSkippableCommand>()
            .To<CreateWindow<LevelCompletedWindow>>();

        // With an AttemptsCount of 3, the third level start still counts as skippable: the chain
        // above cancels and this one fires LevelCompleted. From the fourth start on, this one
        // cancels and the window opens.
        Container.BindSignalToCommand<LevelCompleting>()
            .To<WaitAfterLevelCompletingCommand>()
            .To<ContinueIfLevelEndedSkippableCommand>()
            .To<SignalWrapper<LevelCompleted>>();

        Container.BindSignalToCommand<LevelCompleted>()
            .To<ShowLevelCompletedAdCommand>()
            .To<SignalWrapper<SwitchingToHome>>();

        // Nothing is recorded and the level number stays, so the way home loads the same level
        // again.
        Container.BindSignalToCommand<LevelFailing>()
            .To<LevelFailingSoundCommand>()
            .To<WaitAfterLevelFailingCommand>()
            .To<ApplyBackpackContentsCommandAfterLevel>()
            .To<CancelIfLevelEndedSkippableCommand>()
            .To<CreateWindow<LevelFailedWindow>>();

        Container.BindSignalToCommand<LevelFailing>()
            .To<WaitAfterLevelFailingCommand>()
            .To<ContinueIfLevelEndedSkippableCommand>()
            .To<SignalWrapper<LevelFailed>>();

        Container.BindSignalToCommand<LevelFailed>()
            .To<ShowLevelFailedAdCommand>()
            .To<SignalWrapper<SwitchingToHome>>();

        // Runs without the delay of the other ending chains, so input stops and the view turns
        // while they still wait.
        Container.BindSignalToCommand<ILevelEnding>()
            .To<CancelIfLevelSwitchingCommand>()
            .To<DisableInputCommand>()
            .To<SwitchToEndCamera>()
            .To<CloseWindow<GameWindow>>();
    }

    private void BindShortcuts()
    {
        Container.BindSignalToCommand<LevelRestarting>()
            .To<WaitFrameCommand>()
            .To<SignalWrapper<SkippingHome>>();

        // The move comes first, so the restart loads the next level instead of the same one.
        Container.BindSignalToCommand<MoveToNextLevel>()
            .To<MoveToNextLevelCommand>()
            .To<SignalWrapper<LevelRestarting>>();

        // Only the level is replaced: home stays open, and no camera or window step is needed.
        Container.BindSignalToCommand<LevelSwitching>()
            .To<WaitAfterLevelSwitchCommand>()
            .To<PrepareCurrentLevelCommand>();
    }
}
