namespace Moxtel.Bastivo.LevelBased;

/// <summary>A level as the player meets it. Numbers start at 1; a lower one has neither config nor order.</summary>
public sealed record Level(int LevelNumber, LevelConfig? LevelConfig, LevelOrder? Order);

/// <summary>Which rule of the level order gave a level, and the name of its asset.</summary>
public sealed record LevelOrder(string LevelId, LevelOrderType Type)
{
    public bool IsTutorial => Type == LevelOrderType.Tutorial;
}

public enum LevelOrderType
{
    Tutorial,
    Main,
    Randomized,
    Looped,
}
