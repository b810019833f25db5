using Moxtel.Bastivo.UI.Highlighting;
using Moxtel.Input;
using Moxtel.Input.Drags;
using Moxtel.UI;

namespace Moxtel.Bastivo.Tutorial.Nodes;

/// <summary>
/// Shows the drag hint and holds the level still until the player drags the view far enough. A drag that ends too short
/// has closed the hint, so it shows again.
/// </summary>
/// <param name="minDragDistance">Screen units from the drag's start.</param>
public sealed class CameraMovementTutorialNode(float minDragDistance = 100) : AMonoTutorialNode
{
    private TutorialWindow? tutorialWindow;
    private bool dragDetected;
    private bool dragEnded;

    [Inject] private IInputProvider InputProvider { get; set; } = null!;
    [Inject] private IUIFactory UIFactory { get; set; } = null!;

    private bool IsHintShown => tutorialWindow is { IsAlive: true, IsClosing: false };

    protected override void OnEnabled()
    {
        InputProvider.OnDrag += OnDrag;
        InputProvider.OnDragEnd += OnDragEnd;
    }

    protected override void OnDisabled()
    {
        InputProvider.OnDrag -= OnDrag;
        InputProvider.OnDragEnd -= OnDragEnd;
    }

    protected override IEnumerator<Wait> Routine()
    {
        tutorialWindow = OpenHint();
        Clock.TimeScale = 0;
        dragDetected = false;
        try
        {
            while (!dragDetected)
            {
                dragEnded = false;
                yield return Wait.Until(() => dragDetected || dragEnded);
                if (!dragDetected && !IsHintShown)
                    tutorialWindow = OpenHint();
            }
        }
        finally
        {
            EndTutorial();
        }
    }

    private TutorialWindow OpenHint() => UIFactory.CreateWindow<TutorialWindow>(UIRootType.Local);

    private void OnDrag(Drag drag)
    {
        if (drag.OverallDelta.Length() >= minDragDistance)
            dragDetected = true;
    }

    private void OnDragEnd(Drag drag) => dragEnded = true;

    private void EndTutorial()
    {
        if (tutorialWindow is { IsAlive: true })
            tutorialWindow.Close();

        tutorialWindow = null;
        Clock.TimeScale = 1;
    }
}
