namespace Moxtel.Bastivo.Camera;

/// <summary>A step that switches the camera. Its chain goes on during the blend, unless it <see cref="ShouldBlock"/>.</summary>
public abstract class SwitchCamera : LockableCommand
{
    protected abstract CameraType CameraType { get; }
    protected virtual Transform? Target => null;
    protected virtual bool ShouldBlock => false;

    [Inject] private IProvider<GameCamerasService> GameCamerasController { get; set; } = null!;

    protected override void Execute()
    {
        var cameras = GameCamerasController.Instance!;
        cameras.SwitchCameraTo(CameraType);
        if (!ShouldBlock)
            return;

        Lock();
        cameras.ExecuteAfterBlend(Unlock);
    }
}

public sealed class SwitchToHomeCamera : SwitchCamera
{
    protected override CameraType CameraType => CameraType.Home;
}

public sealed class SwitchToGameCamera : SwitchCamera
{
    protected override CameraType CameraType => CameraType.Game;
}

public sealed class SwitchToEndCamera : SwitchCamera
{
    protected override CameraType CameraType => CameraType.End;
}

/// <summary>Turns the view to the place where a loot box is shown.</summary>
public sealed class SwitchToLootBoxCamera : SwitchCamera
{
    protected override CameraType CameraType => CameraType.LootBox;
}
