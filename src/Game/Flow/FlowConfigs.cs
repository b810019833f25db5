using Moxtel.Configs;

namespace Moxtel.Bastivo.LevelBased;

/// <summary>The seconds of game time between a level's end and what follows it.</summary>
public sealed class LevelDelays : Config
{
    public float Fail { get; init; }
    public float Complete { get; init; }
    public float Switch { get; init; }
}

/// <summary>For how many of the player's first level starts the result windows are skipped.</summary>
public sealed class LevelEndedSkipConfig : Config
{
    public int AttemptsCount { get; init; }
}
