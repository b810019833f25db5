namespace Moxtel.Bastivo.UI;

/// <summary>A milestone's star, lit from its level on.</summary>
public sealed class UpgradeStar(Image activeView) : Component
{
    public int TargetLevel { get; set; }

    public bool Active => activeView.SceneObject.IsActiveSelf;

    public void UpdateView(int level) => activeView.SetActive(level >= TargetLevel);
}
