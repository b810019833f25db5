namespace Moxtel.Bastivo.LevelBased;

public interface ILevelBuilder
{
    Level BuildLevel(int levelNumber);
}

/// <summary>Makes the level of a number by the level order.</summary>
public sealed class LevelBuilder : ILevelBuilder
{
    [Inject] private LevelsOrder LevelsOrder { get; set; } = null!;

    public Level BuildLevel(int levelNumber)
    {
        var (config, order) = LevelsOrder.GetLevelConfig(levelNumber);
        return new Level(levelNumber, config, order);
    }
}
