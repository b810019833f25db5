/*
 * Keeps two displays that update apart: the count is read afresh from the backpack at each of its
 * updates, while the bar takes the ratio that the production event carries. Both subscriptions
 * last from the start until destruction.
 */
using Moxtel.Bastivo.Gameplay.Production;

namespace Moxtel.Bastivo.UI;

/// <summary>Shows the bricks in hand, and how near the next one is.</summary>
public sealed class BricksProductionView(Label text, Image progress) : Component
{
    [Inject] private IBackpack Backpack { get; set; } = null!;
    [Inject] private IBricksProduction BricksProduction { get; set; } = null!;

    protected override void OnStarted()
    {
        Backpack.UpdatedEvent += UpdateCount;
        BricksProduction.OnProgressEvent += UpdateProgress;
        UpdateCount();
        // The ratio comes only with the event, so the bar stands empty until the first one.
        UpdateProgress(0);
    }

    protected override void OnDestroyed()
    {
        Backpack.UpdatedEvent -= UpdateCount;
        BricksProduction.OnProgressEvent -= UpdateProgress;
    }

    private void UpdateCount() => text.Text = Backpack.GetBalanceOf<Bricks>().ToString();

    private void UpdateProgress(float ratio) => progress.FillAmount = ratio;
}
