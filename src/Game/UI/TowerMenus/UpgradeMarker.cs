using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Gameplay.Towers.Upgrade;

namespace Moxtel.Bastivo.UI.Towers;

/// <summary>Shows a badge on a tower while the bricks suffice for its next level.</summary>
/// <param name="tower">Without one, the tower that this lies in.</param>
public sealed class UpgradeMarker(SceneObject markerObject, Tower? tower = null) : Component
{
    [Inject] private IBackpack Backpack { get; set; } = null!;
    [Inject] private ITowerUpgradeShop UpgradeShop { get; set; } = null!;

    protected override void OnAuthored() => tower ??= this.FindInParents<Tower>();

    protected override void OnStarted()
    {
        Backpack.UpdatedEvent += CheckMarkerState;
        CheckMarkerState();
    }

    protected override void OnDestroyed() => Backpack.UpdatedEvent -= CheckMarkerState;

    private void CheckMarkerState() =>
        markerObject.SetActive(!UpgradeShop.IsMaxed(tower!) && UpgradeShop.IsUpgradeAffordable(tower!));
}
