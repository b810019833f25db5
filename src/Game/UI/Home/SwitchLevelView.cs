namespace Moxtel.Bastivo.UI;

/// <summary>Moves back through the levels, and forward from one that has been completed.</summary>
public sealed class SwitchLevelView(Button previousButton, Button nextButton) : Component
{
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private ILevelStateProvider LevelStateProvider { get; set; } = null!;

    private bool HasPrevious => LevelProvider.CurrentLevelNumber > 1;

    private bool HasNext =>
        LevelProvider.CompletedLevelNumbers.Contains(LevelProvider.CurrentLevelNumber) && !LevelProvider.CurrentLevelIsLast;

    protected override void OnStarted()
    {
        previousButton.Clicked += OnClickPrevious;
        nextButton.Clicked += OnClickNext;
        LevelProvider.ResetedEvent += UpdateView;
        UpdateView();
    }

    protected override void OnDestroyed() => LevelProvider.ResetedEvent -= UpdateView;

    private void OnClickPrevious() => SwitchSoon(() => HasPrevious, LevelProvider.MoveToPrevious);

    private void OnClickNext() => SwitchSoon(() => HasNext, LevelProvider.MoveToNext);

    private void SwitchSoon(Func<bool> hasLevel, Action move) => new TweenSequence().LinkedTo(SceneObject).Then(() =>
    {
        // Another tap of the same frame may have started the level, or moved to one that is not completed.
        if (LevelStateProvider.CurrentState == LevelState.Started || !hasLevel())
            return;

        move();
        LevelProvider.PrepareLevel();
        UpdateView();
        Signals.FireWithMarkers<LevelSwitching>();
    });

    private void UpdateView()
    {
        previousButton.SetActive(HasPrevious);
        nextButton.SetActive(HasNext);
    }
}
