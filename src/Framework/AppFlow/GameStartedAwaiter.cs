/*
 * Queues actions until GameSceneLoaded fires, then runs them in the order they were added; later
 * ones run at once.
 */
namespace Moxtel.AppFlow;

/// <summary>Lets a service put work off until the game scene is there.</summary>
public sealed class GameStartedAwaiter : IStartupService
{
    private readonly List<Action> actions = [];
    private bool gameStarted;

    [Inject] private SignalBus Signals { get; set; } = null!;

    public void Initialize() => Signals.Subscribe<GameSceneLoaded>(OnGameSceneLoaded);

    public void ExecuteAfterGameStarted(Action action)
    {
        if (gameStarted)
            action();
        else
            actions.Add(action);
    }

    private void OnGameSceneLoaded()
    {
        // Set before the loop, so an action that hands in another runs it directly instead of
        // changing the list under enumeration.
        gameStarted = true;
        foreach (var action in actions)
            action();

        actions.Clear();
    }
}
