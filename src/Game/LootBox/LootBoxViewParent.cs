using Moxtel.LootBox;

namespace Moxtel.Bastivo.LootBox;

/// <summary>The place before the loot-box camera where a box is shown, one box at a time.</summary>
public sealed class LootBoxViewParent : MonoProvided<LootBoxViewParent>
{
    public LootBoxView? LootBoxViewInstance { get; private set; }

    public LootBoxView CreateLootBox(Template<LootBoxView> template)
    {
        CleanUp();
        return LootBoxViewInstance = template.Instantiate(Transform);
    }

    /// <summary>A box that has shrunk away has gone already.</summary>
    public void CleanUp()
    {
        if (LootBoxViewInstance is { IsAlive: true } view)
            view.SceneObject.Destroy();
    }
}
