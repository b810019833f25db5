using Moxtel.Input;

namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>Opens the build point under a press on the level, and closes the one before.</summary>
public interface ITowerBuildPointSelection
{
    bool Enabled { get; set; }

    /// <summary>Whether the last press on the level chose a point, even if that has closed its menu since.</summary>
    bool HaveSelected { get; }
}

/// <inheritdoc cref="ITowerBuildPointSelection"/>
public sealed class TowerBuildPointSelection : ITowerBuildPointSelection, IStartupService, IDisposable
{
    private const float RayLength = 100_000;

    private TowerBuildPoint? current;

    public bool Enabled { get; set; } = true;
    public bool HaveSelected => current is { IsAlive: true };

    // At home the island shows too, and the last level's bricks are still in the backpack.
    private bool IsLevelRunning => LevelStateProvider.CurrentState == LevelState.Started;

    [Inject] private ILevelStateProvider LevelStateProvider { get; set; } = null!;
    [Inject] private TowersSettings Settings { get; set; } = null!;
    [Inject] private IInputProvider InputProvider { get; set; } = null!;

    public void Initialize() => InputProvider.OnPointerDown += OnPointerDown;

    public void Dispose() => InputProvider.OnPointerDown -= OnPointerDown;

    private void OnPointerDown(Vector2 position)
    {
        if (!Enabled || EventSystemExtensions.IsPointerOverUIObject() || SceneCamera.Main is not { } camera)
            return;

        if (Colliders.CastRay(camera.RayThrough(position), RayLength, Settings.TowerSelectionLayer) is not { } hit)
            Unselect();
        else if (IsLevelRunning && hit.Collider.Find<TowerBuildPoint>() is { } point)
            Select(point);
    }

    private void Select(TowerBuildPoint point)
    {
        if (point == current && point.Selected)
            return;

        Unselect();
        current = point;
        point.Select();
    }

    private void Unselect()
    {
        // A closed point is left alone: unselecting it would undo a lock, such as that of the level's end.
        if (current is { IsAlive: true, Selected: true })
            current.Unselect();

        current = null;
    }
}
