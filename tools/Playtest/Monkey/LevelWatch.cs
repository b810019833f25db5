/*
 * Checks the order of a level's signals. Watch calls Start, End and Confirm as the signals arrive
 * and CheckRunning after each frame, and reports any text they return. The state between calls is
 * startedAt and ending: Start sets the first, End the second, and Confirm clears both, so a start
 * before the confirmation is a fault too.
 */
using Moxtel.Bastivo.LevelBased;

namespace Moxtel.Bastivo.Playtest;

/// <summary>A level's way from its start through one ending to one confirmed result. Each step returns a fault or null.</summary>
internal sealed class LevelWatch
{
    private double? startedAt;
    private ILevelEnding? ending;
    private bool reportedAsEndless;

    public string? Start(double gameTime)
    {
        var fault = startedAt != null ? "a level started while the one before had not ended" : null;
        (startedAt, ending, reportedAsEndless) = (gameTime, null, false);
        return fault;
    }

    /// <summary>Leaving a level at home, to build another, is an ending of a level that never started.</summary>
    public string? End(ILevelEnding next)
    {
        if (next is LevelCompleting or LevelFailing)
        {
            if (startedAt == null)
                return $"a level that had not started ended ({next.GetType().Name})";
            if (ending != null)
                return $"a level ended twice: {ending.GetType().Name}, then {next.GetType().Name}";
            ending = next;
        }
        else if (startedAt != null && ending == null)
        {
            return $"a running level was left without an end ({next.GetType().Name})";
        }

        return null;
    }

    public string? Confirm(ILevelEnded result)
    {
        // End keeps the first ending when a second arrives, so the first decides: after
        // LevelFailing, LevelCompleted is a fault, and with no ending every result is.
        var expected = ending switch
        {
            LevelCompleting => typeof(LevelCompleted),
            LevelFailing => typeof(LevelFailed),
            _ => null,
        };
        (startedAt, ending) = (null, null);
        return result.GetType() == expected ? null
            : $"{result.GetType().Name} was confirmed after {(expected == null ? "no ending" : $"the other ending")}";
    }

    public string? CheckRunning(double gameTime, double longestSeconds)
    {
        if (startedAt is not { } start || ending != null || reportedAsEndless || gameTime - start <= longestSeconds)
            return null;

        // Without this flag the fault would come back in each later frame of the same level.
        reportedAsEndless = true;
        return $"a level ran for {longestSeconds} s of game time without an end";
    }
}
