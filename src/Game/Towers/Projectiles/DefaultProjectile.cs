namespace Moxtel.Bastivo.Gameplay.Attack;

/// <summary>Closes in on its target at a steady speed relative to it, however the target moves.</summary>
public sealed class DefaultProjectile(float speed, float force = 200, Vector3 damagePositionOffset = default)
    : TargetedProjectile(force)
{
    protected override void Launch()
    {
        var way = TargetTransform.Position - Transform.Position;
        Transform.LookAt(TargetTransform.Position);
        Transform.DoMoveDynamic(TargetTransform, way.Length() / speed).WithEase(Ease.Linear).OnComplete(() =>
        {
            HitTarget(PointAhead(Transform.Forward, damagePositionOffset), way.Normalized);
            Remove();
        });
    }
}
