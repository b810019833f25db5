namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>When the level ends, stops the towers below it, and closes and locks their build points.</summary>
public sealed class TowersCoordinator : Component
{
    private IReadOnlyList<TowerBuildPoint> buildPoints = [];

    protected override void OnAuthored() => buildPoints = [.. this.FindAllInChildren<TowerBuildPoint>(includeInactive: true)];

    protected override void OnStarted() => Listen<ILevelEnding>(StopAll);

    private void StopAll()
    {
        foreach (var point in buildPoints)
        {
            point.Tower?.Attack.StopAttack();
            point.Unselect();
            point.Disable();
        }
    }
}
