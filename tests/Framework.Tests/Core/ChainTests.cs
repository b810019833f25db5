/*
 * Checks chains of commands that a signal sets off. Bind starts the services with one chain for Go
 * and returns the bus; a test then fires signals and reads the Journal that it shares with the
 * commands. Note records the signal's name, Hold locks its chain until the test unlocks it, and
 * Fail throws a frame later. Since Fire runs a chain at once up to the first step that waits, most
 * results can be read right after it.
 */
using Moxtel.Core;

namespace Moxtel.Framework.Tests;

public sealed class ChainTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly Journal journal = new();

    private interface IMarker;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_chain_runs_inside_the_firing_and_resumes_inside_the_unlock()
    {
        var signals = Bind(chain => chain.To<Note>().To<Hold>().To<Note>());

        signals.Fire(new Go("a"));
        Assert.Equal(["a"], journal.Notes);

        journal.Held[0].Unlock();
        // A second unlock has no effect: the last Note runs once.
        journal.Held[0].Unlock();
        Assert.Equal(["a", "a"], journal.Notes);
    }

    [Fact]
    public void Two_firings_run_side_by_side()
    {
        var signals = Bind(chain => chain.To<Hold>().To<Note>());
        signals.Fire(new Go("first"));
        signals.Fire(new Go("second"));

        // Each firing has a Hold of its own, so the second can finish before the first.
        journal.Held[1].Unlock();
        Assert.Equal(["second"], journal.Notes);

        journal.Held[0].Unlock();
        Assert.Equal(["second", "first"], journal.Notes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cancelled_step_holds_until_it_is_unlocked_and_then_ends_the_chain(bool showLog)
    {
        Bind(chain => chain.To<Hold>().To<Note>().To<Fail>()).Fire(new Go("a"));
        journal.Held[0].GiveUp(showLog);
        // The cancelled step is still locked, so the chain has not ended and nothing is logged
        // yet.
        Assert.Empty(engine.Log.Lines);

        journal.Held[0].Unlock();

        var warning = $"Command: {typeof(Hold)} was canceled. Commands:\n{typeof(Note)}\n{typeof(Fail)}\nwere skipped";
        Assert.Equal(showLog ? [warning] : [], engine.Log.TextsAt(LogLevel.Warning));
        Assert.Empty(journal.Notes);
    }

    [Fact]
    public void A_failing_step_ends_only_its_own_run()
    {
        var signals = Bind(chain => chain.To<Note>().To<Fail>().To<Note>());
        signals.Fire(new Go("a"));
        // Fail throws only after a frame, so the errors cannot be in the log before these have
        // run.
        engine.Frames(2);
        Assert.Equal(
            [$"Error occurred while processing command for signal: {typeof(Go)}. See next log for more details", "IOException: broken"],
            engine.Log.TakeErrors());

        signals.Fire(new Go("b"));
        // The third step of the first run was skipped, or "a" would stand here twice.
        Assert.Equal(["a", "b"], journal.Notes);
    }

    [Fact]
    public void A_wrapped_signal_reaches_its_own_subscribers_and_then_its_markers()
    {
        var signals = Bind(chain => chain.To<SignalWrapper<Marked>>().To<Note>());
        // Subscribed first yet called second: the signal's own type goes before its markers,
        // whatever the order of subscribing.
        signals.Subscribe<IMarker>(() => journal.Notes.Add("marker"));
        signals.Subscribe<Marked>(() => journal.Notes.Add("own"));

        signals.Fire(new Go("next"));

        Assert.Equal(["own", "marker", "next"], journal.Notes);
    }

    private SignalBus Bind(Action<BindSignalCommandToBinder<Go>> steps) => engine.StartServices(container =>
    {
        // The container passes this instance to the commands' constructors, so they write to the
        // journal that the test reads.
        container.BindObject(journal);
        container.DeclareSignal<Go>();
        container.DeclareSignal<Marked>();
        container.DeclareSignal<IMarker>();
        steps(container.BindSignalToCommand<Go>());
    }).Get<SignalBus>();

    private sealed record Go(string Name);

    private sealed class Marked : IMarker;

    private sealed class Journal
    {
        public List<string> Notes { get; } = [];
        public List<Hold> Held { get; } = [];
    }

    private sealed class Note(Journal journal, Go signal) : LockableCommand
    {
        protected override void Execute() => journal.Notes.Add(signal.Name);
    }

    private sealed class Hold(Journal journal) : LockableCommand
    {
        public void GiveUp(bool showLog) => Cancel(showLog);

        protected override void Execute()
        {
            // The container creates the command, so the test can reach it only through this list.
            journal.Held.Add(this);
            Lock();
        }
    }

    private sealed class Fail : Command
    {
        public override async Task Execute()
        {
            await Frames.Next();
            throw new IOException("broken");
        }
    }
}
