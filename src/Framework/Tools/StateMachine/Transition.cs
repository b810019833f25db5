using Moxtel.Tools.StateMachine.Rules;

namespace Moxtel.Tools.StateMachine;

/// <summary>A way to the state <see cref="To"/>, open while its rule holds.</summary>
public sealed class Transition(Rule rule, State.State state) : Component
{
    public State.State To => state;

    public bool IsValid() => rule.IsValid();
}
