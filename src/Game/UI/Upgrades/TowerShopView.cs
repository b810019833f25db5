/*
 * Keeps one card for each tower the shop offers. The list is built at the start, then thrown away
 * and rebuilt on every evolution update, so no card outlives a change of era.
 */
using Moxtel.Bastivo.Meta.Evolution;
using Moxtel.Bastivo.Meta.Towers;

namespace Moxtel.Bastivo.UI;

/// <summary>Lists the towers of the current era.</summary>
public sealed class TowerShopView(Template<TowerShopButton> towerShopButtonTemplate, Transform buttonsParent) : Component
{
    private readonly List<TowerShopButton> buttons = [];

    [Inject] private ITowerShop TowerShop { get; set; } = null!;
    [Inject] private IEvolutionShop EvolutionShop { get; set; } = null!;
    [Inject] private Container Instantiator { get; set; } = null!;

    protected override void OnStarted()
    {
        EvolutionShop.UpdatedEvent += UpdateView;
        SetupView();
    }

    protected override void OnDestroyed() => EvolutionShop.UpdatedEvent -= UpdateView;

    private void UpdateView()
    {
        CleanUpView();
        SetupView();
    }

    private void CleanUpView() => buttons.DestroyAll();

    private void SetupView()
    {
        foreach (var (type, _) in TowerShop.AvailableTowers)
        {
            // Made by the container, so that the card's injected services are there when Setup
            // uses them in the next line.
            var button = Instantiator.Instantiate(towerShopButtonTemplate, buttonsParent);
            button.Setup(type);
            buttons.Add(button);
        }
    }
}
