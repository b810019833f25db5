/*
 * Checks how a sequence places its members in time and what happens to them when it loops, turns
 * back, is eased, completed or killed. Members are mostly linear changes of Number and calls that
 * write to Calls, so the first shows the position in time and the second the order of events. A
 * sequence needs no explicit start: it is built in one go and begins to run with the next frame,
 * after which it takes no more members.
 */
namespace Moxtel.Engine.Tests.Tweening;

public sealed class TweenSequenceTests : TweenTestBase
{
    [Fact]
    public void Members_follow_join_and_are_inserted_at_their_times()
    {
        // The wait ends at 0.3, where the second number tween starts. With starts its member at
        // that same time, so it ends at 0.6, later than the tween's 0.5, and the next Then follows
        // the later end. At counts from the start of the sequence.
        var sequence = new TweenSequence()
            .Then(NumberTo(2, 0.2f))
            .ThenWait(0.1f)
            .Then(NumberTo(0, 0.2f))
            .With(Tween.After(0.3f, () => Calls.Add($"joined {Number:0}")))
            .Then(Note("last"))
            .At(0.1f, Tween.After(0, () => Calls.Add($"inserted {Number:0}")))
            .OnComplete(Note("done"));

        Assert.Equal(0.6f, sequence.Duration, 0.0001f);
        AssertNumberEachTenth(1, 2, 2, 1, 0);
        Assert.Equal(["inserted 1"], Calls);
        Tenths(1);
        Assert.Equal(["inserted 1", "joined 0", "last", "done"], Calls);
    }

    [Fact]
    public void A_long_frame_keeps_the_order_and_every_pass_of_a_loop()
    {
        new TweenSequence().Then(Note("a")).Then(NumberTo(1, 0.05f).Relative()).Then(NumberTo(1, 0.05f).Relative())
            .Then(() => Calls.Add($"b{Number}")).Looping(3).OnComplete(Note("done"));

        // One pass lasts 0.1 seconds, so this single frame covers three. Each pass puts Number
        // back to its start, which is why the relative steps give 2 each time and don't add up.
        Engine.Frame(0.33f);

        Assert.Equal(["a", "b2", "a", "b2", "a", "b2", "done"], Calls);
    }

    [Fact]
    public void A_sequence_of_calls_alone_runs_at_the_next_step_even_when_time_stands_still()
    {
        Clock.TimeScale = 0;
        new TweenSequence().Then(Note("a")).Then(Note("b")).OnComplete(Note("done"));
        Assert.Empty(Calls);

        // The second frame shows that the calls are not repeated.
        Tenths(2);

        Assert.Equal(["a", "b", "done"], Calls);
    }

    [Fact]
    public void Completing_applies_every_end_state_but_drops_the_calls_not_reached()
    {
        var sequence = new TweenSequence().Then(Note("reached")).Then(NumberTo(2, 1).OnComplete(Note("member")))
            .Then(Note("dropped")).Then(NumberTo(3, 1).Relative()).OnComplete(Note("done"));
        Tenths(1);

        // Number goes to 2 and then by 3 to 5, although the last tween had not begun. The member
        // that was running still reports its completion.
        sequence.Complete();

        Assert.Equal(5, Number);
        Assert.Equal(["reached", "member", "done"], Calls);
    }

    [Fact]
    public void A_sequence_killed_by_its_own_call_goes_no_further()
    {
        var sequence = new TweenSequence();
        // The sequence holds its own Kill as its first member, so it ends while it is working
        // through its members.
        sequence.Then(sequence.Kill).Then(Note("next")).Then(NumberTo(1, 0.05f)).OnComplete(Note("done"));

        AssertNumberEachTenth(0, 0);
        Assert.Empty(Calls);
    }

    [Fact]
    public void A_member_dies_with_its_target_and_the_rest_go_on()
    {
        new TweenSequence().With(Thing.TweenScale(0, 0.3f).OnComplete(Note("member"))).With(NumberTo(3, 0.3f))
            .OnComplete(Note("done"));
        Thing.SceneObject.Destroy();

        AssertNumberEachTenth(1, 2, 3);
        Assert.Equal(["done"], Calls);
    }

    [Fact]
    public void Nested_sequences_loop_on_the_outer_clock_without_drifting()
    {
        Clock.TimeScale = 0;
        var bob = new TweenSequence().Then(NumberTo(-2, 0.2f).Relative()).Then(NumberTo(1, 0.1f).Relative().WithDelay(0.05f));
        new TweenSequence().Then(bob).Looping().Unscaled();

        // A pass of bob lasts 0.2 + 0.05 + 0.1 = 0.35 seconds. The fourth tenth is therefore 0.05
        // into the second pass, at -0.5: the remainder is carried over and not lost at the turn.
        // Time runs despite the zero scale because the outer sequence is unscaled.
        AssertNumberEachTenth(-1, -2, -1.5f, -0.5f, -1.5f, -2);
    }

    [Fact]
    public void Going_back_retraces_the_members_and_calls_only_on_the_way_forward()
    {
        new TweenSequence().Then(NumberTo(2, 0.2f)).Then(Note("middle")).Then(NumberTo(10, 0.2f)).LoopingBackAndForth(3);

        // Three passes of 0.4 seconds go forward, back and forward, so the call in the middle is
        // heard on the first and third.
        AssertNumberEachTenth(1, 2, 6, 10, 6, 2, 1, 0, 1, 2, 6, 10, 10);
        Assert.Equal(["middle", "middle"], Calls);
    }

    [Fact]
    public void An_ease_bends_the_time_of_the_whole_sequence()
    {
        var squared = new Curve([new(0, 0), new(1, 1, InTangent: 2)]);
        new TweenSequence().Then(NumberTo(8, 0.2f)).Then(NumberTo(16, 0.2f)).WithEase(squared);

        // The curve is time squared: after 0.1 of 0.4 seconds the sequence stands at 0.0625 * 0.4
        // = 0.025, where the first tween has reached 1.
        AssertNumberEachTenth(1, 4, 9, 16);
    }

    [Fact]
    public void A_loop_can_be_started_part_way()
    {
        new TweenSequence().ThenWait(1.4f).Then(NumberTo(4, 0.4f)).Looping().SkipTo(1.55f);

        // The skip lands 0.15 seconds into the number tween. The third tenth passes the end at 1.8
        // and falls into the next pass's wait, where Number is back at 0.
        AssertNumberEachTenth(2.5f, 3.5f, 0);
    }

    [Fact]
    public void Tweens_that_cannot_be_scheduled_are_refused()
    {
        var taken = NumberTo(1, 1);
        var sequence = new TweenSequence().Then(taken);

        // The first already belongs to a sequence, the second has no end for a next member to
        // follow, and the length of the third is not known until it starts.
        foreach (var tween in new[] { taken, NumberTo(1, 1).Looping(), NumberTo(1, 1).AtSpeed(1) })
            Assert.Throws<InvalidOperationException>(() => sequence.Then(tween));
        Tenths(1);
        Assert.Throws<InvalidOperationException>(() => sequence.ThenWait(1));
    }
}
