/*
 * Lets a tester type a level number, keeps it as a stored preference and jumps there on a button
 * press. The typed text is checked when editing ends, and MoveTo uses only the stored number.
 */
using Moxtel.Bastivo.Flow;
using Moxtel.Bastivo.UI;
using Moxtel.DebugPanel;
using Moxtel.UI;

namespace Moxtel.Debug;

/// <summary>Jumps to any level number, counting every level before it as completed, and goes home.</summary>
public sealed class ChooseLevelDebug(TextField field, Label currentLevelNumber, Button moveButton) : Component
{
    private StoredPreference<int> currentLevel = null!;

    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private IUIFactory UIFactory { get; set; } = null!;

    private int CurrentLevel
    {
        get => currentLevel.Value;
        set => currentLevel.Value = value;
    }

    protected override void OnStarted()
    {
        currentLevel = new StoredPreference<int>("debug_level", 2);
        field.Text = $"{CurrentLevel}";
        field.EditEnded += OnEndEdit;
        currentLevelNumber.Text = $"Lvl: <b>{LevelProvider.CurrentLevelNumber}</b>";
        moveButton.Clicked += MoveTo;
    }

    private void OnEndEdit(string value)
    {
        if (!int.TryParse(value, out var number))
        {
            // The stored number stays as it was, so a later jump still goes there.
            Logger.Error($"\"{value}\" is no level number.");
            return;
        }

        // Levels count from 1, so 0 or -3 is stored and shown as 1.
        CurrentLevel = Math.Max(number, 1);
        field.Text = $"{CurrentLevel}";
    }

    private void MoveTo()
    {
        UIFactory.CloseWindow<HomeWindow>();
        // The provider works on its current level, so the one being left is recorded before the
        // move and the earlier ones after it.
        LevelProvider.RecordCurrentCompleting();
        LevelProvider.MoveTo(CurrentLevel);
        LevelProvider.PrepareLevel();
        LevelProvider.RecordAllBeforeCurrentCompleting();
        Signals.FireWithMarkers<SwitchingToHome>();
        Scenes.FindFirst<DebugPanel.DebugPanel>()?.SceneObject.Destroy();
    }
}
