namespace Moxtel.Bastivo.Gameplay;

/// <summary>An action, and the seconds to wait for it after the one before.</summary>
public sealed record ActionSetup(Action Action, float Delay = 0);

/// <summary>Runs a timed list of actions. A run goes on even when the component is destroyed.</summary>
public sealed class ActionSequence(IReadOnlyList<ActionSetup> setups) : Component
{
    private TweenSequence? sequence;

    /// <summary>Starts from the top. What an earlier run had not reached is dropped.</summary>
    public void Play()
    {
        sequence?.Complete();
        sequence = new TweenSequence();
        foreach (var setup in setups)
            sequence.ThenWait(setup.Delay).Then(setup.Action);
    }
}
