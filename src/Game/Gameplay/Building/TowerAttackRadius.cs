namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>Shows and hides a build point's range display.</summary>
public sealed class TowerAttackRadius(SceneObject radiusVisualizer) : Component
{
    public void ShowRadius() => radiusVisualizer.SetActive(true);

    public void HideRadius() => radiusVisualizer.SetActive(false);
}

/// <summary>Widens a flat shape of radius 1 below a build point to the range of the point's tower.</summary>
public sealed class FitToTowerRange : Component
{
    private TowerBuildPoint? point;

    protected override void OnCreated() => point = this.FindInParents<TowerBuildPoint>();

    protected override void OnLateFrame()
    {
        if (point?.Tower?.CurrentStats.Radius is { } radius)
            Transform.LocalScale = new Vector3(radius, 1, radius);
    }
}
