/*
 * Covers the life of a single tween: when it reads its start value, how time, speed and loops move
 * it, and how it ends by completing, being killed or losing its target. Tests set up tweens, play
 * tenths of a second and compare Number or a transform with the expected course, while Calls shows
 * which callbacks ran and in which order. Since a tween does nothing until the next frame unless
 * told otherwise, values changed right after its creation still count as its start.
 */
namespace Moxtel.Engine.Tests.Tweening;

public sealed class TweenTests : TweenTestBase
{
    [Fact]
    public void A_tween_eases_out_by_default_and_ends_on_time_with_only_its_last_callback()
    {
        // The default ease gives 1 - (1 - t)^2, so thirds of the way to 9 read 5, 8 and 9. The
        // second OnComplete takes the place of the first.
        var tween = Tween.Value(0, 9, 0.3f, value => Number = value).OnComplete(Note("replaced")).OnComplete(Note("done"));

        AssertNumberEachTenth(5, 8, 9);
        Assert.True(tween is { IsActive: false, IsCompleted: true, Progress: 1 });

        // Completing a finished tween must not call back again.
        tween.Complete();
        Assert.Equal(["done"], Calls);
    }

    [Fact]
    public void The_start_value_is_read_after_the_delay_and_the_start_callback()
    {
        NumberTo(4, 0.2f).Relative().WithDelay(0.2f).OnStart(() => Number *= 2);
        // This is set after the tween was made, yet it counts. The delay ends at the second tenth,
        // OnStart doubles 5 to 10, and the relative 4 is added to that.
        Number = 5;

        AssertNumberEachTenth(5, 10, 12, 14);
    }

    [Fact]
    public void A_given_start_value_shows_at_once()
    {
        NumberTo(0, 0.2f).From(8);

        // No frame has been played yet, so From itself must have written the value.
        Assert.Equal(8, Number);
        AssertNumberEachTenth(4, 0);
    }

    [Fact]
    public void A_speed_fixes_the_duration_from_the_distance_at_the_start()
    {
        // The speed overrides the 99 seconds: 3 units at 10 a second take 0.3.
        NumberTo(0, 99).AtSpeed(10).OnComplete(Note("hit"));
        // No distance at no speed would be zero divided by zero; it has to count as arrived at the
        // first frame.
        Tween.Value(1, 1, 99, _ => { }).AtSpeed(0).OnComplete(Note("already there"));
        Number = 3;

        AssertNumberEachTenth(2, 1, 0);
        Assert.Equal(["already there", "hit"], Calls);
    }

    [Fact]
    public void Colours_and_large_amounts_blend_and_end_exactly()
    {
        var (colour, amount) = (default(Color), 0d);
        Tween.Value(new Color(1, 0, 0, 1), new Color(0, 1, 0, 0), 0.2f, value => colour = value).WithEase(Ease.Linear);
        Tween.Value(0.1, 1e15 + 1, 0.2f, value => amount = value);

        Tenths(1);
        Assert.Equal(new Color(0.5f, 0.5f, 0, 0.5f), colour);
        Tenths(1);
        // The numbers must be blended as doubles: floats of this size lie millions apart and would
        // lose the 1.
        Assert.Equal(1e15 + 1, amount);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_still()
    {
        Clock.TimeScale = 0;
        Tween.After(0.2f, Note("scaled"));
        Tween.After(0.2f, Note("first")).Unscaled();
        Tween.After(0.2f, Note("second")).Unscaled();

        Tenths(5);
        Assert.Equal(["first", "second"], Calls);

        Clock.TimeScale = 2;
        // At double scale one tenth counts as 0.2 seconds, just enough for the scaled tween, which
        // had not advanced before.
        Tenths(1);
        Assert.Equal("scaled", Calls[^1]);
    }

    [Fact]
    public void Loops_restart_or_go_back_and_complete_once()
    {
        NumberTo(3, 0.25f).Looping(2).OnComplete(Note("restarting"));
        // A pass lasts 0.25 seconds, so the third tenth is 0.05 into the second pass, at 0.6.
        AssertNumberEachTenth(1.2f, 2.4f, 0.6f, 1.8f, 3, 3);

        var swing = NumberTo(5, 0.2f).LoopingBackAndForth().OnComplete(Note("swinging"));
        AssertNumberEachTenth(4, 5, 4, 3, 4, 5, 4);
        swing.Complete();

        // The endless swing went from 3 to 5 and back. Completing it leaves the number at the
        // start, where a there-and-back ends, and not at 5.
        Assert.Equal(3, Number);
        Assert.Equal(["restarting", "swinging"], Calls);
    }

    [Fact]
    public void A_paused_tween_waits_and_a_killed_one_stays_where_it_was()
    {
        var tween = NumberTo(10, 1).OnComplete(Note("done")).Paused();
        AssertNumberEachTenth(0, 0);

        tween.Resume();
        AssertNumberEachTenth(1, 2);

        tween.Kill();
        // A killed tween can be neither resumed nor completed, and it keeps the progress it had.
        tween.Resume();
        tween.Complete();
        AssertNumberEachTenth(2);
        Assert.Equal(0.2f, tween.Progress, 0.001f);
        Assert.Empty(Calls);
    }

    [Fact]
    public void A_tween_played_again_starts_over_as_a_new_one_would_with_its_target_and_callback()
    {
        var tween = Thing.TweenPositionX(2, 0.2f).WithEase(Ease.Linear).OnComplete(Note("done"));
        Tenths(1);
        tween.Replay();
        Tenths(1);
        // The replay starts from where the object stands, at 1, so half of the way to 2 is 1.5.
        // The run that was broken off does not call back.
        Assert.Equal((1.5f, 0), (Thing.Position.X, Calls.Count));
        Tenths(1);
        Assert.Equal(2, Thing.Position.X, 0.001f);
        Assert.Equal(["done"], Calls);

        Thing.Position = Vector3.Zero;
        tween.Replay();
        // Killing by target finds the replayed tween, so the link to its target survives a replay.
        Thing.KillTweens();
        Tenths(2);
        Assert.Equal((0, 1), (Thing.Position.X, Calls.Count));
        // A relative tween refuses to be replayed.
        Assert.Throws<InvalidOperationException>(() => NumberTo(1, 1).Relative().Replay());
    }

    [Fact]
    public void A_tween_outlasts_deactivation_but_dies_silently_with_its_target_or_owner()
    {
        var hidden = NewThing();
        Tween.After(0.3f, Note("hidden")).LinkedTo(hidden);
        Tween.After(0.3f, Note("owned")).LinkedTo(Thing);
        // The target is a child of Thing, so it is destroyed together with its parent.
        var move = NewThing(Thing).TweenPosition(Vector3.One, 0.3f).OnComplete(Note("moved"));

        hidden.SetActive(false);
        Thing.SceneObject.Destroy();
        Tenths(1);
        // Its target is gone, so completing it must stay silent too.
        move.Complete();
        Tenths(3);

        Assert.Equal(["hidden"], Calls);
        Assert.Equal(0, Tween.RunningCount);
    }

    [Fact]
    public void Ending_by_target_reaches_into_sequences_and_spares_other_targets()
    {
        var (completed, spared) = (NewThing(), NewThing());
        Thing.TweenScale(2, 0.2f).OnComplete(Note("killed"));
        new TweenSequence().Then(Thing.TweenPosition(Vector3.One, 0.2f)).With(spared.TweenScale(2, 0.2f));
        // The callback starts a tween on the very target being completed. CompleteTweens must not
        // finish that one as well, hence X is still 0 right afterwards and 5 two tenths later.
        completed.TweenScale(3, 9).OnComplete(() => completed.TweenPositionX(5, 0.2f));

        Thing.KillTweens();
        completed.CompleteTweens();
        Assert.Equal((3, 0), (completed.LocalScale.X, completed.Position.X));

        Tenths(2);
        Assert.Equal((Vector3.Zero, Vector3.One), (Thing.Position, Thing.LocalScale));
        Assert.Equal((2, 5), (spared.LocalScale.X, completed.Position.X));
        Assert.Empty(Calls);
    }

    [Fact]
    public void Callbacks_may_kill_and_start_tweens_and_new_ones_wait_for_the_next_frame()
    {
        Tween? victim = null;
        Tween.After(0.1f, () =>
        {
            victim!.Kill();
            NumberTo(2, 0.2f);
        });
        // The victim is due in the same frame but was created second, so the first callback can
        // still stop it. The tween started there first moves a frame later, which is why Number
        // reads 0 after the first tenth.
        victim = Tween.After(0.1f, Note("victim"));

        AssertNumberEachTenth(0, 1, 2);
        Assert.Empty(Calls);
    }

    [Fact]
    public void An_error_is_logged_once_and_stops_nothing_else()
    {
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("setter"));
        new TweenSequence().Then(() => throw new InvalidOperationException("call")).Then(NumberTo(2, 0.2f));

        // The failing setter ends its own tween after one error, whereas the sequence logs its
        // failed call and goes on to the next member.
        AssertNumberEachTenth(1, 2);
        Assert.Equal(2, Engine.Log.TakeErrors().Count());
    }

    [Fact]
    public void A_routine_waits_until_a_tween_completes_or_is_killed()
    {
        var endless = NumberTo(1, 1).Looping();
        Engine.Spawn(new Host()).StartRoutine(Routine());

        Tenths(2);
        // The scale tween needs 0.3 seconds, so the routine is still waiting. Later it waits for
        // an endless loop, which a kill alone can end.
        Assert.Empty(Calls);
        Tenths(5);
        Assert.Equal(["completed"], Calls);
        endless.Kill();
        Tenths(1);
        Assert.Equal(["completed", "killed"], Calls);

        IEnumerator<Wait> Routine()
        {
            yield return Wait.For(Thing.TweenScale(2, 0.3f));
            Calls.Add("completed");
            yield return Wait.For(endless);
            Calls.Add("killed");
        }
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        Vector3[] path = [Vector3.Zero, Vector3.UnitX, Vector3.One];
        var curve = new Curve([new(0, 0), new(1, 1)]);
        for (var i = 0; i < 200; i++)
        {
            var thing = NewThing();
            // The path is about 2.4 units long, so at this speed the walk lasts some 24 seconds
            // and goes on through the measured frames.
            thing.TweenAlong(path, 0.1f).LookingAhead(0.01f);
            // A pass takes 0.2 seconds and then repeats, so starting members anew must not
            // allocate either.
            new TweenSequence().Then(thing.PunchScale(1, 0.1f)).With(thing.ShakeRotation(Vector3.One, 0.1f))
                .Then(thing.TweenJump(Vector3.One, 1, 0.1f).WithEase(curve)).Then(() => Number++).Looping();
        }

        Assert.Equal(0, Engine.BytesAllocatedBy(frames: 30));
    }

    private sealed class Host : Component;
}
