/*
 * Plays tweens that move, turn and scale a transform and compares the pose with one worked out for
 * that moment. Tests either step through tenths of a second and check between steps, or hand the
 * tween to Record, which runs the engine until the tween ends and returns the values seen on the
 * way. Thing starts at the origin with a scale of one, and the expected numbers rely on that.
 */
namespace Moxtel.Engine.Tests.Tweening;

public sealed class TransformTweenTests : TweenTestBase
{
    // Two units forward, a repeated point, then eight to the right.
    private static readonly Vector3[] Corner = [new(0, 0, 0), new(0, 0, 2), new(0, 0, 2), new(8, 0, 2)];

    [Fact]
    public void Tweens_of_single_axes_leave_the_others_alone()
    {
        Thing.Position = new(10, 10, 10);
        var child = NewThing(Thing);
        child.LocalPosition = Vector3.One;
        // One tween works in local space and one in world space on the same child. The parent's
        // offset of 10 turns local X 3 into 13, world Y ends at 4, and Z stays at 10 + 1.
        child.TweenLocalPositionX(3, 0.2f);
        child.TweenPositionY(4, 0.2f);

        Tenths(2);

        Near.Equal(new(13, 4, 11), child.Position);
    }

    [Fact]
    public void A_rotation_takes_the_short_way_round()
    {
        Thing.LocalEulerAngles = new(0, 0, 345);
        Thing.TweenLocalRotation(new Vector3(0, 0, 15), 0.2f).WithEase(Ease.Linear);

        // Halfway along the 30 degrees from 345 to 15 the object stands upright; the long way
        // round would have it upside down here.
        Tenths(1);

        Near.Equal(Vector3.UnitY, Thing.Up);
    }

    [Fact]
    public void A_path_is_walked_at_constant_speed_facing_ahead()
    {
        // The path is 2 + 8 = 10 units long, so speed 10 takes one second. The repeated point adds
        // no length and must not upset the facing.
        var walk = Thing.TweenAlong(Corner, 10).LookingAhead(0.01f).OnComplete(Note("arrived"));

        Tenths(1);
        Near.Equal(new(0, 0, 1), Thing.Position);
        Near.Equal(Vector3.UnitZ, Thing.Forward);

        Tenths(4);
        Near.Equal(new(3, 0, 2), Thing.Position);
        Assert.Equal(0.5f, walk.Progress, 0.001f);

        Tenths(5);
        Assert.Equal(Corner[^1], Thing.Position);
        Near.Equal(Vector3.UnitX, Thing.Forward);
        Assert.Equal(["arrived"], Calls);
    }

    [Theory]
    [InlineData(1, 10, 0.2f, 1, false)]
    [InlineData(1, 0, 0.2f, 0, false)]
    [InlineData(3, 10, 1, 8, true)]
    public void A_path_can_be_joined_at_any_point(int point, float speed, float progress, float xAfterAFrame, bool arrives)
    {
        // Point 1 lies 2 of 10 units along, hence a progress of 0.2. Point 3 is the end, so that
        // walk completes at the next frame, while speed 0 stays put and never arrives.
        var walk = Thing.TweenAlong(Corner, speed).FromPoint(point).OnComplete(Note("arrived"));
        Assert.Equal(progress, walk.Progress, 0.001f);

        Tenths(1);

        Near.Equal(new(xAfterAFrame, 0, 2), Thing.Position);
        Assert.Equal(arrives, Calls.Count == 1);
    }

    [Fact]
    public void A_jump_makes_its_arcs_and_lands_exactly()
    {
        Thing.TweenJump(new(4, 0, 0), height: 3, 0.4f, arcs: 2);

        // Each arc takes 0.2 seconds, so odd tenths meet a peak and even ones the ground, while X
        // advances evenly.
        foreach (var expected in new Vector3[] { new(1, 3, 0), new(2, 0, 0), new(3, 3, 0), new(4, 0, 0) })
        {
            Tenths(1);
            Near.Equal(expected, Thing.Position);
        }
    }

    [Fact]
    public void A_jump_from_far_below_comes_down_on_its_place()
    {
        Thing.LocalPosition = new(0, -10, 0);

        var heights = Record(Thing.TweenLocalJump(Vector3.Zero, height: 2, 1), () => Thing.LocalPosition.Y);

        // Adding a plain arc of height 2 to the straight climb from -10 would never rise above 0.
        // The lower bound therefore proves that the object passes over its place and comes down on
        // it.
        Assert.InRange(heights.Max(), 0.5f, 2);
        Assert.Equal(0, heights[^1]);
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(3, 1, -20)]
    [InlineData(3, 0.5f, -10)]
    public void A_punch_reaches_its_strength_swings_back_by_its_elasticity_and_rests(int vibrato, float elasticity, float lowest)
    {
        // With a vibrato of 3 the first swing back reaches two thirds of 30, which is 20, and an
        // elasticity of 0.5 halves that to 10.
        var heights = Record(Thing.PunchPosition(new(0, 30, 0), 1, vibrato, elasticity), () => Thing.LocalPosition.Y);

        Assert.Equal(30, heights.Max(), 0.2f);
        Assert.Equal(lowest, heights.Min(), 0.2f);
        Assert.Equal(0, heights[^1]);
    }

    [Fact]
    public void Punches_completed_in_quick_succession_leave_the_size_unchanged()
    {
        for (var i = 0; i < 4; i++)
        {
            // Completing the running punch first restores the size; otherwise the next punch would
            // start from a swollen scale and keep the excess. On even rounds no frame is played,
            // so a punch is also completed before it has moved.
            Thing.CompleteTweens();
            Thing.PunchScale(0.5f, 0.3f);
            Tenths(i % 2);
        }
        Assert.True(Thing.LocalScale.X > 1.4f);

        Tenths(2);
        Assert.Equal(Vector3.One, Thing.LocalScale);
    }

    [Fact]
    public void A_shake_keeps_to_its_axis_swings_both_ways_and_fades_out()
    {
        var shake = Thing.ShakeRotation(new(0, 0, 15), 1, vibrato: 20, randomness: 10)
            .OnUpdate(() => Near.Equal(Vector3.UnitZ, Thing.Forward));

        // DeltaAngle gives a signed angle, so a swing to 345 degrees counts as -15 and the minimum
        // can be checked.
        var angles = Record(shake, () => Maths.DeltaAngle(0, Thing.LocalEulerAngles.Z));

        Assert.InRange(angles.Max(), 12, 15.01f);
        Assert.InRange(angles.Min(), -15.01f, -12);
        Assert.All(angles[^10..], angle => Assert.InRange(angle, -4, 4));
        Assert.Equal(0, angles[^1], 0.001f);
    }

    private List<float> Record(Tween tween, Func<float> read)
    {
        List<float> values = [];
        Engine.RunUntil(() =>
        {
            // The value is stored before the tween is tested, so the check that finds it finished
            // still adds the resting value, which callers read as the last entry.
            values.Add(read());
            return !tween.IsActive;
        });
        return values;
    }
}
