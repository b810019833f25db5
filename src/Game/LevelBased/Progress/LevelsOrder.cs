/*
 * Turns a level number into a config and the rule that chose it, by position in the two lists and,
 * past their end, by the two flags.
 */
using Moxtel.Configs;

namespace Moxtel.Bastivo.LevelBased;

/// <summary>The tutorial levels, then the main ones, then what follows those: chance, a new round or the last for ever.</summary>
public sealed class LevelsOrder : Config
{
    public bool CyclingEnabled { get; init; }

    /// <summary>Wins over <see cref="CyclingEnabled"/>.</summary>
    public bool RandomEnabled { get; init; }

    public IReadOnlyList<LevelConfig> TutorialLevels { get; init; } = [];
    public required IReadOnlyList<LevelConfig> MainLevels { get; init; }

    public bool Finite => !CyclingEnabled && !RandomEnabled;

    public (LevelConfig? Config, LevelOrder? Order) GetLevelConfig(int levelNumber)
    {
        if (levelNumber < 1)
            return (null, null);

        // The index into MainLevels, negative for tutorials. With 2 tutorial and 3 main levels,
        // number 3 gives 0, and number 6 gives 3, which cycling wraps to 0.
        var main = levelNumber - 1 - TutorialLevels.Count;
        var (config, type) =
            main < 0 ? (TutorialLevels[levelNumber - 1], LevelOrderType.Tutorial)
            : main < MainLevels.Count ? (MainLevels[main], LevelOrderType.Main)
            : RandomEnabled ? (MainLevels.RandomElement(), LevelOrderType.Randomized)
            : CyclingEnabled ? (MainLevels[main % MainLevels.Count], LevelOrderType.Looped)
            : (MainLevels[^1], LevelOrderType.Main);
        return (config, new LevelOrder(config.Name, type));
    }

    /// <summary>
    /// Past the end, the draw, the remainder and the last-element index all need at least one main
    /// level.
    /// </summary>
    protected override void OnAuthored() => Require(MainLevels.Count > 0, nameof(MainLevels), "needs a level");
}
