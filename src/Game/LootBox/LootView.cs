using System.Globalization;
using Moxtel.LootBox;

namespace Moxtel.Bastivo.LootBox;

/// <summary>One drop of a box: its icon and count, under a blind until it is shown.</summary>
public sealed class LootView(Image icon, ISceneNode Blind, Label value) : Component
{
    public bool IsCovered => Blind.SceneObject.IsActiveSelf;

    public void Initialize(LootResult result)
    {
        icon.Sprite = result.LootType.Icon;
        value.Text = result.Count.ToString(CultureInfo.InvariantCulture);
    }

    public void Show() => Blind.SetActive(false);

    public void Hide() => Blind.SetActive(true);
}
