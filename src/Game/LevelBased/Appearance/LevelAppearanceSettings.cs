namespace Moxtel.Bastivo.LevelBased;

/// <summary>How the pieces of a level jump in and sink.</summary>
public sealed class LevelAppearanceSettings : Asset
{
    public float JumpPower { get; init; } = 2;

    /// <summary>The least and the most seconds that a piece takes.</summary>
    public Vector2 DurationRange { get; init; } = new(0.8f, 1.7f);

    /// <summary>How far below its place a piece starts, and how far it sinks.</summary>
    public float Offset { get; init; } = 10;

    public float DelayAfterLevelFailing { get; init; } = 1.5f;
    public float DelayAfterLevelCompleting { get; init; } = 3.5f;
}
