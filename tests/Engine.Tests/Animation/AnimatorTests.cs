/*
 * Checks that an Animator moves through the states of a PoseGraph and poses a part only when a
 * frame is drawn. The tests trigger states, let the engine run for a set time and read the part's
 * position through Drawn, which collects a drawing first. Poses are offsets from the authored
 * position (0, 2, 0), which is why y stays 2 throughout.
 */
namespace Moxtel.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly PoseGraph Walker = new(
        new PoseState("Idle", 1, (_, _) => { }) { Loops = true },
        new PoseState("Move", 1, (parts, t) => parts[0].Offset.X = t) { Loops = true, FadeSeconds = 0 },
        new PoseState("Attack", 0.5f, (parts, _) => parts[0].Offset.Z = 4) { Then = "Idle", FadeSeconds = 0.2f });

    /// <summary>
    /// Both states answer to the same trigger, and From decides which one it leads to.
    /// </summary>
    private static readonly PoseGraph Switch = new(
        new PoseState("Off", 0.2f, (parts, t) => parts[0].Offset.X = 1 - t) { Trigger = "Toggle", From = "On" },
        new PoseState("On", 0.2f, (parts, t) => parts[0].Offset.X = t) { Trigger = "Toggle", From = "Off" });

    private readonly EngineDriver engine = new();
    private readonly FrameDrawing drawing = new();
    private readonly Transform part = new SceneObject("Part").At(0, 2, 0).Transform;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_loop_runs_on_from_the_authored_pose_and_moves_nothing_until_it_is_drawn()
    {
        var animator = engine.Spawn(new Animator(Walker, part));
        animator.Trigger("Move");
        engine.Run(1.25f);
        // Triggering the running state does not restart it, and an unknown trigger is ignored:
        // after 1.25 seconds of a one-second loop t is 0.25, where a restart would give 0.
        animator.Trigger("Move");
        animator.Trigger("Unknown");

        Near.Equal(new Vector3(0, 2, 0), part.LocalPosition);
        Near.Equal(new Vector3(0.25f, 2, 0), Drawn());
    }

    [Fact]
    public void A_one_shot_fades_in_and_leads_back()
    {
        var animator = engine.Spawn(new Animator(Walker, part));
        animator.Trigger("Attack");
        engine.Run(0.1f);
        // Halfway through the fade of 0.2 seconds, the offset of 4 counts for half.
        Near.Equal(new Vector3(0, 2, 2), Drawn());
        Assert.Equal("Attack", animator.State);

        engine.Run(1);
        Assert.Equal("Idle", animator.State);
        Near.Equal(new Vector3(0, 2, 0), Drawn());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_switch_jumps_to_its_end_and_toggles_in_a_pause_only_if_unscaled(bool unscaled, float x)
    {
        // With time stopped, only an unscaled animator moves on. Both change to Off, but the
        // scaled one stays at its start, where x is 1 - 0 = 1, and the other reaches its end at 0.
        Clock.TimeScale = 0;
        var animator = new Animator(Switch, part) { UsesUnscaledTime = unscaled };
        animator.Play("On", progress: 1);
        engine.Spawn(animator);
        Near.Equal(new Vector3(1, 2, 0), Drawn());

        animator.Trigger("Toggle");
        engine.Run(1);
        Assert.Equal("Off", animator.State);
        Near.Equal(new Vector3(x, 2, 0), Drawn());
    }

    /// <summary>
    /// The misspelt name fails when the graph is built, not when Attack ends.
    /// </summary>
    [Fact]
    public void A_graph_that_names_a_missing_state_is_refused() =>
        Assert.Throws<ArgumentException>(() => new PoseGraph(new PoseState("Attack", 1, (_, _) => { }) { Then = "Idel" }));

    private Vector3 Drawn()
    {
        drawing.Collect();
        return part.LocalPosition;
    }
}
