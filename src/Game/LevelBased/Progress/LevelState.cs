/*
 * Names the stages of a level's life and pairs the outcomes: ending means Completing or Failing,
 * ended means Completed or Failed, never both.
 */
namespace Moxtel.Bastivo.LevelBased;

public enum LevelState
{
    None = 1,
    Preparing = 2,
    Prepared = 4,
    Started = 8,
    Completing = 16,
    Failing = 32,
    Completed = 64,
    Failed = 128,
}

public static class LevelStateExtensions
{
    public static bool IsEnding(this LevelState state) => state is LevelState.Completing or LevelState.Failing;

    public static bool IsEnded(this LevelState state) => state is LevelState.Completed or LevelState.Failed;
}
