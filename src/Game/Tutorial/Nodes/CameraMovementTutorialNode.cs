using Moxtel.Bastivo.UI.Highlighting;
using Moxtel.Input;
using Moxtel.Input.Drags;
using Moxtel.UI;

namespace Moxtel.Bastivo.Tutorial.Nodes;

/// <summary>Shows the drag hint and holds the level still until the player drags the view far enough.</summary>
/// <param name="minDragDistance">Screen units from the drag's start.</param>
public sealed class CameraMovementTutorialNode(float minDragDistance = 100) : AMonoTutorialNode
{
    private TutorialWindow? tutorialWindow;
    private bool dragDetected;

    [Inject] private IInputProvider InputProvider { get; set; } = null!;
    [Inject] private IUIFactory UIFactory { get; set; } = null!;

    protected override void OnEnabled() => InputProvider.OnDrag += OnDrag;

    protected override void OnDisabled() => InputProvider.OnDrag -= OnDrag;

    protected override IEnumerator<Wait> Routine()
    {
        tutorialWindow = UIFactory.CreateWindow<TutorialWindow>(UIRootType.Local);
        Clock.TimeScale = 0;
        dragDetected = false;
        try
        {
            yield return Wait.Until(() => dragDetected);
        }
        finally
        {
            EndTutorial();
        }
    }

    private void OnDrag(Drag drag)
    {
        if (drag.OverallDelta.Length() >= minDragDistance)
            dragDetected = true;
    }

    private void EndTutorial()
    {
        if (tutorialWindow is { IsAlive: true })
            tutorialWindow.Close();

        tutorialWindow = null;
        Clock.TimeScale = 1;
    }
}
