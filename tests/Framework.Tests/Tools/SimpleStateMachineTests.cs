/*
 * Drives a state machine that picks states by type through a running engine. Each test puts its
 * states on child objects of the machine, and the states append their enter and exit to one list
 * that the test then reads. The Machine helper spawns the tree and runs a frame, so the initial
 * state is already on record when a test first calls Enter<T>.
 */
using Moxtel.Tools.SimpleStateMachine;

namespace Moxtel.Framework.Tests;

public sealed class SimpleStateMachineTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_machine_starts_in_its_initial_state_and_switches_by_type()
    {
        var (idle, walking) = (new Idle(calls), new Walking(calls));
        var machine = Machine(idle, idle, walking);
        Assert.Equal(["Idle.enter"], calls);
        Assert.False(walking.SceneObject.IsActiveSelf);

        machine.Enter<Walking>();
        // Entering the state that is already active is not skipped: this call adds the second exit
        // and enter pair of Walking.
        machine.Enter<Walking>();

        Assert.Equal(["Idle.enter", "Idle.exit", "Walking.enter", "Walking.exit", "Walking.enter"], calls);
        Assert.Equal((false, true), (idle.SceneObject.IsActiveSelf, walking.SceneObject.IsActiveSelf));
        Assert.Same(machine, walking.Machine);
    }

    [Fact]
    public void A_type_without_a_state_of_its_own_finds_one_derived_from_it()
    {
        var (idle, running) = (new Idle(calls), new Running(calls));
        var machine = Machine(idle, idle, running);

        machine.Enter<Walking>();

        Assert.Equal("Running.enter", calls[^1]);
        // Step is a base of both states and still gives false, and null gives false instead of
        // throwing.
        Assert.Equal(
            [true, true, false, false],
            new[] { typeof(Walking), typeof(Running), typeof(Step), null }.Select(machine.StateExists));
    }

    [Fact]
    public void A_type_that_matches_no_state_leaves_none_active()
    {
        var idle = new Idle(calls);
        var machine = Machine(idle, idle);

        // The exception reaches the caller after the current state has been left, so whoever
        // catches it holds a machine with Idle exited and its object inactive.
        Assert.Throws<InvalidOperationException>(() => machine.Enter<Walking>());

        Assert.Equal(["Idle.enter", "Idle.exit"], calls);
        Assert.False(idle.SceneObject.IsActiveSelf);
    }

    private SimpleStateMachine<Step> Machine(Step initial, params Step[] states)
    {
        var machine = new SimpleStateMachine<Step>(initial);
        new SceneObject("Machine").With(machine).WithChildren(states.Select(state => new SceneObject(state.GetType().Name).With(state)))
            .Spawn();
        engine.Frame();
        return machine;
    }

    private abstract class Step(List<string> calls) : State<Step>
    {
        public SimpleStateMachine<Step>? Machine => stateMachine;

        public override void Enter() => calls.Add($"{GetType().Name}.enter");

        public override void Exit() => calls.Add($"{GetType().Name}.exit");
    }

    private sealed class Idle(List<string> calls) : Step(calls);

    private class Walking(List<string> calls) : Step(calls);

    private sealed class Running(List<string> calls) : Walking(calls);
}
