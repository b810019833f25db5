using Moxtel.LootBox;
using Moxtel.UI;

namespace Moxtel.Bastivo.LootBox;

/// <summary>Opens the window for the asked box, puts the box in its place before the camera, and starts the opening.</summary>
public sealed class CreateLootBoxWindow : LockableCommand
{
    [Inject] private ReceiveLootBox ReceiveLootBox { get; set; } = null!;
    [Inject] private IUIFactory UIFactory { get; set; } = null!;
    [Inject] private IProvider<LootBoxViewParent> LootBoxViewParent { get; set; } = null!;

    protected override void Execute()
    {
        LootBoxWindow window = ReceiveLootBox.ForRewarded
            ? UIFactory.CreateWindow<LootBoxForRewardedAdWindow>(UIRootType.Camera)
            : UIFactory.CreateWindow<LootBoxForFreeWindow>(UIRootType.Camera);
        var box = ReceiveLootBox.LootBox;
        window.Initialize(box, LootBoxViewParent.Instance!.CreateLootBox(box.View));
    }
}
