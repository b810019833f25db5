using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Tutorial.Nodes;

/// <summary>Points at an upgrade card's button until the card reaches a level, or the next level cannot be paid for.</summary>
/// <param name="offset">From the middle of the card's button, in its own units.</param>
public sealed class MetaUpgradeNode(UpgradeView upgradeView, Vector2 offset = default, int targetLevel = 1) : AMonoTutorialNode
{
    private HoldButton Button => upgradeView.Button;

    private bool CanBuy => Button.IsInteractable && IsWithinReach(Button);

    protected override IEnumerator<Wait> Routine()
    {
        if (upgradeView.CurrentLevel >= targetLevel || !CanBuy)
            yield break;

        using (PointAt(Button.RectTransform, offset))
        {
            var ended = false;
            void OnEnd() => ended = true;
            Button.OnEndHoldEvent += OnEnd;
            try
            {
                while (upgradeView.CurrentLevel < targetLevel && CanBuy)
                {
                    ended = false;
                    yield return Wait.Until(() => ended || !CanBuy);
                }
            }
            finally
            {
                Button.OnEndHoldEvent -= OnEnd;
            }
        }

        yield return Wait.For(Blink(Button.SceneObject));
    }
}
