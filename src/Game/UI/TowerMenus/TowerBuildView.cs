using Moxtel.Bastivo.Gameplay.Towers;

namespace Moxtel.Bastivo.UI.Towers;

/// <summary>The menu of an empty build point: a button for each tower of the era.</summary>
public sealed class TowerBuildView(Template<TowerBuildButton> buildTowerButtonTemplate, Transform buttonsParent)
    : TowerInteractionView
{
    private readonly List<TowerBuildButton> buttons = [];

    public IReadOnlyList<TowerBuildButton> TowerBuildButtons => buttons;

    [Inject] private Container Instantiator { get; set; } = null!;
    [Inject] private ITowerBuildShop BuildShop { get; set; } = null!;

    protected override void OnOpen(TowerBuildPoint buildPoint)
    {
        foreach (var tower in BuildShop.AvailableTowers ?? [])
        {
            var button = Instantiator.Instantiate(buildTowerButtonTemplate, buttonsParent);
            button.Setup(tower, buildPoint.Build);
            buttons.Add(button);
        }
    }

    // The buttons can still be hit while the menu fades out, when the point may be taken or the level over.
    protected override void BeforeClose() => buttons.ForEach(button => button.Withdraw());
}
