using Moxtel.Bastivo.Flow;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Input;
using Moxtel.Input.Drags;

namespace Moxtel.Bastivo.Camera;

/// <summary>
/// The point on the ground that the cameras follow, dragged within a circle round the level's root.
/// While it is disabled, only <see cref="LookAtPosition"/> and a new level move it.
/// </summary>
/// <param name="moveDeltaFactor">World units along the camera's right and up for each pixel dragged.</param>
/// <param name="maxDistance">The circle's radius in a level without a root.</param>
public sealed class CameraTarget(Vector2 moveDeltaFactor = default, float maxDistance = 5) : MonoProvided<CameraTarget>
{
    private const float PanSeconds = 0.3f;

    private Vector3 rootPosition;
    private float radius;
    private Tween? movement;
    private Vector3 dragStartPosition;
    private bool dragAllowed;
    private bool isSnappingEnabled = true;

    [Inject] private IProvider<LevelRoot> LevelRootProvider { get; set; } = null!;
    [Inject] private IInputProvider InputProvider { get; set; } = null!;
    [Inject] private ITowerBuildPointSelection BuildPointSelection { get; set; } = null!;

    /// <summary>Pans to the ground below a point, even while the game is paused.</summary>
    public Tween LookAtPosition(Vector3 position)
    {
        movement?.Kill();
        return movement = Transform.TweenPosition(position.WithY(0), PanSeconds).Unscaled();
    }

    // Not at the start, which the first level may come before.
    protected override void OnCreated()
    {
        Listen<LevelReadyToStart>(OnLevelReadyToStart);
        Listen<TowerBuildPointSelected>(OnTowerBuildPointSelected);
        Listen<LevelStarted>(() => isSnappingEnabled = false);
        Listen<SwitchingToHome>(() => isSnappingEnabled = true);
        InputProvider.OnDragStart += OnDragStart;
        InputProvider.OnDrag += OnDrag;
        InputProvider.OnDragEnd += OnDragEnd;
    }

    protected override void OnDestroyed()
    {
        InputProvider.OnDragStart -= OnDragStart;
        InputProvider.OnDrag -= OnDrag;
        InputProvider.OnDragEnd -= OnDragEnd;
    }

    private void OnLevelReadyToStart()
    {
        (rootPosition, radius) = LevelRootProvider.Instance is { IsAlive: true } root
            ? (root.Transform.Position, root.MaxDistance)
            : (Vector3.Zero, maxDistance);
        Transform.Position = rootPosition;
    }

    private void OnTowerBuildPointSelected(TowerBuildPointSelected signal)
    {
        if (Enabled)
            LookAtPosition(WithinCircle((Transform.Position + signal.BuildPoint.Transform.Position.WithY(0)) / 2));
    }

    private void OnDragStart(Drag drag)
    {
        dragStartPosition = Transform.Position;
        dragAllowed = !BuildPointSelection.HaveSelected;
    }

    private void OnDrag(Drag drag)
    {
        if (!Enabled || !dragAllowed || SceneCamera.Main is not { } camera)
            return;

        movement?.Kill();

        // Reversed, because it is the world that is dragged under the camera.
        var shift = camera.Transform.Rotation.Rotate(new Vector3(-drag.OverallDelta * moveDeltaFactor, 0));
        Transform.Position = WithinCircle((dragStartPosition + shift).WithY(0));
    }

    private void OnDragEnd(Drag drag)
    {
        if (Enabled && isSnappingEnabled)
            LookAtPosition(rootPosition);
    }

    private Vector3 WithinCircle(Vector3 point) => Vector3.MoveTowards(rootPosition, point, radius);
}
