namespace Moxtel.Engine;

/// <summary>The states of one kind of model, shared by all its animators. They start in the first.</summary>
public sealed class PoseGraph
{
    private readonly PoseState[] states;

    public PoseGraph(params PoseState[] states)
    {
        ArgumentOutOfRangeException.ThrowIfZero(states.Length);
        this.states = states;
        foreach (var state in states)
        {
            if (state.Seconds <= 0)
                throw new ArgumentException($"The state \"{state.Name}\" takes no time.");

            // A misspelt name fails now, not in the middle of a battle.
            Named(state.Then ?? state.Name);
            Named(state.From ?? state.Name);
        }
    }

    internal PoseState First => states[0];

    internal PoseState Named(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"There is no state \"{name}\".");
    }

    internal PoseState? Triggered(string trigger, PoseState current)
    {
        foreach (var state in states)
        {
            if (state.Trigger == trigger && (state.From == null || state.From == current.Name))
                return state;
        }

        return null;
    }
}
