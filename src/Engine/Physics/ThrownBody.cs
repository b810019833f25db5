namespace Moxtel.Engine;

/// <summary>
/// A piece of debris: it falls, tumbles, bounces on level ground and comes to rest <c>radius</c> above it.
/// It meets nothing else. <c>bounce</c> is the share of its falling speed that a landing gives back.
/// </summary>
public sealed class ThrownBody(float mass = 1, float radius = 0.1f, float bounce = 0.35f, float groundHeight = 0) : Component
{
    private const float Gravity = 9.81f;
    private const float GroundFriction = 0.8f;
    private const float SlowestBounce = 0.5f;
    private const float DegreesPerUnitTravelled = 180;

    private bool resting;

    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// Pushes the body away from a blast for one fixed step. The force falls evenly from its full strength at the centre
    /// to nothing at <paramref name="reach"/>.
    /// </summary>
    public void PushByExplosion(float force, Vector3 centre, float reach)
    {
        var away = Transform.Position - centre;
        var distance = away.Length();
        if (distance >= reach)
            return;

        var direction = away.IsNearlyZero ? Vector3.Up : away / distance;
        Velocity += direction * (force * (1 - distance / reach) * Clock.FixedStep / mass);
        resting = false;
    }

    protected override void OnFixedStep()
    {
        if (resting)
            return;

        Velocity -= Vector3.Up * (Gravity * Clock.FixedStep);
        var position = Transform.Position + Velocity * Clock.FixedStep;
        var restHeight = groundHeight + radius;
        if (position.Y <= restHeight)
        {
            position.Y = restHeight;
            Land();
        }
        Transform.Position = position;
        Tumble();
    }

    private void Land()
    {
        var impact = -Velocity.Y;
        if (impact <= 0)
            return;

        var rebound = impact * bounce < SlowestBounce ? 0 : impact * bounce;
        Velocity = Vector3.MoveTowards(Velocity.WithY(0), Vector3.Zero, impact * GroundFriction).WithY(rebound);
        resting = Velocity == Vector3.Zero;
    }

    private void Tumble()
    {
        var axis = Vector3.Cross(Vector3.Up, Velocity);
        var groundSpeed = axis.Length();
        if (axis.IsNearlyZero)
            return;

        var turn = Quaternion.AroundAxis(axis / groundSpeed, groundSpeed * Clock.FixedStep * DegreesPerUnitTravelled);
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }
}
