namespace Moxtel.Bastivo.Tutorial.Nodes;

/// <summary>Lifts a button, points at it and waits for one press. A button that cannot be pressed ends the step.</summary>
/// <param name="offset">From the middle of the button, in its own units.</param>
public sealed class ClickOnButtonNode(Button button, Vector2 offset = default) : AMonoTutorialNode
{
    protected override IEnumerator<Wait> Routine()
    {
        if (!CanBePressed())
            yield break;

        using var clicked = new WaitButtonClicked(button);
        using (PointAt(button.RectTransform, offset))
            yield return Wait.Until(() => clicked.IsDone || !CanBePressed());
    }

    private bool CanBePressed() => IsWithinReach(button) && button.Interactable;
}
