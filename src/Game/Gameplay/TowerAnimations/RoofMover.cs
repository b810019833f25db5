using Moxtel.Bastivo.Towers;

namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>Holds a tower's roof open while there is something in range to shoot at.</summary>
/// <param name="positionDelay">How far each part moves to open.</param>
/// <param name="rotationDelay">By how many degrees each part turns to open.</param>
public sealed class RoofMover(
    TowerTrigger towerTrigger,
    IReadOnlyList<Transform> roofObjects,
    Vector3 positionDelay = default,
    Vector3 rotationDelay = default) : Component
{
    private const float MoveSeconds = 0.2f;

    private (Transform Part, Vector3 Position, Vector3 Angles)[] closedPoses = [];
    private bool isOpen;

    protected override void OnCreated() =>
        closedPoses = [.. roofObjects.Select(part => (part, part.LocalPosition, part.LocalEulerAngles))];

    protected override void OnEnabled()
    {
        towerTrigger.OnEnterEvent += Open;
        towerTrigger.OnEmptyEvent += Close;
    }

    protected override void OnDisabled()
    {
        towerTrigger.OnEnterEvent -= Open;
        towerTrigger.OnEmptyEvent -= Close;
    }

    private void Open(object enemy) => SetOpen(true);

    private void Close() => SetOpen(false);

    private void SetOpen(bool open)
    {
        if (open == isOpen)
            return;

        isOpen = open;
        foreach (var (part, position, angles) in closedPoses)
        {
            part.TweenLocalPosition(open ? position + positionDelay : position, MoveSeconds);
            part.TweenLocalRotation(open ? angles + rotationDelay : angles, MoveSeconds);
        }
    }
}
