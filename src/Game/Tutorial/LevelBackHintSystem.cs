using Moxtel.Bastivo.Flow;
using Moxtel.Bastivo.UI;
using Moxtel.UI;

namespace Moxtel.Bastivo.Tutorial;

/// <summary>
/// After a lost level, suggests the previous one when the gold collected is less than all that level's enemies' health.
/// The arrow that shows it is at home: when home is not open yet, the hint waits for it.
/// </summary>
public sealed class LevelBackHintSystem : IStartupService, IDisposable
{
    private bool isDue;

    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private IBackpack Backpack { get; set; } = null!;
    [Inject] private LevelsOrder LevelsOrder { get; set; } = null!;
    [Inject] private SignalBus Signals { get; set; } = null!;
    [Inject] private IUIFactory UIFactory { get; set; } = null!;

    public void Initialize()
    {
        Signals.Subscribe<LevelFailed>(EnableHintCheck);
        Signals.Subscribe<WindowCreating>(OnWindowCreating);
    }

    public void Dispose()
    {
        Signals.Unsubscribe<LevelFailed>(EnableHintCheck);
        Signals.Unsubscribe<WindowCreating>(OnWindowCreating);
    }

    public void EnableHintCheck() => CheckForBackHint();

    public void ShowBackHint() => Signals.Fire(new LevelBackHintSignal());

    // The backpack is emptied only when the next level starts, so it still holds what the lost level paid.
    private void CheckForBackHint()
    {
        var number = LevelProvider.CurrentLevelNumber;
        if (number == 0)
            return;

        var gold = Backpack.GetBalanceOf<Gold>();
        var health = LevelsOrder.GetLevelConfig(number - 1).Config?.TotalHP ?? 0;
        isDue = gold < new Amount(health);
        if (isDue && UIFactory.TryGetOpenedWindow<HomeWindow>(out _))
        {
            isDue = false;
            ShowBackHint();
        }
    }

    private void OnWindowCreating(WindowCreating signal)
    {
        if (!isDue || signal.Window is not HomeWindow)
            return;

        isDue = false;
        ShowBackHint();
    }
}
