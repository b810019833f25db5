using Moxtel.Bastivo.Flow;

namespace Moxtel.Debug;

/// <summary>Ends or restarts the running level on demand, as a loss, a restart or a win would.</summary>
public sealed class LevelDebug(Button failButton, Button restartButton, Button completeButton) : Component
{
    protected override void OnStarted()
    {
        failButton.Clicked += Signals.FireWithMarkers<LevelFailing>;
        restartButton.Clicked += Signals.FireWithMarkers<LevelRestarting>;
        completeButton.Clicked += Signals.FireWithMarkers<LevelCompleting>;
    }
}
