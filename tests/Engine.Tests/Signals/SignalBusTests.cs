/*
 * Checks who hears a signal, in what order, and what happens when subscribers change, fail or die.
 * The constructor starts a container that declares one signal and the marker interface it
 * implements, and takes the bus from it. Handlers write into one list, which the tests compare
 * after firing.
 */
namespace Moxtel.Engine.Tests;

public sealed class SignalBusTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly List<string> heard = [];
    private readonly SignalBus bus;

    public SignalBusTests() =>
        bus = engine.StartServices(container =>
        {
            container.DeclareSignal<Won>();
            container.DeclareSignal<IEnding>();
        }).Get<SignalBus>();

    private interface IEnding;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Markers_hear_a_signal_only_when_asked_and_after_its_own_subscribers()
    {
        bus.Subscribe<IEnding>(signal => heard.Add($"ending by {signal.GetType().Name}"));
        bus.Subscribe<Won>(() => heard.Add("won"));

        bus.Fire<Won>();
        bus.FireWithMarkers<Won>();

        // The marker's subscriber came first but is heard last, and only in the second firing.
        Assert.Equal(["won", "won", "ending by Won"], heard);
    }

    [Fact]
    public void Changes_during_a_firing_silence_leavers_at_once_and_keep_newcomers_for_the_next()
    {
        bus.Subscribe<Won>(Rearrange);
        bus.Subscribe<Won>(Hear);

        bus.FireWithMarkers<Won>();
        // Rearrange runs first and removes Hear before its turn. The newcomer stays silent
        // although the marker's subscribers are served later in the same call.
        Assert.Empty(heard);
        bus.FireWithMarkers<Won>();
        Assert.Equal(["newcomer"], heard);

        void Rearrange()
        {
            bus.Unsubscribe<Won>(Rearrange);
            bus.Unsubscribe<Won>(Hear);
            bus.Subscribe<IEnding>(() => heard.Add("newcomer"));
        }
    }

    [Fact]
    public void Undeclared_signals_and_strict_unsubscribing_of_a_stranger_are_errors()
    {
        Assert.Throws<InvalidOperationException>(() => bus.Fire("undeclared"));
        // Declaring is required for subscribing as well as firing.
        Assert.Throws<InvalidOperationException>(() => bus.Subscribe<string>(Hear));
        Assert.Throws<InvalidOperationException>(() => bus.Unsubscribe<Won>(Hear));
        Assert.False(bus.TryUnsubscribe<Won>(Hear));
    }

    [Fact]
    public void A_failing_subscriber_is_logged_and_the_rest_still_hear()
    {
        bus.Subscribe<Won>(() => throw new InvalidOperationException("deaf"));
        bus.Subscribe<Won>(Hear);

        bus.Fire<Won>();

        Assert.Single(heard);
        Assert.Single(engine.Log.TakeErrors());
    }

    [Fact]
    public void A_component_listens_until_it_is_destroyed_and_then_counts_no_more()
    {
        var first = engine.Spawn(new Listener(Hear));
        engine.Spawn(new Listener(Hear));
        bus.Fire<Won>();

        first.Destroy();
        engine.Frame();
        bus.Fire<Won>();

        // Two hear the first firing and one the second.
        Assert.Equal(3, heard.Count);
        Assert.Equal(1, bus.SubscriptionCount);
    }

    private void Hear() => heard.Add("heard");

    private sealed record Won : IEnding;

    private sealed class Listener(Action hear) : Component
    {
        /// <summary>
        /// Subscribes on creation, which happens on spawning, so no frame is needed before a signal
        /// arrives. Listening this way ends with the component.
        /// </summary>
        protected override void OnCreated() => Listen<Won>(hear);
    }
}
