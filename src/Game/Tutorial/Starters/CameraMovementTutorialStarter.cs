/*
 * Turns the level start signal into a flag, which the base class polls each frame through
 * TutorialReadyToStart.
 */
namespace Moxtel.Bastivo.Tutorial.Starters;

/// <summary>Ready from the first level start that it sees.</summary>
public sealed class CameraMovementTutorialStarter : ATutorialStarter
{
    /// <summary>
    /// Not reset, so a start heard while another tutorial runs still counts once that one ends.
    /// </summary>
    private bool levelStarted;

    protected override bool TutorialReadyToStart => levelStarted;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Signals.Subscribe<LevelStarted>(OnLevelStarted);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Signals.Unsubscribe<LevelStarted>(OnLevelStarted);
    }

    private void OnLevelStarted() => levelStarted = true;
}
