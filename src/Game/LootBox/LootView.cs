using System.Globalization;
using Moxtel.LootBox;

namespace Moxtel.Bastivo.LootBox;

/// <summary>One drop of a box: its icon and count, under a blind until it is shown.</summary>
public sealed class LootView(Image icon, ISceneNode blind, Label value) : Component
{
    public bool IsCovered => blind.SceneObject.IsActiveSelf;

    public void Initialize(LootResult result)
    {
        icon.Sprite = result.LootType.Icon;
        value.Text = result.Count.ToString(CultureInfo.InvariantCulture);
    }

    public void Show() => blind.SetActive(false);

    public void Hide() => blind.SetActive(true);
}
