namespace Moxtel.Bastivo.Gameplay.Enemies;

/// <summary>A piece of a killed enemy. Inactive until the death; then it is thrown, lies a moment and shrinks away.</summary>
public sealed class EnemyDeadBody(ThrownBody rigidbody) : Component
{
    private const float LyingSeconds = 1.5f;
    private const float ShrinkingSeconds = 0.5f;
    private const float ForceSpread = 75;
    private const float BlastReach = 10;

    /// <summary>Throws the piece away from <paramref name="damageDirection"/>, which is a point in the world.</summary>
    public void SetForce(Vector3 damageDirection, float force) =>
        rigidbody.PushByExplosion(Rng.Between(force - ForceSpread, force + ForceSpread), damageDirection, BlastReach);

    protected override void OnEnabled() =>
        Transform.TweenScale(0, ShrinkingSeconds).WithDelay(LyingSeconds).OnComplete(SceneObject.Destroy);
}
