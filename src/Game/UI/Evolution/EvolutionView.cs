/*
 * Builds the points once, at the start, and from then on only relights them. Each update of the
 * wallet or the shop runs UpdateView, which compares the era in each point with the shop's current
 * one. The point for the next timeline is not kept in the list, so no update reaches it.
 */
using Moxtel.Bastivo.Meta.Evolution;

namespace Moxtel.Bastivo.UI.Evolution;

/// <summary>The timeline: a point for each of its eras, and one that stands for the next timeline.</summary>
public sealed class EvolutionView(
    Template<EvolutionPoint> pointTemplate, Template<SceneObject> nextTimelinePointTemplate, Transform pointsParent) : Component
{
    private readonly List<EvolutionPoint> points = [];

    [Inject] private IEvolutionShop Shop { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private Container Instantiator { get; set; } = null!;

    protected override void OnStarted()
    {
        // MaxLevel is included: with 5 there are six points, for eras 0 to 5, labelled 1 to 6.
        for (var level = 0; level <= Shop.MaxLevel; level++)
        {
            var point = Instantiator.Instantiate(pointTemplate, pointsParent);
            point.Setup(level);
            points.Add(point);
        }

        Instantiator.Instantiate(nextTimelinePointTemplate, pointsParent);
        Wallet.UpdatedEvent += UpdateView;
        Shop.UpdatedEvent += UpdateView;
        UpdateView();
    }

    protected override void OnDestroyed()
    {
        Wallet.UpdatedEvent -= UpdateView;
        Shop.UpdatedEvent -= UpdateView;
    }

    private void UpdateView()
    {
        foreach (var point in points)
            point.UpdateView(Shop.CurrentEvolution >= point.Level);
    }
}
