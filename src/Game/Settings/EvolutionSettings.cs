namespace Moxtel.Bastivo.Settings;

/// <summary>The eras, grouped in timelines, and the levels that open them.</summary>
public sealed class EvolutionSettings : Asset
{
    public required IReadOnlyList<TimelineSetup> Timelines { get; init; }

    /// <summary>The level whose completion promises the next timeline.</summary>
    public int UnreachableTimelineTargetLevel { get; init; }

    public IReadOnlyList<EvolutionSetup> SetupsFor(int timeline) => Timelines.Clamped(timeline).Evolutions;

    public EvolutionSetup SetupFor(int timeline, int evolution) => SetupsFor(timeline).Clamped(evolution);

    protected override void OnAuthored() => Require(
        Timelines.Count > 0 && Timelines.All(timeline => timeline.Evolutions.Count > 0),
        nameof(Timelines), "needs a timeline, and each timeline an era");
}

public sealed record TimelineSetup(IReadOnlyList<EvolutionSetup> Evolutions);

/// <param name="TargetLevel">The level that must be completed to evolve into this era.</param>
public sealed record EvolutionSetup(int TargetLevel);
