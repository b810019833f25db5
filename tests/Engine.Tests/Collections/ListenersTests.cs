/*
 * Checks the order in which listeners are called, and what changes or exceptions during a raise do
 * to it.
 */
namespace Moxtel.Engine.Tests;

public sealed class ListenersTests
{
    private readonly Listeners listeners = new();
    private readonly List<string> calls = [];

    [Fact]
    public void Raising_calls_those_listening_as_it_begins_in_order_even_if_they_come_and_go_meanwhile()
    {
        Action late = () => calls.Add("late");
        Action twice = () => calls.Add("twice");
        // Assigned first because the lambda below captures the variable in order to remove itself.
        Action leaving = null!;
        leaving = () =>
        {
            calls.Add("leaving");
            listeners.Remove(leaving);
            listeners.Add(late);
        };
        listeners.Add(twice);
        listeners.Add(leaving);
        listeners.Add(twice);

        listeners.Raise();
        listeners.Remove(twice);
        listeners.Raise();

        // The first raise gives twice, leaving, twice, without the newly added late. Removing
        // twice then drops just one of its two entries, so the second raise gives twice, late.
        Assert.Equal(["twice", "leaving", "twice", "twice", "late"], calls);
    }

    [Fact]
    public void A_failure_stops_the_raising_and_reaches_the_raiser()
    {
        listeners.Add(() => throw new InvalidOperationException("first"));
        listeners.Add(() => calls.Add("second"));

        Assert.Throws<InvalidOperationException>(listeners.Raise);
        Assert.Empty(calls);
    }
}
