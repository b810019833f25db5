namespace Moxtel.Engine;

/// <summary>
/// A named state of an <see cref="Animator"/>. It loops, or plays once and then leads to <see cref="Then"/> or holds its end.
/// </summary>
public sealed record PoseState(string Name, float Seconds, Posing Pose)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows one that does not loop.</summary>
    public string? Then { get; init; }

    /// <summary>The trigger that leads here.</summary>
    public string Trigger { get; init; } = Name;

    /// <summary>The only state that the trigger leads here from; without one, any.</summary>
    public string? From { get; init; }

    /// <summary>The seconds in which it takes over from the state before it.</summary>
    public float FadeSeconds { get; init; } = 0.12f;
}
