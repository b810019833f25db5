/*
 * Checks a state machine whose moves are decided by rules evaluated as the engine's frames pass.
 * The Machine helper lays states, rules and transitions out on scene objects, initializes the
 * machine and empties the call list, so a test reads only what its own frames caused. Named states
 * record their enter and exit, the OnStateChanged handler records each reported change, and Flag
 * rules let a test open or close a transition between frames.
 */
using Moxtel.Tools.StateMachine;
using Moxtel.Tools.StateMachine.Rules;
using Moxtel.Tools.StateMachine.State;

namespace Moxtel.Framework.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// With an exitable B, the always-true rules carry the machine from A to C in one frame and B
    /// is neither entered nor reported. When B cannot be exited, the first frame ends there and the
    /// second goes on to C.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "A.exit", "C.enter", "changed C" }, new string[0])]
    [InlineData(false, new[] { "A.exit", "B.enter", "changed B" }, new[] { "B.exit", "C.enter", "changed C" })]
    public void A_frame_passes_through_states_that_can_be_exited(bool bCanBeExited, string[] firstFrame, string[] secondFrame)
    {
        var (a, b, c) = (new Named("A", calls), new Named("B", calls, bCanBeExited), new Named("C", calls));
        // The flag from C back to A stays off, so C is a resting place and the exitable case
        // records nothing in its second frame.
        var machine = Machine(a, [], (a, new TrueRule(), b), (b, new TrueRule(), c), (c, new Flag(), a));

        engine.Frame();
        Assert.Equal(firstFrame, calls);
        calls.Clear();
        engine.Frame();
        Assert.Equal(secondFrame, calls);
        Assert.True(c.SceneObject.IsActive);
        Assert.False(a.SceneObject.IsActive || b.SceneObject.IsActive);
        machine.Stop();
    }

    [Fact]
    public void Transitions_from_any_state_come_first_but_never_chain_and_never_lead_back()
    {
        var (a, b, d) = (new Named("A", calls), new Named("B", calls), new Named("D", calls));
        var (toA, toD) = (new Flag(on: true), new Flag());
        // In the first frame toA holds, but it leads to the current state, so A's own transition
        // to B is taken. That B is then kept, although toA still holds, shows that a chain does
        // not follow transitions from any state.
        Machine(a, [(toA, a), (toD, d)], (a, new TrueRule(), b), (d, new TrueRule(), b));

        engine.Frame();
        Assert.Equal(["A.exit", "B.enter", "changed B"], calls);

        calls.Clear();
        (toA.On, toD.On) = (false, true);
        engine.Frame();
        Assert.Equal(["B.exit", "D.enter", "changed D"], calls);
    }

    [Fact]
    public void A_chain_ends_before_a_state_already_visited()
    {
        var (a, b) = (new Named("A", calls), new Named("B", calls));
        // Both rules always hold, so only the memory of visited states ends the chain: A leads to
        // B, and B's way back to A is refused within that frame.
        Machine(a, [], (a, new TrueRule(), b), (b, new TrueRule(), a));

        engine.Frame();

        Assert.Equal(["A.exit", "B.enter", "changed B"], calls);
    }

    [Fact]
    public void A_delay_counts_the_scaled_time_since_its_state_was_entered()
    {
        var (a, b) = (new Named("A", calls), new Named("B", calls));
        var toB = new Flag(on: true);
        var machine = Machine(a, [], (a, toB, b), (b, new DelayRule(delay: 2), a));

        engine.Frame();
        // With the flag left on, A would move to B again soon after the delay had brought the
        // machine back, and the later check of A would not be reliable.
        toB.On = false;
        engine.Run(1.5f);
        Clock.TimeScale = 0;
        // Three seconds at scale zero add nothing, so B has counted about 1.5 of its 2 seconds.
        // The 0.6 seconds run afterwards bring it to about 2.1 and the rule holds.
        engine.Run(3);
        Clock.TimeScale = 1;
        Assert.True(b.SceneObject.IsActive);

        engine.Run(0.6f);
        Assert.True(a.SceneObject.IsActive);
        machine.Stop();
        Assert.False(a.SceneObject.IsActiveSelf);

        // A is a child of the machine's object, and the last check asks for IsActive rather than
        // IsActiveSelf, so the parent is made active before the state is entered again.
        machine.SceneObject.SetActive(true);
        machine.ReEnter();
        Assert.True(a.SceneObject.IsActive);
    }

    [Fact]
    public void States_and_rules_away_from_their_machine_collect_their_own_references()
    {
        var (a, b) = (new Named("A", calls), new Named("B", calls));
        var rule = new FlagBeside();
        var machine = new StateMachine(a);
        new SceneObject("Machine").With(machine).Spawn();
        // The states stand in a tree of their own, not below the machine. FlagBeside fails until
        // its FindReferences has run, so reaching B proves that references were collected here
        // too.
        new SceneObject("States")
            .WithChildren(new SceneObject("A").With(a, new Flag(on: true), rule, new Transition(rule, b)), new SceneObject("B").With(b))
            .Spawn();
        machine.Initialize();

        engine.Frame();

        // This test does not use the Machine helper, so the initial A.enter is still in the list
        // and no "changed" entries appear.
        Assert.Equal(["A.enter", "A.exit", "B.enter"], calls);
    }

    [Fact]
    public void Empty_combinations_hold_for_all_and_fail_for_any()
    {
        // Over no rules at all, "and" has nothing to fail it and "or" has nothing to satisfy it,
        // as with All and Any on an empty sequence.
        Assert.True(new AndRule().IsValid());
        Assert.False(new OrRule().IsValid());
        Assert.False(new AndRule(new TrueRule(), new NoRule(new TrueRule())).IsValid());
        Assert.True(new OrRule(new NoRule(new TrueRule()), new TrueRule()).IsValid());
    }

    /// <summary>A machine whose states each sit on an object of their own, with their transitions beside them.</summary>
    private StateMachine Machine(
        Named initial, (Rule Rule, Named To)[] fromAnyState, params (Named From, Rule Rule, Named To)[] transitions)
    {
        var machine = new StateMachine(initial);
        var root = new SceneObject("Machine").With(machine);
        foreach (var (rule, to) in fromAnyState)
            root.With(rule, new Transition(rule, to));

        // Distinct gives a state named in several transitions a single object. A state that occurs
        // only in fromAnyState gets no object here, so tests must also name it in an ordinary
        // transition.
        var states = transitions.SelectMany(t => new[] { t.From, t.To }).Distinct().ToList();
        root.WithChildren(states.Select(state => new SceneObject(state.Name).With(state)));
        // This loop has to follow the one that builds the children, because a state has no
        // SceneObject to add to until it has been put on one.
        foreach (var (from, rule, to) in transitions)
            from.SceneObject.With(rule, new Transition(rule, to));

        root.Spawn();
        machine.OnStateChanged += state => calls.Add($"changed {((Named)state).Name}");
        machine.Initialize();
        // Drops the initial state's enter and anything else Initialize reported.
        calls.Clear();
        return machine;
    }

    private sealed class Named(string name, List<string> calls, bool canBeExited = true) : State(canBeExited)
    {
        public string Name => name;

        public override void Enter() => calls.Add($"{name}.enter");

        public override void Exit() => calls.Add($"{name}.exit");
    }

    private sealed class Flag(bool on = false) : Rule
    {
        public bool On { get; set; } = on;

        public override bool IsValid() => On;
    }

    /// <summary>Holds while the flag on its own object does; it finds that flag when authored.</summary>
    private sealed class FlagBeside : Rule
    {
        private Flag? flag;

        /// <summary>
        /// Counts as false until FindReferences has found a flag.
        /// </summary>
        public override bool IsValid() => flag?.IsValid() ?? false;

        public override void FindReferences() => flag = this.Find<Flag>();
    }
}
