using Moxtel.Bastivo.Tutorial.Save;

namespace Moxtel.Bastivo.Tutorial.Starters;

/// <summary>
/// Launches the tutorial beside it once its condition holds and no other tutorial runs; records it when it has finished.
/// A tutorial that the player has finished before never wakes.
/// </summary>
public abstract class ATutorialStarter : Component
{
    private MonoTutorial tutorial = null!;

    [Inject] protected TutorialsSaver Saver { get; private set; } = null!;
    [Inject] protected TutorialConflictsResolver Resolver { get; private set; } = null!;

    /// <summary>Polled every frame while the tutorial has not run.</summary>
    protected abstract bool TutorialReadyToStart { get; }

    protected override void OnAuthored() => tutorial = this.Get<MonoTutorial>();

    protected override void OnStarted()
    {
        if (Saver.IsTutorialCompleted(tutorial))
            SceneObject.SetActive(false);
    }

    protected override void OnEnabled() => tutorial.FinishedEvent += OnTutorialFinished;

    protected override void OnDisabled() => tutorial.FinishedEvent -= OnTutorialFinished;

    protected override void OnFrame()
    {
        if (tutorial.State == TutorialState.Cold && TutorialReadyToStart && !Resolver.TutorialInProgress)
            tutorial.Launch();
    }

    private void OnTutorialFinished()
    {
        Saver.RecordTutorialCompletion(tutorial);
        SceneObject.SetActive(false);
    }
}
